/*
 * Loads bundles of levels, map decoration, backgrounds and fonts from a server held in memory. The
 * transport looks each requested path up in a dictionary and counts the request, while the tests
 * fill that dictionary, run a loading routine on the headless game and check what came of it. A
 * downloaded index is recognised by its first star score, and a downloaded level by giving level 1
 * the contents of level 9.
 */
using System.IO.Compression;
using System.Text;

namespace Pumo.Tests;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// Describes level 1 only, so the other levels have to come from elsewhere; its first star
    /// score of 7 is what HasDownloadedIndex looks for.
    /// </summary>
    const string Index =
        """{"level1":{"levelDescription":["goal_regular"],"levelType":3,"bossLevel":false,"scoreStars":[7,8,9,10]}}""";

    readonly HeadlessGame game = new();
    readonly MemoryPlatform platform = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Dictionary<string, HttpAnswer?> server = [];
    int requests;

    /// <summary>
    /// The field initialisers have already built the headless game when this platform, complete
    /// with folder and transport, is installed.
    /// </summary>
    public BundleTests()
    {
        (platform.Device.IsOnline, platform.Device.DataFolder) = (true, folder.FullName);
        platform.Transport = new LocalTransport(call =>
        {
            // Counted before the lookup, so failed and unanswered requests count too.
            requests++;
            // A path ending in 2/levels after the prefix is looked up as "2/levels". An absent key
            // gives a 404, whereas a key stored with null gives null, which stands for a server
            // that does not answer.
            return server.GetValueOrDefault(call.Address.AbsolutePath.Replace("/AssetsBundle/Android/", ""),
                new HttpAnswer(404, ""));
        });
        PlatformHost.Install(platform);
        PumoGame.Prepare();
    }

    static bool HasDownloadedIndex => MetaData.allLevels[0].scoreStars[0] == 7;

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_fresh_install_asks_for_no_levels()
    {
        // No level group has been stored here, and without one the loading must not reach the
        // server at all.
        game.Run(Loading.LoadAllLevelsOnMobilePlatform());
        Assert.Equal(0, requests);
    }

    [Fact]
    public void A_groups_bundle_is_completed_from_the_built_in_levels_and_fetched_once_a_version()
    {
        StoredSettings.SetInt("levelGroupRemote", 2);
        server["2/levels"] = Bundle(("levelsData", Index), ("level1.json", Content.Text("LevelsJSON/Android/level9")!));
        // Read before loading, so that it is the built-in level 9 that level 1 is compared with
        // afterwards.
        int ballsOfNinth = MetaData.allLevelsData[8].numberOfBalls;
        game.Run(Loading.LoadAllLevelsOnMobilePlatform());
        // The second run must find the bundle already fetched, which keeps the count at 1.
        game.Run(Loading.LoadAllLevelsOnMobilePlatform());

        Assert.True(HasDownloadedIndex);
        // The bundle holds one level, yet all 2180 are there: the built-in ones fill the rest.
        Assert.Equal((2180, ballsOfNinth, 1), (MetaData.allLevels.Length, MetaData.allLevelsData[0].numberOfBalls, requests));

        // A changed remote version makes the stored bundle outdated, so the next run asks once
        // more.
        StoredSettings.SetString("appVersionRemote", "9.9");
        game.Run(Loading.LoadAllLevelsOnMobilePlatform());
        Assert.Equal(2, requests);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("silent")]
    [InlineData("no archive")]
    [InlineData("bad level")]
    public void A_bundle_that_fails_leaves_the_built_in_levels(string fault)
    {
        StoredSettings.SetInt("levelGroupRemote", 2);
        // The last case is a proper archive with a valid index but a level cut off after its first
        // brace; the good index must then be dropped along with the bad level.
        server["2/levels"] = fault switch
        {
            "missing" => new HttpAnswer(404, ""),
            "silent" => null,
            "no archive" => HttpAnswer.Ok("<html>"),
            _ => Bundle(("levelsData", Index), ("level7.json", "{")),
        };
        game.Run(Loading.LoadAllLevelsOnMobilePlatform(), limit: 3.2);
        Assert.False(HasDownloadedIndex);
    }

    [Fact]
    public void The_social_build_takes_a_new_level_index_from_its_bundle()
    {
        server["manifest"] = HttpAnswer.Ok("""{"levels":3}""");
        server["levels"] = Bundle(("levelsData", Loading.MergeLevelData(Index, Content.Text("LevelsJSON/Android/levelsData")!)));
        game.Run(myUser.GetNewLevelsVersionFromBundles());
        // Outside the web build the same call asks for nothing, although the server has a newer
        // index ready.
        Assert.Equal(0, requests);

        Util.IsWebBuild = true;
        game.Run(myUser.GetNewLevelsVersionFromBundles());
        Assert.True(HasDownloadedIndex);
    }

    [Fact]
    public void The_web_build_holds_the_map_back_until_a_retry_brings_its_decoration()
    {
        Util.IsWebBuild = true;
        Map.firstEnterInMap = true;
        LoadingScene.LoadScene(SceneNames.Map);
        game.RunSeconds(2);
        // Nothing is served yet, so every request gets a 404 and the game stays in the scene
        // between.
        Assert.Equal(SceneNames.InBetween, Scenes.ActiveName);

        string bundle = "maps/" + LoadMaps.GetMapNo(1);
        server["manifest"] = HttpAnswer.Ok($$"""{"{{bundle}}":1}""");
        server[bundle] = Bundle(("MapAddon1", new Sketch(1, 1).ToString()));
        // The server was filled just before, so it is the retry alone that brings the decoration
        // and lets the map open.
        game.Click("retry");
        Assert.Contains(game.WaitForMap().Node.GetAllInChildren<Image>(), image => image.Art?.Path == "Bundles/MapAddon1");
    }

    [Fact]
    public void The_web_build_plays_a_downloaded_level_on_a_downloaded_background()
    {
        Util.IsWebBuild = true;
        server["manifest"] = HttpAnswer.Ok("""{"levels":1,"backgrounds/1":1}""");
        server["levels"] = Bundle(("level1.json", Content.Text("LevelsJSON/Android/level9")!));
        server["backgrounds/1"] = Bundle(("background1", new Sketch(1, 1).ToString()));
        game.Run(myUser.GetNewLevelVersionFromBundles());
        LoadingScene.LoadScene(SceneNames.Game);
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Game, 5);
        game.RunFrames(2);

        // Level 1 now has the ball count of level 9, whose text the bundle carried under the name
        // of level 1.
        Assert.Equal(MetaData.allLevelsData[8].numberOfBalls, MetaData.allLevelsData[0].numberOfBalls);
        Assert.Equal("Bundles/background1", Main.instance.gameBackground.Art!.Path);
    }

    [Fact]
    public void A_font_that_is_no_font_is_given_up_on()
    {
        Util.IsWebBuild = true;
        server["manifest"] = HttpAnswer.Ok($$"""{"fonts/{{Fonts.MainName}}":1}""");
        server["fonts/" + Fonts.MainName] = Bundle((Fonts.MainName, "not a font"));
        game.Run(new LoadLanguages().StartLoading(), limit: 1);
        // One request for the manifest and one for the font bundle: the unusable font is not asked
        // for again.
        Assert.Equal(2, requests);
    }

    static HttpAnswer Bundle(params (string Name, string Text)[] files)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are read. ToArray still works on the stream that the archive has closed by then.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                // An archive being created allows one open entry at a time, so each is closed
                // before the next begins.
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return new HttpAnswer(200, bytes.ToArray());
    }
}
