/*
 * Runs the real program as a separate process on a temporary data folder and checks a desktop
 * reminder and incoming links. Seed must run first: it builds a player in a headless game and
 * writes the save into the folder that the process then opens. One test gives the process its own
 * notification bus and reads the reminder from there; the other passes links by command line and
 * counts lines in the program's output.
 */
using System.Diagnostics;

namespace Pumo.Tests;

/// <summary>The real program away from the player: its reminders on a desktop bus, and the links that reach it.</summary>
public sealed class NotifyWindowTests : IDisposable
{
    const string Links = "https://pumopumo.invalid/playgame?";

    /// <summary>
    /// xUnit makes a new instance for each test, so saves and analytics never carry over between
    /// them.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pumo-notify");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>A player with 30 levels behind them, and the settings of their data folder.</summary>
    void Seed(Action change)
    {
        string saved;
        using (new HeadlessGame(clock: new VirtualClock(DateTimeOffset.UtcNow)))
        {
            PumoGame.Prepare();
            MapSamples.Advance(30);
            myUser.privacyPolicyAccepted = true;
            myUser.Name = "Ana";
            change();
            SaveLoadData.SaveUserDataInstance("Test", true);
            // The save is carried out as a string because the headless game is disposed before the
            // desktop platform is installed.
            saved = StoredSettings.GetString(GameSettings.playerPrefMainSave);
        }

        PlatformHost.Install(new DesktopPlatform(data.FullName));
        StoredSettings.SetString(GameSettings.playerPrefMainSave, saved);
        PlatformHost.Close();
    }

    [DisplayFact]
    public void A_reminder_falls_due_on_the_desktop_while_the_game_is_away()
    {
        if (!NotificationBus.CanStart)
            return;
        using var bus = new NotificationBus();
        // The timestamp lies 1775 seconds back, so 1800 seconds after it falls 25 seconds from
        // seeding.
        Seed(() => (myUser.Lives, myUser.Last5LivesTime) = (4, Clock.Now.AddSeconds(25 - 1800)));

        var start = RealWindow.StartInfo(data.FullName, "--offline");
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.Address;
        using var window = new RealWindow(start);
        window.WaitUntil(() => File.Exists(Path.Combine(data.FullName, "analytics.jsonl")), "the game has started");
        Thread.Sleep(3000);

        window.Unfocus();
        window.WaitUntil(() => bus.Shown.Any(), "a reminder is shown");

        var (title, body) = Assert.Single(bus.Shown);
        Assert.Equal("PumoPumo", title);
        // The body must equal one of three texts in full, with the seeded name filled in.
        Assert.Contains(body, new[] { "notification_4_2", "notification_4_3", "notificationLivesRecharge_2" }
            .Select(key => Language.Get(key).Replace("[player name]", "Ana")));
        Assert.Equal("", window.Close());
    }

    [DisplayFact]
    public void A_link_on_the_command_line_and_one_handed_over_by_a_second_start_are_each_taken_once()
    {
        Seed(() => { });
        var gift = Links + "deeplink=reward&deeplinkid=202102&deeplinkrewards=febtest";
        using var window = new RealWindow(RealWindow.StartInfo(data.FullName, "--debug", "--link", gift));
        var analytics = Path.Combine(data.FullName, "analytics.jsonl");
        // The answer to the gift's redemption comes while the title shows, so the gift waits for the map.
        window.WaitUntil(() => File.Exists(analytics) && File.ReadAllText(analytics).Contains("\"StartApp\""), "the title shows");

        foreach (var link in (string[])[Links + "deeplinktype=linkpartappk&deeplinkid=3&linkparttype=shop", "{\"deeplinkid\":\"4\",\"deeplinktype\":\"fbconnect\"}"])
        {
            // The second process shares the data folder and must exit by itself with code 0 while
            // the first keeps running. Waiting for it keeps the two links in order.
            using var second = Process.Start(RealWindow.StartInfo(data.FullName, "--link", link))!;
            Assert.True(second.WaitForExit(TimeSpan.FromSeconds(60)));
            Assert.Equal(0, second.ExitCode);
        }

        Thread.Sleep(2000);
        Assert.Equal("", window.Close());
        var said = window.Said;
        // Assert.Single fails on no match as well as on two, so a lost link and a repeated one are
        // both caught.
        Assert.Single(said.Split('\n'), line => line.Contains("DEEPLINKS SetFlags - deepLinksType = reward"));
        Assert.Single(said.Split('\n'), line => line.Contains("reward type checked TRUE: refillpack"));
        Assert.Single(said.Split('\n'), line => line.Contains("DEEPLINKS SetFlags - deepLinksType = linkpartappk"));
        Assert.Single(said.Split('\n'), line => line.Contains("DEEPLINKS SetFlags - deepLinksType = fbconnect"));
    }
}
