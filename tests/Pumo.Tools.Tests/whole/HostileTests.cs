/*
 * Puts the game through rough treatment: random input, broken content and settings, a crash, and
 * being killed while it saves. The monkey and kill tests leave the work to Monkey.Play and
 * KillVerb.Run and expect nothing to be reported. The other two build their own temporary folders
 * and remove them again.
 */
namespace Pumo.Tests;

public sealed class HostileTests
{
    [Theory]
    [InlineData(14)] // A first start.
    [InlineData(5)]
    [InlineData(8)] // At the shut gate.
    [InlineData(9)] // Offline.
    [InlineData(13)] // Every level passed.
    public void The_game_survives_a_monkey(int seed) => Assert.Null(Monkey.Play(seed, minutes: 6));

    [Fact]
    public void Garbled_texts_and_remote_settings_do_not_stop_the_way_into_a_level()
    {
        using var game = new HeadlessGame();
        var content = Directory.CreateTempSubdirectory("pumo-content");
        var root = Content.Root;
        // Links the real folders into the temporary root and leaves out Languages, so that only
        // the texts are broken and the level itself can load.
        foreach (var folder in Directory.GetDirectories(root).Where(folder => Path.GetFileName(folder) != "Languages"))
            Directory.CreateSymbolicLink(Path.Combine(content.FullName, Path.GetFileName(folder)), folder);
        File.WriteAllText(Path.Combine(content.CreateSubdirectory("Languages/EN").FullName, "strings.xml"), "<resources><str\0");
        // The content root and the settings override are set before the start, so the game meets
        // both from its first moment. The settings text is JSON that breaks off inside an array.
        Content.Root = content.FullName;
        game.Platform.Overrides[RemoteSettings.FileName] = "{\"session_time_min\": [";

        // The tests after this one read the real content, whether or not this one passes.
        try
        {
            PumoGame.Start();
            foreach (var button in (string[])["privacy_agree", "ScenePlay/play", "VideoStoryPopup/skip", "LevelPlay/play"])
                game.Click(button);
            game.RunUntil(() => Scenes.ActiveName == SceneNames.Game);
            Assert.Equal(Outcome.Won, new Bot().Play(game));
        }
        finally
        {
            Content.Root = root;
            // A recursive delete removes the links themselves and does not follow them, so the
            // real content stays.
            content.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_crash_leaves_a_log_and_says_where()
    {
        var data = Directory.CreateTempSubdirectory("pumo-crash");
        var message = Desktop.CrashLog.Write(data.FullName, new IOException("The cause."));
        var log = Assert.Single(data.GetFiles()).FullName;
        // The message must contain the full path of the log, so that a player can find it.
        Assert.Contains(log, message);
        Assert.Contains("The cause.", File.ReadAllText(log));
        data.Delete(recursive: true);
    }

    [Fact]
    public void A_process_killed_while_it_saves_loses_no_finished_save() => Assert.Empty(KillVerb.Run(count: 8));
}
