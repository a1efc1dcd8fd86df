/*
 * Checks when video ads appear, what they pay and what happens when they are cut short. The tests
 * start ads from the manager, the lobby, a finished battle and the surprise gifts, then either
 * watch them to the end or break them off. Payment is read from a callback counter, from the
 * diamonds in the record or from the reward alert on screen.
 */
using Vornak.Scenes;

namespace Vornak.Tests.Ads;

public class VideoTests
{
    [Fact]
    public void Only_a_video_watched_to_its_end_rewards_and_a_clean_ads_player_sees_none()
    {
        using var game = TestGame.InLobby();
        var rewards = 0;
        void Offer() => HalcyneMopubManager.Instance.RvShow(() => rewards++);

        Offer();
        // Escapes before the end, then plays on long enough for a late reward to show itself.
        game.Play(4.8).Escape().Play(6);
        Assert.Equal(0, rewards);

        Offer();
        game.WatchVideo().Play(6);
        Assert.Equal(1, rewards);

        game.Record.IsCleanAds = true;
        Offer();
        // The third offer pays without WatchVideo: rewards goes from 1 to 2 although no card is
        // shown.
        Assert.Equal((2, 2, false), (rewards, game.Record.AdsShowCount, game.Sees("AdCard")));
    }

    [Fact]
    public void A_video_ends_with_its_scene_and_the_next_scene_has_videos_too()
    {
        using var game = TestGame.InLobby();
        game.Tap("AdsDia").Tap("VideoPanel/Watch").Play(1);
        // Reloads the scene in the middle of the video, so that its unfinished state could leak
        // into the next one.
        PlayerDataSaveManager.Instance.LoadCurrentScene();
        game.PlayUntil(() => !game.Sees("VideoPanel")).EnterLobby();
        Assert.False(game.Sees("AdCard"));

        game.Tap("AdsDia").Tap("VideoPanel/Watch").WatchVideo();
        // The 2 diamonds are the first rung of the ladder, so the interrupted video has paid
        // nothing.
        Assert.Equal(2, game.Record.Dia);
    }

    /// <summary>
    /// The battle itself raises the count: 11 becomes 12 and shows the ad, 10 becomes 11 and does
    /// not. The last row also reaches 12, but with best stage 0 it gets none.
    /// </summary>
    [Theory]
    [InlineData(1, 11, true)]
    [InlineData(1, 10, false)]
    [InlineData(0, 11, false)]
    public void An_interstitial_follows_every_second_battle_once_a_wave_is_cleared(int bestStage, int played, bool isShown)
    {
        using var game = TestGame.InLobby(prepare: record => (record.BestStageIndex, record.playCount) = (bestStage, played));
        game.StartBattle().PlayUntil(() =>
        {
            game.Tank.tank.Damaged(game.Tank.tank.Max_Hp);
            return !game.Tank.isOnGame;
        });

        // The two looks bracket the ad's delay: not there after 1.8, there after 0.4 more.
        Assert.False(game.Play(1.8).Sees("AdCard"));
        Assert.Equal((isShown, played + 1), (game.Play(0.4).Sees("AdCard"), game.Record.playCount));
    }

    [Fact]
    public void Each_surprise_gift_pays_ten_diamonds_once_or_goes_away()
    {
        using var game = TestGame.InLobby();
        Scene.Spawn(SurpriseOffers.AfterBattle);
        // The first offer is left untouched until it goes away, so it adds nothing to the total
        // below.
        Assert.False(game.Play(10.5).Sees("Gift"));

        Scene.Spawn(SurpriseOffers.AfterBattle);
        game.Tap("Gift").Play(1).DoubleClick("Yes").WatchVideo().Tap("OK");
        game.PlayUntil(() => Scene.Find<RandomAdsReward>() is not null, 300).DoubleClick("LobbyGift").WatchVideo();

        Assert.False(game.Sees("LobbyGift"));
        // One gift after the battle and one in the lobby make 20; had a double click paid twice,
        // it would be more.
        Assert.Equal(20, game.Restart().Record.Dia);
    }

    [Fact]
    public void The_lobby_gift_shows_the_first_small_treasure_and_the_board_gift_the_first_small_diamonds()
    {
        using var game = TestGame.InLobby();
        var treasures = PlayerDataSaveManager.Instance.treasureItems;
        var (ticket, diamonds) = (treasures.First(item => item.itemType == ItemType.Ticket), treasures.First(item => item.itemType == ItemType.Dia));
        // Puts a ticket first in the list, so the first treasure and the first diamonds are
        // different items and the two gifts can be told apart.
        treasures.Remove(ticket);
        treasures.Insert(0, ticket);
        // A GoodsAlert is a RewardAlert too and has to be left out, as Single throws unless
        // exactly one alert remains.
        Sprite? Shown() => Scene.FindAll<RewardAlert>().Single(alert => alert is not GoodsAlert).itemImgs[0].Sprite;

        Scene.Spawn(SurpriseOffers.AfterBattle);
        game.Tap("Gift").Play(1).DoubleClick("Yes").WatchVideo();
        Assert.Equal(diamonds.ItemSprites[0], Shown());

        game.Tap("OK").PlayUntil(() => Scene.Find<RandomAdsReward>() is not null, 300).DoubleClick("LobbyGift").WatchVideo();
        Assert.Equal(ticket.ItemSprites[0], Shown());
    }
}
