/*
 * Photographs the settings, the languages, the leaderboard, the achievements and two notices in
 * one lobby. The empty leaderboard is taken before any score is posted, and opened anew
 * afterwards.
 */
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

sealed class SettingsShots : IShots
{
    public void Take(ShotCamera camera)
    {
        using var game = TestGame.InLobby(planet: 1);
        game.Tap("Settings").Tap("JoystickMode").Play(0.5);
        camera.Take("main");
        game.Tap("Language").Play(0.5);
        camera.Take("languages");
        game.Escape().Tap("Leaderboard").Play(0.5);
        camera.Take("leaderboard-empty");

        foreach (var score in new[] { 1_250, 8_400, 23_100, 61_950, 148_300, 512_000, 1_204_750 }) User.PostLeaderboard(0, score);
        foreach (var achievement in new[] { 0, 1, 2, 6, 7 }) User.PostLevelAchievement(achievement);
        game.Escape().Tap("Leaderboard").Play(0.5);
        camera.Take("leaderboard");
        game.Escape().Tap("Achievements").Play(0.5);
        camera.Take("achievements");
        // Repeated Escapes back out of the open panels until the game asks about quitting.
        game.Escape().Escape().Escape().Play(0.5);
        camera.Take("quit");

        // Switches the popup's object on directly, as no tap here leads to it.
        Scene.Find<PolicyPopup>()!.PopupObj.SetActive(true);
        game.Escape().Play(0.5);
        camera.Take("data-notice");
    }
}
