namespace Vornak.Engine;

/// <summary>Fades or disarms everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, presses pass through as if nothing were there.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When off, the buttons below still catch presses but do nothing.</summary>
    public bool IsInteractable { get; set; } = true;
}

/// <summary>Cuts off whatever its children draw outside its rectangle.</summary>
public sealed class RectMask : Component;
