/*
 * Plays two whole sessions on one in-memory platform and compares the events they report. Sharing
 * the platform carries the saved player into the second session, which is how the test tells
 * events sent once per player from those sent in every session. PlaySession empties the journal,
 * plays a win and a loss through the real screens and returns a copy of what was logged.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>What a new player's first steps report, from the real start-up on.</summary>
public sealed class FirstEventsTests
{
    [Fact]
    public void The_first_start_win_and_loss_report_their_first_time_events_once_across_a_restart()
    {
        var platform = new MemoryPlatform();
        string[] watched = ["InstallAppNew", "FirstSceneEnter", "AcceptTC", "StartApp", "FirstLevelFail", "LevelPlayed"];

        var first = PlaySession(platform, level: 20);
        var second = PlaySession(platform, level: 21);

        // The loss reports FirstLevelFail before its own LevelPlayed. After the restart that event
        // and the install, first scene and consent events are gone.
        Assert.Equal(
            ["InstallAppNew", "FirstSceneEnter", "AcceptTC", "StartApp", "LevelPlayed", "FirstLevelFail", "LevelPlayed"],
            Events(first, "mobile").Where(watched.Contains));
        Assert.Equal(["StartApp", "LevelPlayed", "LevelPlayed"], Events(second, "mobile").Where(watched.Contains));
        Assert.Equal(["w_level_play", "w_level_pass", "w_level_play", "w_level_fail"], Events(first, "attribution"));
        // An event that failed while being built would carry an exception property, so this shows
        // that all were complete.
        Assert.All(first, entry => Assert.Null(entry["exception"]));

        var results = first.FindAll(entry => entry.Service == "engine" && entry.Event.StartsWith("LevelPlayed"));
        Assert.Equal(
            (20, "True", 21, "False"), (results[0]["lvl"], results[0]["passed"], results[3]["lvl"], results[3]["passed"]));
        // Each of the two games has its own gameID and three engine entries, which is why index 3
        // above is the first entry of the lost level.
        Assert.Equal([3, 3], results.CountBy(entry => entry["gameID"]!).Select(id => id.Value));
    }

    /// <summary>Starts the game, wins a level, loses the next and closes the game.</summary>
    static List<JournalEntry> PlaySession(MemoryPlatform platform, int level)
    {
        platform.Journal.Entries.Clear();
        using var game = new HeadlessGame(platform: platform);
        PumoGame.Start();
        // A new player stops at the privacy popup, while one who has accepted it goes straight to
        // the play scene, so either ends the wait.
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.PrivacyPolicy) || Scenes.ActiveName == GameSettings.scenePlay);
        if (!myUser.privacyPolicyAccepted)
            game.Click("privacy_agree");
        game.AwaitScene(GameSettings.scenePlay);

        game.Enter(Easy, level);
        game.RunSeconds(5);
        game.WinWith(4000);
        game.RunSeconds(8);
        Popups.CloseAllPopups();

        game.Enter(Hopeless, level + 1);
        game.Await(PopupType.LevelContinue);
        game.Click("give_up");
        game.Await(PopupType.LevelFail);
        PlatformHost.Close();
        // Copied after closing, so events sent on closing are included and the next session's
        // clearing can't empty this list.
        return [.. platform.Journal.Entries];
    }

    static IEnumerable<string> Events(List<JournalEntry> journal, string service) =>
        journal.Where(entry => entry.Service == service && !entry.Event.StartsWith('$')).Select(entry => entry.Event);
}
