/*
 * Plays the announcing animation with a given text and colour. Finish stops it by disabling the
 * animator, so Set has to enable it again each time.
 */
namespace Vornak.Enemies;

/// <summary>The banner that announces a last boss's rage.</summary>
public sealed class LastBossStatus : Component
{
    public const string AnnounceState = "Announce";

    public Animator anim = null!;
    public Label text = null!;

    public void Set(Color statusColor, string statusText)
    {
        anim.Play(AnnounceState);
        text.Text = statusText;
        text.Color = statusColor;
        anim.Enabled = true;
    }

    public void Finish() => anim.Enabled = false;
}
