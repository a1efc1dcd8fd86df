namespace Vornak.Engine;

/// <summary>A box that a click ticks or unticks.</summary>
public sealed class Toggle : Component, IPointerHandler
{
    public SceneObject Mark { get; set; } = null!;

    /// <summary>Runs for the player's clicks, not for changes made by code.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn { get => Mark.IsActiveSelf; set => Mark.SetActive(value); }

    void IPointerHandler.OnPointerClick(Pointer pointer)
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
