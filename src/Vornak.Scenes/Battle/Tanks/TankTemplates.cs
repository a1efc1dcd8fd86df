/*
 * Assembles the tank that the player drives and hands its pieces to TankManager. Tank builds the
 * hull, shadow, treads and walls first, then the slot groups and the animator, which read what has
 * been stored in the manager by then. The visible pieces hang on a "Body" child, which the
 * animations scale without touching the manager's own object.
 */
namespace Vornak.Scenes;

/// <summary>The player's tank: hull, treads, the mounts of all six bodies, and the walls that it drives between.</summary>
public static partial class TankTemplates
{
    /// <summary>
    /// Higher numbers are drawn over lower ones: track marks lie beneath, then shadow, hull,
    /// treads, moving parts and the shield on top.
    /// </summary>
    const int MarkOrder = -20, ShadowOrder = 3, HullOrder = 4, TreadOrder = 5;
    const int PartShadowOrder = 6, PartOrder = 7, ShieldOrder = 25;

    // The tank turns back about a unit before a wall, so walls outside the screen let it reach the screen's edge.
    const float WallBeyondScreen = 0.8f, WallThickness = 4, WallLength = 40;

    static readonly Vector2 Home = new(0, 0.2f);

    public static TankManager Tank(SceneObject root) => root.Child("Tank").Add<TankManager>(tank =>
    {
        // A child of the root and not of the tank, so it stays put when the tank drives off.
        tank.initPosTrs = root.Child("Tank home");
        tank.Owner.LocalPosition = tank.initPosTrs.LocalPosition = Home;
        tank.rotationSpeed = 9;
        (tank.unmovableArea, tank.unmoveableAreaGruop) = (Physics.MaskOf(Layers.Wall), Walls(root));

        var body = tank.controllingObj = tank.Owner.Child("Body");
        tank.tankBodyCol = body.Add<BoxCollider>(box => box.Layer = Layers.Tank);
        tank.tank = body.Add<IngameTank>();
        tank.sr = body.WorldSprite(null, HullOrder).Named("Hull");
        tank.shadowSr = Shadow(body, ShadowOrder, 0.3f);
        tank.tireAnimationController = Tracks(body);
        tank.tireAnimationController.skidMarkMakers = [MarkMaker(body), MarkMaker(body)];
        tank.tankChildObjs = [tank.shadowSr.Owner, tank.tireAnimationController.Owner];
        // Needs tank.tank, tank.sr and tank.shadowSr to be set already: the shield and the
        // picture-changing bodies read them from the manager.
        tank.slotGroups = SlotGroups(body, tank);
        tank.anim = States(tank);
        Mounts.Body(body);
    });

    /// <summary>Treads that slide along by one link, over and over.</summary>
    public static TireAnimationController Tracks(
        SceneObject parent) => parent.Child("Treads").Add<TireAnimationController>(tracks =>
    {
        // Sliding by exactly one link makes the jump back at the loop invisible, as long as link
        // equals the spacing in the tread art.
        const float link = 0.075f, secondsALink = 0.09f;
        tracks.spriteMask = tracks.Owner.Add<SpriteMask>();
        var treads = tracks.Owner.WorldSprite(null, TreadOrder).With(sprite => sprite.Mask = tracks.spriteMask);
        tracks.tireSrs = [treads];
        var run = new Clip(secondsALink, isLooping: true)
            .Track(y => treads.Owner.LocalPosition = new Vector2(0, y), Ease.Linear, (0, -link), (secondsALink, 0));
        tracks.anim = tracks.Owner.Add<Animator>()
            .State(TireAnimationController.idleAnim).State(TireAnimationController.moveAnim, run);
    });

    static Animator States(TankManager tank)
    {
        var (body, hull) = (tank.controllingObj, tank.sr);
        // The flash is gone at half time while the tint lasts to the end: a hit of 0.3 seconds
        // flashes for 0.15 and returns to white at 0.3.
        Clip Look(float seconds, float flash, Color tint) => new Clip(seconds)
            .Track(value => hull.Flash = value, (0, flash), (seconds / 2, 0))
            .Tint(color => hull.Color = color, (0, tint), (seconds, Color.White));

        // A zero-length clip that puts scale, flash and tint back to normal. Without it a tank
        // revived after deadAnim would stay at scale 0.
        var whole = Look(0, 0, Color.White).Scale(body, (0, 1));
        return tank.Owner.Add<Animator>()
            .State(TankManager.idleAnim, whole)
            .State(TankManager.playAnim, whole)
            .State(TankManager.damagedAnim, Look(0.3f, 0.8f, Theme.Red))
            .State(TankManager.shildAnim, Look(0.6f, 1, Theme.Cyan))
            .State(TankManager.deadAnim, Look(0.25f, 1, Theme.Red).Scale(body, (0, 1), (0.08f, 1.25f), (0.25f, 0)));
    }

    /// <summary>
    /// Made without a sprite; what it shows has to be set afterwards.
    /// </summary>
    static SpriteRenderer Shadow(SceneObject parent, int order, float alpha) => parent.WorldSprite(null, order).Named("Shadow")
        .With(shadow => shadow.Color = Color.Black.WithAlpha(alpha))
        .With(shadow => shadow.Owner.Add<CastShadow>());

    static SkidMarkMaker MarkMaker(SceneObject body) => body.Child("Track marks").Add<SkidMarkMaker>(maker =>
    {
        // Each maker has its own pool, and Tank creates two of them.
        maker.defaultAllocateCount = 16;
        maker.poolingPrefab = () => new SceneObject("Mark").Add<SkidMark>(mark =>
            mark.sr = mark.Owner.WorldSprite("tanks/track-mark", MarkOrder));
    });

    static UnmoveableAreaGroup Walls(SceneObject root)
    {
        var group = root.Child("Walls");
        UnmoveableArea Wall(AreaDir side, Vector2 outwards) => group.Child($"{side}").Add<UnmoveableArea>(wall =>
        {
            (wall.direction, wall.offset, wall.Owner.Up) = (side, outwards * WallBeyondScreen, outwards);
            wall.Owner.Add<BoxCollider>(box =>
            {
                (box.Layer, box.Size) = (Layers.Wall, new Vector2(WallLength, WallThickness));
                // The wall's up axis points outwards, so moving the box by half its thickness, 2
                // units, puts its inner face on the wall's own position and the rest behind it.
                box.Offset = new Vector2(0, WallThickness / 2);
            });
        });

        return group.Add<UnmoveableAreaGroup>(walls => walls.unmoveableAreas =
        [
            Wall(AreaDir.Top, Vector2.UnitY), Wall(AreaDir.Bot, -Vector2.UnitY),
            Wall(AreaDir.Left, -Vector2.UnitX), Wall(AreaDir.Right, Vector2.UnitX),
        ]);
    }
}
