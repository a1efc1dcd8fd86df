/*
 * Builds the announcement band of the battle HUD, transparent at first and letting the pointer
 * through; its Animator rests in Hidden until the announce clip is played, which ends by calling
 * banner.Finish.
 */
namespace Vornak.Scenes;

/// <summary>The band that sweeps across the battle when a last boss grows angrier.</summary>
public static class RageBanner
{
    public static LastBossStatus Build(SceneObject hud) => hud.Group("Rage").At(Anchor.Top, 0, 130, Screen.Width, 64)
        .Add<LastBossStatus>(banner =>
        {
            var fade = banner.Owner.Add<CanvasGroup>(group => (group.Alpha, group.BlocksPointer) = (0, false));
            banner.Owner.Solid("Band", Theme.Ink.WithAlpha(0.6f));
            banner.text = banner.Owner.Text(size: 38).Outlined().OneLine().Fill(60, 4, 60, 0);

            // The band is fully visible from 0.15 to 2 seconds, while the text shrinks from 1.8 to
            // its own size and then swells twice to 1.08.
            var announce = new Clip(2.4f)
                .Fade(fade, (0, 0), (0.15f, 1), (2, 1), (2.4f, 0))
                .Scale(banner.text.Owner, (0, 1.8f), (0.2f, 1), (0.5f, 1.08f), (0.8f, 1), (1.1f, 1.08f), (1.4f, 1))
                .AtEnd(banner.Finish);
            banner.anim = banner.Owner.Add<Animator>().State("Hidden").State(LastBossStatus.AnnounceState, announce);
        });
}
