namespace Halcyne;

/// <summary>An overlay on a canvas of its own, hidden until it is needed.</summary>
public abstract class CommonDialog<T> : SceneSingleton<T> where T : CommonDialog<T>
{
    protected Canvas canvas = null!;

    public bool IsShown => canvas.Enabled;

    protected override Latecomer Latecomer => Latecomer.StaysUnregistered;

    public void Close() => canvas.Enabled = false;

    protected override void OnRegistered()
    {
        canvas = Owner.Get<Canvas>();
        Close();
    }
}
