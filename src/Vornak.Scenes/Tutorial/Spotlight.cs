namespace Vornak.Scenes;

/// <summary>
/// Dims and covers the screen but for the places that a tutorial step is about, and acts the step out with a pointer.
/// While something else lies over the place to press, it steps aside, so that the player can always go on.
/// </summary>
public sealed class Spotlight : Component
{
    const float Padding = 10, FadeSeconds = 0.2f, GestureSeconds = 1.6f, CaptionGap = 56, ScreenMargin = 20;
    const int MostHoles = 2;

    static readonly Color Shade = Color.Hex("#0b0d1ca8");
    static readonly Vector2 ClearOfTheCaption = new(0.75f, 0.25f);

    readonly List<SceneObject> shades = [], frames = [];
    CanvasGroup look = null!;
    SceneObject caption = null!, info = null!, pointer = null!;
    Image ripple = null!;
    float shownFor;

    public Label Text { get; private set; } = null!;

    /// <summary>What it shows now.</summary>
    public Gesture? Gesture
    {
        get;
        set => (field, shownFor) = (value, 0);
    }

    /// <summary>Where the player is asked to press, once that can be done.</summary>
    public Vector2? PressPoint { get; private set; }

    public static Spotlight Build(SceneObject parent) => parent.Group("Spotlight").Add<Spotlight>(light =>
    {
        var node = light.Owner;
        light.look = node.Add<CanvasGroup>();
        for (var i = 0; i <= 3 * MostHoles; i++) light.shades.Add(node.Dim().Colored(Shade).Owner);
        for (var i = 0; i < MostHoles; i++) light.frames.Add(node.Picture("tutorial/frame").Owner);

        light.caption = node.Patch("Caption", Theme.Gold).Sized(540, 112);
        light.Text = light.caption.Patch("Inside", Theme.Navy).Fill(4).Text(size: 26).Fill(20, 10, 20, 10);
        light.info = light.caption.InfoButton<TutoInfoBtn>("tutorial", InfoAlert.EPosVer.BOT, InfoAlert.EPosHor.RIGHT)
            .At(Anchor.BottomRight, -12, -12, 34, 34).Owner;
        light.ripple = node.Picture("tutorial/ripple").Sized(96, 96);
        light.pointer = node.Picture("tutorial/pointer").Sized(110, 110).Owner;
    });

    protected override void OnDisable() => (Gesture, PressPoint, look.Alpha) = (null, null, 0);

    protected override void OnLateUpdate()
    {
        var place = Gesture?.Place();
        shownFor = place is null ? 0 : shownFor + Time.RealDelta;
        look.Alpha = Maths.Clamp01(shownFor / FadeSeconds);
        look.BlocksPointer = place is not null && Gesture!.IsExclusive;
        info.SetActive(look.BlocksPointer);
        PressPoint = place?.Centre;
        if (place is not { } found) return;

        var hole = Area.Around(found.Centre, found.Size + new Vector2(2 * Padding));
        var drop = Gesture!.DropArea;
        Cut(drop is not { } to ? [hole] : to.Min.Y < hole.Min.Y ? [to, hole] : [hole, to]);
        // Out of the way of a drag, the caption stands beside the place where it begins, where there is room.
        var beside = new Vector2(hole.Max.X + CaptionGap + caption.Size.X / 2, hole.Centre.Y);
        if (drop is not null && beside.X + caption.Size.X / 2 + ScreenMargin <= Screen.Width) caption.Position = beside;
        else PlaceCaption(hole);
        var isClick = drop is null && Gesture.Stroke == default;
        var press = isClick ? found.At(ClearOfTheCaption) : found.Centre;
        ActOut(press, drop?.Centre ?? press + Gesture.Stroke);
    }

    static void Cover(SceneObject node, float left, float bottom, float right, float top) =>
        node.At(Anchor.BottomLeft, left, bottom, MathF.Max(right - left, 0), MathF.Max(top - bottom, 0));

    /// <summary>Lays the shades around holes that are given from the bottom up.</summary>
    void Cut(ReadOnlySpan<Area> holes)
    {
        var (next, covered) = (0, 0f);
        for (var i = 0; i < frames.Count; i++)
        {
            frames[i].SetActive(i < holes.Length);
            var (min, max) = i < holes.Length ? holes[i] : new Area(new Vector2(0, covered), new Vector2(0, covered));
            // On whole units, neighbouring shades leave no seam.
            (min, max) = (Vector2.Round(min), Vector2.Round(max));
            Cover(frames[i], min.X, min.Y, max.X, max.Y);
            Cover(shades[next++], 0, covered, Screen.Width, min.Y);
            Cover(shades[next++], 0, min.Y, min.X, max.Y);
            Cover(shades[next++], max.X, min.Y, Screen.Width, max.Y);
            covered = max.Y;
        }
        Cover(shades[next], 0, covered, Screen.Width, Screen.Height);
    }

    void PlaceCaption(Area hole)
    {
        var half = caption.Size / 2 + new Vector2(ScreenMargin);
        var fitsAbove = hole.Max.Y + 2 * half.Y <= Screen.Height;
        var y = fitsAbove ? hole.Max.Y + half.Y : hole.Min.Y - CaptionGap - half.Y / 2;
        caption.Position = Vector2.Clamp(hole.Centre.WithY(y), half, Screen.Size - half);
    }

    // The pointer glides in, presses, carries the press to its end, and lets go.
    void ActOut(Vector2 from, Vector2 to)
    {
        var time = shownFor % GestureSeconds / GestureSeconds;
        float Phase(float start, float end) => float.Sin(Maths.Clamp01((time - start) / (end - start)) * MathF.PI / 2);

        pointer.Position = Maths.Lerp(from + new Vector2(46, -40) * (1 - Phase(0, 0.25f)), to, Phase(0.4f, 0.85f));
        pointer.Scale = time > 0.28f && time < (from == to ? 0.45f : 0.9f) ? 0.82f : 1;
        var spread = Phase(0.28f, 0.7f);
        (ripple.Owner.Position, ripple.Owner.Scale, ripple.Alpha) = (from, spread, 1 - spread);
    }
}
