/*
 * Writes a prepared profile into a temporary directory, boots a game on it whose clock starts at
 * the present moment, and checks that the one mail list entry in the lobby shows that moment's UTC
 * date; the directory is removed even on failure.
 */
using System.Globalization;

namespace Vornak.Tests.Lobby;

public sealed class PreparedPlayerTests
{
    [Fact]
    public void A_profile_player_finds_the_welcome_mail_dated_today()
    {
        var dataDir = Directory.CreateTempSubdirectory("vornak-profile-").FullName;
        try
        {
            PreparedPlayer.Profile(planet: 1, dataDir);
            var now = DateTimeOffset.UtcNow;
            using var game = new TestGame(new GameSetup { DataDir = dataDir, Start = now }).Boot().EnterLobby();
            Assert.Equal("NewPlay1", Scene.Name);

            game.Tap("Card/Close").Tap("Mail").Play(0.5);
            Assert.Equal(now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), Scene.FindAll<MailList>().Single().textDate.Text);
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
