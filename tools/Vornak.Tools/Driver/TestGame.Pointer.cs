namespace Vornak.Tools.Driver;

// A name is an object's name or the text of a label; "Shop/Close" is a Close somewhere within a Shop.
public sealed partial class TestGame
{
    const double Patience = 10;

    /// <summary>Clicks something, once it is in view, at rest and not covered.</summary>
    public TestGame Tap(string name) => Tap(PointOf(name));

    public TestGame Tap(Vector2 point) => Press(point).Release().Frames(1);

    public TestGame Press(Vector2 point) => Do(() => Input.QueuePress(point));

    public TestGame Release() => Do(() => Input.QueueRelease(Input.PointerPosition));

    public TestGame MoveTo(Vector2 point, int frames = 12)
    {
        var from = Input.PointerPosition;
        for (var i = 1; i <= frames; i++) Do(() => Input.QueueMove(Maths.Lerp(from, point, (float)i / frames)));
        return this;
    }

    public TestGame Drag(Vector2 from, Vector2 to) => Press(from).MoveTo(to).Frames(3).Release().Frames(2);

    public TestGame Drag(string name, Vector2 to) => Drag(PointOf(name), to);

    public TestGame Escape() => Do(Input.QueueBack).Frames(1);

    public TestGame Type(string text) => Do(() => text.ToList().ForEach(Input.QueueTyped));

    /// <summary>Whether something is drawn on the screen, covered or not.</summary>
    public bool Sees(string name) => Named(name).Any();

    public bool CanTap(string name) => Named(name).Any(IsReachable);

    /// <summary>The texts on the screen.</summary>
    public IEnumerable<string> Texts => Visible().Select(node => node.Find<Label>()).Where(IsWritten).Select(label => label!.Text);

    /// <summary>The buttons that a click would reach now.</summary>
    public IEnumerable<SceneObject> Tappable => Visible().Where(node => node.Find<IPointerHandler>() is not null && IsReachable(node));

    /// <summary>Waits until something can be clicked, scrolling to it if need be, and says where.</summary>
    public Vector2 PointOf(string name)
    {
        Vector2? seenAt = null;
        PlayUntil(IsAtRest, Patience, $"'{name}' can be tapped");
        return seenAt!.Value;

        bool IsAtRest()
        {
            var candidates = Named(name).ToList();
            var (before, now) = (seenAt, candidates.FirstOrDefault(IsReachable)?.Bounds.Centre);
            if (now is null) candidates.ForEach(ScrollTo);
            seenAt = now;
            return (now - before)?.Length() < 2 && !IsStillOpening(candidates.First(IsReachable));
        }
    }

    static bool IsStillOpening(SceneObject node) => node.FindAbove<BaseAlert>() is { rectTrs.Scale: < 1 };

    static IEnumerable<SceneObject> Visible() =>
        Scene.FindAll<Canvas>().Where(canvas => canvas is { IsShown: true, IsWorldSpace: false }).SelectMany(canvas =>
            canvas.Owner.Tree(includeInactive: false).Where(node => node.FindAbove<Canvas>() == canvas && !IsFadedOut(node)));

    static bool IsFadedOut(SceneObject? node) => node is not null && (node.Find<CanvasGroup>()?.Alpha <= 0 || IsFadedOut(node.Parent));

    static bool IsWritten(Label? label) => label is { IsLive: true, Text: not "" };

    static IEnumerable<SceneObject> Named(string name)
    {
        var path = name.Split('/');
        return Visible().Where(node => IsCalled(node, name) || IsCalled(node, path[^1]) && LiesWithin(node.Parent, path.AsSpan(..^1)));
    }

    static bool IsCalled(SceneObject node, string name) => node.Name == name || node.Find<Label>() is { IsLive: true } l && l.Text == name;

    static bool LiesWithin(SceneObject? node, ReadOnlySpan<string> path) =>
        path.IsEmpty || node is not null && LiesWithin(node.Parent, node.Name == path[^1] ? path[..^1] : path);

    /// <summary>A press in its middle goes to it, to a control within it or to the control that it is part of.</summary>
    static bool IsReachable(SceneObject node)
    {
        if (!Screen.Area.Contains(node.Bounds.Centre) || Input.ObjectAt(node.Bounds.Centre) is not { } touched) return false;
        var control = (touched.FindAbove<IPointerHandler>() as Component)?.Owner;
        return control is not null && (control.IsWithin(node) || node.IsWithin(control));
    }

    static void ScrollTo(SceneObject node)
    {
        if (node.FindAbove<ScrollView>() is not { IsFree: false } view || view.Owner.Bounds.Contains(node.Bounds.Centre)) return;
        var share = view.Content.Bounds.ShareOf(node.Bounds.Centre);
        view.Progress = view.IsVertical ? 1 - share.Y : share.X;
    }

    TestGame Do(Action input)
    {
        input();
        return Frames(1);
    }

    /// <summary>What is on the screen, for a failure message.</summary>
    public string Describe() =>
        $"Scene {Scene.Name}. Tappable: {string.Join(", ", Tappable.Select(node => $"{node.Parent?.Name}/{node.Name}"))}\n" +
        $"Texts: {string.Join(" | ", Texts.Take(60))}\nLog: {string.Join(" | ", Complaints.TakeLast(3))}";
}
