namespace Vornak.Lobby;

/// <summary>Shows or hides an object by a condition, once the player's state is loaded. It sits outside that object.</summary>
public class AutoActiveWithCondition : Component
{
    public SceneObject targetObj = null!;

    public virtual bool Condition => true;

    public bool IsActive => targetObj.IsActive;

    protected static PlayerSaveData Record => PlayerDataSaveManager.Instance.PlayerData;

    public virtual void OnItit() => SetActiveByCondition();

    public void SetActive(bool isActive) => targetObj.SetActive(isActive);

    public void SetActiveByCondition() => SetActive(Condition);

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, OnItit);
}
