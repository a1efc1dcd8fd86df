/*
 * Assembles a TankViewer with its shadow, body, tracks and weapon slots; both sprites start empty,
 * so nothing of the body shows until they are set.
 */
namespace Vornak.Scenes;

/// <summary>Another player's tank, standing in the world.</summary>
public static class ProfileTank
{
    public static TankViewer Build(SceneObject parent) => parent.Child("ProfileTank").Add<TankViewer>(viewer =>
    {
        var tank = viewer.Owner;
        // Order 3 puts the shadow under the body, which has order 4.
        viewer.tankShadowSr = tank.WorldSprite(null, order: 3).With(shadow => shadow.Color = Theme.Ink.WithAlpha(0.35f));
        viewer.tankShadowSr.Owner.LocalPosition = new Vector2(0.04f, -0.06f);
        viewer.tankSr = tank.WorldSprite(null, order: 4);
        viewer.tireAnimationController = TankTemplates.Tracks(tank);
        viewer.slotGroups = TankTemplates.SlotGroups(tank);
    });
}
