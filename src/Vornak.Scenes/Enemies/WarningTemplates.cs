/*
 * Builds the warnings: a bobbing arrow, a lane that shows where an attack will go, and a glow for
 * each screen edge. Arrow and Guide are templates for pools, while Edges builds its group straight
 * into a given screen. In each, the visible part is a child, so it can be moved, scaled or hidden
 * without touching the object that carries the component.
 */
using static Vornak.Scenes.EnemyParts;

namespace Vornak.Scenes;

/// <summary>The arrows, lanes and screen edges that announce danger.</summary>
public static class WarningTemplates
{
    const float EdgeDepth = 110;

    /// <summary>It is placed on the edge of the screen and points outwards, so its picture hangs back inside.</summary>
    public static WarningArrow Arrow() => new SceneObject("Warning arrow").Add<WarningArrow>(arrow =>
    {
        arrow.sr = Still(arrow.Owner.ChildAt("Picture", 0, -1.6f), ShotOrder, "marks/arrow");
        // The loop rises by 0.3 at 0.25 s and is back at zero at 0.5 s, so it repeats without a
        // jump.
        arrow.Owner.Add<Animator>().State(MoveTextAnimation.upDownAni, new Clip(0.5f, isLooping: true)
            .Move(arrow.sr.Owner, (0, Vector2.Zero), (0.25f, new Vector2(0, 0.3f)), (0.5f, Vector2.Zero)));
        arrow.Owner.Add<MoveTextAnimation>();
    });

    public static AttackAreaGuide Guide() => new SceneObject("Attack guide").Add<AttackAreaGuide>(guide =>
    {
        // At a scale of ScalePerUnit the lane is exactly one unit long. Setting it half its length
        // forward puts its near end on the guide's origin, so scaling stretches it away from
        // there.
        const float Length = 1 / AttackAreaGuide.ScalePerUnit;
        var lane = guide.sr = Still(guide.Owner.ChildAt("Lane", 0, Length / 2), GuideOrder, "marks/lane");
        (lane.Size, lane.Color) = (new Vector2(1.5f, Length), Danger);
        lane.Owner.Add<TwinkleAnimation>(pulse => (pulse.minAlpha, pulse.cycleDurtaion) = (0.65f, 0.5f));
        // The bounce overshoots to 1.15 but must end at 1, or the lane would keep a false length.
        guide.anim = guide.Owner.Add<Animator>()
            .State("Still")
            .State(AttackAreaGuide.animBounceKey, new Clip(0.3f).Scale(lane.Owner, (0, 0.6f), (0.15f, 1.15f), (0.3f, 1)));
    });

    /// <summary>The four edge warnings, under a parent that fills the screen.</summary>
    public static WarningBackGroup Edges(SceneObject screen)
    {
        var group = screen.Child("Edge warnings");
        (group.AnchorMin, group.AnchorMax) = (Vector2.Zero, Vector2.One);
        return group.Add<WarningBackGroup>(edges =>
            edges.warningBacks = [.. Enum.GetValues<WarningBackGroup.EViewDir>().Select(edge => Edge(group, edge))]);
    }

    static WarningBack Edge(SceneObject group, WarningBackGroup.EViewDir edge) => group.Child($"{edge}").Add<WarningBack>(back =>
    {
        // On a screen 720 high, the top strip's centre lies (720 - 110) / 2 = 305 from the middle,
        // so it covers 250 to 360 and ends at the border.
        back.Owner.AnchoredPosition = -edge.Inward() * (Screen.Size - new Vector2(EdgeDepth)) / 2;
        back.Owner.Up = -edge.Inward();
        var glow = back.Owner.Child("Glow").SetActive(false);
        // The dot product picks the screen's width or height, whichever the edge runs along, so
        // Along must have no negative part.
        glow.Size = new Vector2(Vector2.Dot(edge.Along(), Screen.Size), EdgeDepth);
        back.image = glow.Add<Image>(image =>
            (image.Sprite, image.Color, image.KeepsAspect) = (Sprite.Named("marks/edge"), Color.Hex("#ff2a4d00"), false));
    });
}
