/*
 * PlayWaveAnimation writes the number, without decimals and grouped as the game's culture does,
 * before it triggers the animation.
 */
namespace Vornak.Battle;

/// <summary>The banner that announces a wave.</summary>
public sealed class WaveView : Component
{
    public const string animationKey = "WaveUpdate";

    public Label animWaveViewText = null!;
    public Animator anim = null!;

    public void PlayWaveAnimation(float wave)
    {
        animWaveViewText.Text = string.Create(GameCulture.Current, $"WAVE : {wave:N0}");
        anim.SetTrigger(animationKey);
    }
}
