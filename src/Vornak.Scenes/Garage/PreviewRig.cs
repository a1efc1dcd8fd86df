/*
 * Builds a small scene around x = 100 with a tank, its weapon mount and a handful of dummy
 * enemies, and returns the camera that films it. Everything but the camera hangs under the rig, so
 * the scene moves with Place.
 */
namespace Vornak.Scenes;

/// <summary>The firing range that the item popup looks into, far away from the battlefield.</summary>
public static class PreviewRig
{
    public static readonly Vector2 ViewSize = new(288, 344);

    static readonly Vector2 Place = new(100, 0), CameraOffset = new(0, 1.25f);
    static readonly Vector2[] Dummies = [new(0, 1.15f), new(-0.6f, 1.7f), new(0.5f, 2), new(0, 2.7f), new(-1.15f, 0.8f)];

    public static Camera Build(SceneObject root)
    {
        // The aspect follows ViewSize, 288 / 344 or about 0.84, so change the view's size there to
        // keep the picture undistorted.
        var camera = root.Child("PreviewCamera").Add<Camera>(made =>
            (made.Size, made.Aspect, made.Background) = (2.1f, ViewSize.X / ViewSize.Y, Theme.Night));
        camera.Owner.Position = Place + CameraOffset;

        var rig = root.Child("PreviewRig").Add<SimultaionTank>();
        rig.Owner.Position = Place;
        // Shares the camera's offset, which centres the backdrop in the view.
        rig.Owner.WorldSprite("lobby/range", order: -30).Owner.LocalPosition = CameraOffset;
        rig.sr = rig.Owner.WorldSprite(GameTables.Current.Tanks[0].itemSprites[0].Name, order: 4);
        rig.simulationSlotTrs = rig.Owner.Child("Mount");
        rig.offesetForTank = new Vector2(0, -0.25f);
        rig.offesetForDrone = new Vector2(0.6f, 0.1f);
        rig.item = WeaponTemplates.View();
        rig.item.Owner.SetParent(rig.simulationSlotTrs, keepPlace: false);

        foreach (var place in Dummies)
        {
            var dummy = EnemyParts.Hostile<SimulationEnemy>("Dummy", speed: 1, radius: 0.25f, ["enemies/zombie"]);
            // Places are relative to the rig: the first dummy stands at (100, 1.15) in the world.
            dummy.Owner.SetParent(rig.Owner, keepPlace: false).LocalPosition = place;
        }
        return camera;
    }
}
