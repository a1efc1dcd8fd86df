/*
 * Switches the beam and its reach circle, using the beam object's own active flag as the on state,
 * so no second flag can disagree with it.
 */
namespace Vornak.Enemies;

/// <summary>The Nurse's laser, with the circle that shows how far it reaches.</summary>
public sealed class BossLaser : Component
{
    public IngameEnemyAttack beam = null!;
    public SceneObject reachObj = null!;
    public SpriteRenderer[] glows = [];

    public bool IsOn => beam.Owner.IsActiveSelf;

    public void ShowReach() => reachObj.SetActive(true);

    public void SwitchOn(Color color)
    {
        // Without this, each tick of a sweep would initialise the beam again.
        if (IsOn) return;
        beam.Owner.SetActive(true);
        beam.Init(BossAttacks.Wave);
        foreach (var glow in glows) glow.Color = color;
    }

    public void SwitchOff()
    {
        beam.Owner.SetActive(false);
        reachObj.SetActive(false);
    }
}
