/*
 * Holds the pictures and lock mark of a carousel card; PlanetManager fills them in, and IsLocked
 * reads the mark's state back.
 */
namespace Vornak.Lobby;

/// <summary>One card of the planet carousel.</summary>
public sealed class PlanetList : SwiperList
{
    public Image planetImg = null!, bossImg = null!;
    public SceneObject lockObj = null!;

    public bool IsLocked => lockObj.IsActive;

    public void SetLock(bool IsLocked) => lockObj.SetActive(IsLocked);

    public void SetPlanetSprite(Sprite? sprite) => planetImg.Sprite = sprite;

    public void SetBossSprite(Sprite? sprite) => bossImg.Sprite = sprite;
}
