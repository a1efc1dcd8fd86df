/*
 * Walks through the shop, the lottery, the slots, the ladder and the rewards in one game, then
 * loses a battle to reach the board. The local Shoot waits, takes a picture and returns the game,
 * so the taps chained after it lead to the next screen. Their order matters, since each tap needs
 * the screen before it.
 */
using Vornak.Scenes;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

/// <summary>The shop, the games of chance, the ladder and every timed reward.</summary>
sealed class EconomyShots : IShots
{
    public void Take(ShotCamera camera)
    {
        using var game = TestGame.AtPlanet(1, record =>
            record.rankQuestRewardHasGotten[1] = record.rankQuestRewardHasGotten[2] = true);
        // Each turn moves the clock on a day and restarts the game. Only the first two days are
        // collected, so the third day's panel is still open for the calendar picture.
        for (var day = 0; day < 3; day++)
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Restart();
            if (day < 2) game.Tap("DailyPanel/Collect").Play(1);
        }

        Shoot("calendar").Escape();
        Shoot("free-coins").Escape();
        Shoot("lobby").Tap("Shop");
        Shoot("shop-menu").Tap("ShopPanel/MainGun");
        Shoot("shop-weapons").Escape().Tap("ShopPanel/Treasure");
        Shoot("shop-goods").Tap("ShopPanel/Close").Tap("Lottery").Play(1);
        Shoot("lottery").Tap("BuyCard").Tap("Cover1").Tap("Cover6");
        Shoot("lottery-card").Uncover().Play(1);
        Shoot("lottery-won").Tap("OK");
        Shoot("lottery-rebuy").Tap("No").Play(0.5).Escape().Tap("Slots");
        Shoot("slots").Tap("Spin").Play(2);
        Shoot("slots-rolling").Tap("OK").Play(0.5).Escape().Tap("Rank");
        Shoot("ladder").Escape().Tap("AdsDia").Play(1);
        Shoot("video-ladder").Tap("VideoPanel/Watch").Play(1.5);
        Shoot("ad-card").Play(6);
        Shoot("video-ladder-waiting").Escape().Tap("Mail");
        Shoot("mail").Escape().Tap("Share").Tap("Yes");
        Shoot("share").Escape();

        var lobbyOffer = Scene.Find<LobbyOfferTimer>()!;
        // The gift is spawned from its template at once, without waiting for the timer.
        Scene.Spawn(lobbyOffer.template, lobbyOffer.Owner);
        Shoot("lobby-gift").StartBattle().Lose();
        Scene.Spawn(SurpriseOffers.AfterBattle);
        Shoot("board-gift");

        TestGame Shoot(string name)
        {
            game.Play(0.5);
            camera.Take(name);
            return game;
        }
    }
}
