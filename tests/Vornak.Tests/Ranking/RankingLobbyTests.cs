/*
 * Drives the ranking screens of a running game by taps and looks at the page shown, the requests
 * sent and the record. Most tests start from AmongRankers, which fills the server with other
 * players before the ranking opens. The network, the season option and the clock are then changed
 * under the open screens, and the player must still get back to the lobby scene or the main page.
 * Page reads a static view manager, so it tells about the game now running.
 */
namespace Vornak.Tests.Ranking;

public class RankingLobbyTests
{
    static int Page => RankingViewManager.Instance.CurrentIndex;

    [Fact]
    public void The_ranking_opens_to_a_player_past_the_first_planet()
    {
        // The statement form of using ends this game before the next one starts, as both are
        // looked at through the same static scene.
        using (var beginner = TestGame.InLobby()) Assert.False(beginner.Play(1).Sees("Ranking"));

        using var veteran = TestGame.AtPlanet(1);
        Assert.True(veteran.Play(1).CanTap("Ranking"));
    }

    [Fact]
    public void Escape_leads_back_from_every_page()
    {
        using var game = AmongRankers(120).Tap("RankerList").Tap("Rankers/Ranker 100").Play(1);
        // There are 120 rankers on the server but the list stops at 100 rows.
        Assert.Equal(100, Scene.FindAll<RankListGroup>().Single().rankListRoot.Children.Count);
        Assert.Equal(RankingViewManager.ProfilePanel, Page);

        game.Escape();
        Assert.Equal(RankingViewManager.ListPanel, Page);
        // Each Escape undoes one step: list to main page, profile to main page twice, and last the
        // challenge dialog that Tap opened.
        game.Escape().Tap("Podium1").Escape().Tap("Podium1").Escape().Tap("Challenge").Play(0.5).Escape().Play(0.5);
        Assert.Equal(RankingViewManager.MainPanel, Page);
        // Three profiles were opened, Ranker 100 once and the first of the podium twice, so one of
        // the openings must be served without a request.
        Assert.Equal(2, game.Network.Endpoints.Count(endpoint => endpoint == "getRankerData"));

        game.Escape().PlayUntil(() => Scene.Name == "NewPlay1");
    }

    [Theory]
    [InlineData(NetworkState.Down, "RankerList")]
    [InlineData(NetworkState.Dropping, "Podium1")]
    [InlineData(NetworkState.Stalled, "RankerList")]
    public void The_player_can_leave_whatever_becomes_of_a_request(NetworkState network, string button)
    {
        using var game = AmongRankers(3);
        game.Network.State = network;
        Connection.Check();

        game.Tap(button).Play(1);
        // Only a stalled request still holds the cover after a second; the requests that fail have
        // lifted it by then. Return must work in either state.
        Assert.Equal(network == NetworkState.Stalled, game.Sees("RankingCover"));
        game.Tap("Return").PlayUntil(() => Scene.Name == "NewPlay1");
    }

    [Fact]
    public void Going_back_lifts_the_cover_of_a_request_that_does_not_come_back()
    {
        using var game = AmongRankers(3).Tap("RankerList").Play(1);
        // The list has loaded by now, so the profile request alone is left hanging.
        game.Network.State = NetworkState.Stalled;
        game.Tap("Rankers/Ranker 1").Play(1);
        Assert.True(game.Sees("RankingCover"));

        game.Tap("Return").Play(1);
        Assert.Equal((RankingViewManager.MainPanel, false), (Page, game.Sees("RankingCover")));
    }

