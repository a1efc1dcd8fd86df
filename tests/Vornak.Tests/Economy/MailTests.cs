/*
 * Checks the mailbox: receiving over a failing network, and listing more mails than fit. Both
 * tests work through the mail panel, on the one mail a new account has and on rows put straight
 * into the server's database.
 */
namespace Vornak.Tests.Economy;

public class MailTests
{
    [Fact]
    public void A_mail_that_failed_in_transport_stays_and_a_received_one_pays_once()
    {
        using var game = TestGame.InLobby();
        // Finds the button while the network is still up, so that the drop hits the receiving and
        // not the list.
        game.Tap("Mail").PointOf("Receive");
        game.Network.State = NetworkState.Dropping;
        game.Tap("Receive").Play(1);
        Assert.True(game.Sees(Language.Get("mail", "notReceived")));

        game.Network.State = NetworkState.Up;
        // The mail is worth 100, so a double click that was paid twice would show as 200.
        game.DoubleClick("Receive").Play(0.5).Escape().PlayUntil(() => !game.Sees("MailPanel")).EnterLobby();
        Assert.Equal(100, game.Record.Dia);
        Assert.Equal(100, game.Restart().Record.Dia);
        Assert.True(game.Tap("Mail").Play(0.5).Sees(Language.Get("mail", "empty")));
    }

    [Fact]
    public void The_first_twenty_mails_are_shown_as_they_stand_with_local_dates()
    {
        var east = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        using var game = TestGame.InLobby(setup: new GameSetup { TimeZone = east });
        game.Sql(string.Concat(Enumerable.Range(1, 24).Select(n =>
            "INSERT INTO mails (account_id, title, message, diamonds, created) " +
            $"VALUES ({Init.LocalUserId}, '<size=90>{n}', '<color=red>Hi', 5, '2020-01-02T23:30:00+00:00');")));
        game.Tap("Mail").Play(0.5);

        var rows = Scene.FindAll<MailList>();
        Assert.Equal((25, 20), (User.MailCount, rows.Length));
        // The account's own mail comes first, so the twentieth row is number 19. At 23:30 in UTC
        // it is already 08:30 on the next day, nine hours to the east.
        Assert.Equal(("<size=90>19", "2020-01-03"), (rows[^1].textTitle.Text, rows[^1].textDate.Text));
        // Tags in a mail must show as plain text and not style the row.
        Assert.False(rows[^1].textTitle.IsRich || rows[^1].textMessage.IsRich);
    }
}
