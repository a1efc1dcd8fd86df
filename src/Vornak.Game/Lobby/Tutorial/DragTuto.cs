namespace Vornak.Lobby;

/// <summary>
/// Ends the first step when a drag is let go on a mount. A weapon is tried on each mount that it passes over, so only
/// the end of the drag tells whether it was mounted.
/// </summary>
public sealed class DragTuto : FingerGuide
{
    protected override bool IsAsked(Component? poster) => poster is DraggingItem { currentSlot: not null };
}