    [Fact]
    public void A_season_that_closes_sends_the_player_home_with_the_tickets()
    {
        using var game = AmongRankers(3);
        // The season closes after the lobby has loaded, so the game learns of it only when it
        // tries to pay. The stake must not be lost: all three tickets are there back in the lobby.
        game.Server.Options.RankingOpen = false;
        game.Tap("Challenge").Tap("Pay").PlayUntil(() => Scene.Name == "NewPlay1").EnterLobby();
        Assert.Equal(3, game.Record.EventTicket);

        game.Server.Options.RankingOpen = true;
        // Stops the clock 30.5 minutes before the season expires, so that the mark of 30 minutes
        // is passed during the wait below and the player is sent home without a tap.
        game.EnterRanking().Clock.Advance(RankingManager.Instance.SeasonExpireTime - Clock.Now - TimeSpan.FromMinutes(30.5));
        game.PlayUntil(() => Scene.Name == "NewPlay1", 65);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"currentUsedTankIndex":99,"tankDatas":[null],"slotDatas":[{"weaponIndex":[77,-9,3,4,5,6]}]}""")]
    [InlineData("""{"mainGunDatas":[{"currentPromotionLevel":9,"currentLevel":-4}],"slotDatas":[{"weaponIndex":[0]},null]}""")]
    [InlineData("""{"tankDatas":null,"coin":"plenty"}""")]
    public void A_wild_record_neither_throws_nor_touches_the_viewers(string record)
    {
        const string name = "<size=900>Big";
        // Writing the record by SQL goes round the checks that a save makes, which lets malformed
        // data reach the viewer.
        using var game = AmongRankers(1, $"UPDATE accounts SET record = '{record}', nickname = '{name}' WHERE id = 1");
        var before = game.Record.ToString();

        game.Tap("Podium1").Play(2);
        // Both outcomes are accepted: a record that can be read opens the profile, and one that
        // cannot gives the message.
        Assert.True(Page == RankingViewManager.ProfilePanel || game.Sees(ConstValue.NotYetDataMsg));
        // The nickname holds a size tag, which must appear as plain text wherever it is shown.
        Assert.All(Scene.FindAll<Label>().Where(label => label.Text == name), label => Assert.False(label.IsRich));
        Assert.Equal(before, game.Record.ToString());
    }

    [Fact]
    public void Every_tank_and_weapon_can_fire_in_a_profile_and_stops_when_it_closes()
    {
        using var game = AmongRankers(1);
        var tables = GameTables.Current;
        Dictionary<ItemType, int> mounted = [];
        // The main guns alone decide when the rounds end; the other slot types and the tanks
        // advance along with them.
        for (var round = 0; mounted.GetValueOrDefault(ItemType.MainGun) < tables.MainGuns.Count; round++)
        {
            var record = new PlayerSaveData(tables) { currentUsedTankIndex = round % tables.Tanks.Count };
            foreach (var slot in tables.Tanks[record.currentUsedTankIndex].slotDatas)
            {
                var count = mounted[slot.slotType] = mounted.GetValueOrDefault(slot.slotType) + 1;
                // The running count per slot type, modulo the rows of its table, reaches every
                // row: with 3 rows the counts 1, 2, 3 give 1, 2, 0.
                var weapon = count % record.RowsOf(slot.slotType)!.Count;
                record.slotDatas[record.currentUsedTankIndex].weaponIndex[slot.slotIndex] = weapon;
            }
            // The profile is fed directly, with no request, so each round can show a record built
            // here.
            RankingManager.Instance.CurrentSearchedPlayerData = record;
            RankingViewManager.Instance.GoTo(RankingViewManager.ProfilePanel);
            RankingViewManager.Instance.InitProfile(new RankerData { data = record });

            // A bullet must appear first, or the empty search below would prove nothing about
            // stopping.
            game.PlayUntil(() => Scene.Find<BaseBullet>() is not null, 5).Play(5).Escape().Play(1);
            Assert.Empty(Scene.FindAll<BaseBullet>());
        }
    }

    static TestGame AmongRankers(int count, string? change = null)
    {
        var game = TestGame.AtPlanet(1);
        using var client = new ServerClient(game.Server);
        client.AddRankers(count);
        // The change runs after the rankers exist and before the ranking is entered, so an update
        // by id finds its row and the first page loaded already shows it.
        if (change is not null) client.Sql(change);
        return game.EnterRanking();
    }
}
