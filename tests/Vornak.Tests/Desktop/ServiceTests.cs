/*
 * Tests the desktop services around the game: the device's own record, reminders, the browser, the
 * language and the settings. Files go into a temporary folder made for each test case, and the
 * clock is a fake that moves only when a test advances it. Settings tests write appsettings.json
 * there first and then call Configure, which reads it together with the environment and the
 * arguments.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Vornak.Desktop;
using Vornak.Desktop.Services;
using Vornak.Desktop.Storage;

namespace Vornak.Tests.Desktop;

public sealed class ServiceTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly FakeTimeProvider clock = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_device_keeps_its_id_its_achievements_and_its_ten_best_scores()
    {
        using var data = new DataFolder(folder.Root);
        var first = Start();
        first.GameServices.ReportProgress("kills", 100);
        // Out of order and with 12 and 2 reported twice. The expected list holds 12 once and ends
        // at 3, so 2, 1 and 0 drop out.
        foreach (var score in (int[])[5, 1, 12, 3, 9, 2, 11, 4, 10, 6, 8, 7, 12, 0, 2]) first.GameServices.ReportScore("best", score);
        // Written on another thread; closing waits for it.
        ((IDisposable)first.GameServices).Dispose();
        Start();
        // Cuts the file off in the middle of a key. The next start cannot read it and still has to
        // bring back the same id, progress and scores.
        File.WriteAllText(folder["device.json"], "{\"I");

        var later = Start();
        Assert.Equal(first.Device.Id, later.GameServices.PlayerId);
        Assert.Equal(100, later.GameServices.Progress("kills"));
        Assert.Equal([12, 11, 10, 9, 8, 7, 6, 5, 4, 3], later.GameServices.Scores("best").Select(entry => entry.Score));

        // The starts share one open DataFolder, because a second one on the same folder would be
        // refused while the first is held.
        Platform Start() => DesktopPlatform.Create(data, clock, (_, _) => { }, clipboard: null!);
    }

    [Fact]
    public void The_latest_reminder_that_is_due_is_shown_until_cancelled()
    {
        var reminders = new Reminders(clock);
        // The later reminder is scheduled first, so the order of the calls cannot decide. After
        // one hour only Spin is due; after two both are, and Tickets wins as the later one.
        reminders.Schedule(TimeSpan.FromHours(2), "Vornak", "Tickets", Color.Green);
        reminders.Schedule(TimeSpan.FromHours(1), "Vornak", "Spin", Color.Green);
        Assert.Null(reminders.Due);
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal("Vornak: Spin", reminders.Due);
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal("Vornak: Tickets", reminders.Due);
        reminders.CancelAll();
        Assert.Null(reminders.Due);
    }

    [Theory]
    [InlineData("https://example.org/a b;c", "https://example.org/a%20b;c")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("", null)]
    public void Only_web_pages_are_opened(string address, string? argument) =>
        Assert.Equal(argument, SystemBrowser.CommandFor(address)?.ArgumentList[^1]);

    /// <summary>
    /// The region makes no difference to German, but it decides between the two Chinese scripts.
    /// </summary>
    [Theory]
    [InlineData("", "English")]
    [InlineData("de-AT", "German")]
    [InlineData("sl-SI", "Slovenian")]
    [InlineData("ko-KR", "Korean")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    public void A_culture_names_its_language(string culture, string language) =>
        Assert.Equal(language, DesktopPlatform.LanguageOf(new CultureInfo(culture)));

    [Fact]
    public void The_command_line_beats_the_environment_which_beats_the_file()
    {
        // The file sets three pages, the environment two of them and the command line one, so each
        // source shows through in exactly one page.
        File.WriteAllText(folder["appsettings.json"], """{ "TermsPage": "file", "PrivacyPage": "file", "StorePage": "file" }""");
        string[] variables = ["VORNAK_PrivacyPage", "VORNAK_StorePage"];
        foreach (var variable in variables) Environment.SetEnvironmentVariable(variable, "environment");
        try
        {
            var settings = Configure("--StorePage command --developer --server http://example.org/").Settings;
            Assert.Equal(("file", "environment", "command"), (settings.TermsPage, settings.PrivacyPage, settings.StorePage));
            // The server's address comes back without its trailing slash.
            Assert.Equal((true, "http://example.org"), (settings.Developer, settings.OrServer(settings.AssetAddress)));
        }
        finally
        {
            // Environment variables belong to the whole process and would leak into later tests if
            // an assertion failed before they were removed.
            foreach (var variable in variables) Environment.SetEnvironmentVariable(variable, null);
        }
    }

    /// <summary>
    /// Broken JSON, a value that is no boolean, and an address without a scheme all have to end in
    /// a StartupException.
    /// </summary>
    [Theory]
    [InlineData("{", "")]
    [InlineData("{ \"Developer\": \"perhaps\" }", "")]
    [InlineData("{}", "--server example.org")]
    public void Bad_settings_are_told_plainly(string file, string arguments)
    {
        File.WriteAllText(folder["appsettings.json"], file);
        Assert.Throws<StartupException>(() => Configure(arguments));
    }

    LaunchOptions Configure(string arguments)
    {
        var command = new GameCommand();
        return command.Configure(command.Parse(arguments), folder.Root);
    }
}
