namespace Vornak.Engine;

/// <summary>Shows one of several options; a click unfolds the list, whose rows call <see cref="Choose"/>.</summary>
public sealed class Dropdown : Component, IPointerHandler
{
    public IReadOnlyList<string> Options { get; set; } = [];

    public Label Caption { get; set; } = null!;

    public SceneObject List { get; set; } = null!;

    /// <summary>Runs for the player's choices, not for changes made by code.</summary>
    public Action<int>? Changed { get; set; }

    public int Value
    {
        get;
        set => Caption.Text = Options[field = value];
    }

    public void Choose(int index)
    {
        List.SetActive(false);
        Value = index;
        Changed?.Invoke(index);
    }

    void IPointerHandler.OnPointerClick(Pointer pointer) => List.SetActive(!List.IsActiveSelf);
}
