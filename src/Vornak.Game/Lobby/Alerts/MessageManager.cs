/*
 * Open shows the text and schedules Close, which only starts the animation; the canvas stays
 * enabled until CloseFinish.
 */
namespace Vornak.Lobby;

/// <summary>The toast: a line of text that leaves by itself.</summary>
public sealed class MessageManager : SceneSingleton<MessageManager>
{
    public Label text = null!;
    public Animator anim = null!;
    public Canvas canvas = null!;

    Sequence pendingClose;

    protected override Latecomer Latecomer => Latecomer.TakesOver;

    public void Open(string message, float time = 3)
    {
        (canvas.Enabled, text.Text, anim.Enabled) = (true, message, true);
        anim.Play("Open");
        // Without this, a toast reopened after 2 of its 3 seconds would close 1 second later.
        pendingClose.Stop();
        pendingClose = After(time, Close);
        Sfx.Play(Sfx.Alert);
    }

    public void Close() => anim.Play("Close");

    public void CloseFinish() => canvas.Enabled = anim.Enabled = false;
}
