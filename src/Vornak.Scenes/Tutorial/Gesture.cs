namespace Vornak.Scenes;

/// <summary>What a tutorial step asks of the mouse.</summary>
/// <param name="Place">The part of the screen to press, or none while it cannot be reached.</param>
public sealed record Gesture(Func<Area?> Place)
{
    /// <summary>Where to drag to: a second hole.</summary>
    public Func<Area?>? DropTo { get; init; }

    public Area? DropArea => DropTo?.Invoke();

    /// <summary>How far to drag within the one hole, found afresh like the places.</summary>
    public Func<Vector2>? StrokeBy { get; init; }

    public Vector2 Stroke => StrokeBy?.Invoke() ?? default;

    /// <summary>Presses elsewhere are swallowed.</summary>
    public bool IsExclusive { get; init; } = true;

    public static Gesture Press(Func<SceneObject?> target) => new(() =>
        target() is { } found && Input.ObjectAt(found.Bounds.Centre)?.IsWithin(found) == true ? found.Bounds : null);
}
