/*
 * Checks which pictures and themes are chosen, and how the screen layout and flying items behave.
 * The picture tests ask TextureResources directly after setting the mode, season and arena in
 * static state. The others spawn nodes or start a level and let frames run, because the components
 * do their work during updates.
 */
using static Pumo.Game.SpecialSkinEdition;

namespace Pumo.Tests;

public sealed class LooksTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly TextureResources textures = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pictures exist up to frozen3, so frozen4 falls back to the red ball, as does a cloud in
    /// blue.
    /// </summary>
    [Theory]
    [InlineData("ball_black_replacer", "Balls/black_replacer")]
    [InlineData("frozen3", "Balls/frozen3")]
    [InlineData("frozen4", "Balls/red")]
    [InlineData("ball_blue_cloud", "Balls/red")]
    public void AKindWithoutAPictureLooksLikeTheRedBall(string name, string path) =>
        Assert.Equal(path, textures.GetSpriteByBallType(name).Path);

    /// <summary>
    /// A special mode decides first: the Easter arena shows eggs and the journey planes even in the
    /// Christmas season. Only in the regular mode does the season count, and there the arena mode
    /// is ignored.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, 0, SkinType.NORMAL, "shell")]
    [InlineData(GameMode.Regular, 5, SkinType.EASTER, "egg")]
    [InlineData(GameMode.ChristmasArena, 5, SkinType.NORMAL, "present")]
    [InlineData(GameMode.EasterArena, 7, SkinType.XMAS, "egg")]
    [InlineData(GameMode.AroundTheWorld, 0, SkinType.XMAS, "plane")]
    public void TheCollectibleFollowsTheModeBeforeTheSeason(GameMode mode, int arenaMode, SkinType skin, string name)
    {
        (myUser.gameMode, GameSettings.skinType, MetaData.currentArenaLevel) = (mode, skin, 0);
        myUser.arena.arenaMode = (Arena.ArenaMode)arenaMode;

        Assert.Equal("Balls/Collectibles/" + name, textures.GetSpriteByBallType("pumpkin").Path);
        // The right path alone doesn't prove that there is a picture behind it.
        Assert.True(textures.GetSpriteByBallType("pumpkin").Exists && textures.GetRandomFlowerSprite().Exists);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(6, false)]
    public void TheRankingEventsLookOutlastsItForAFewDays(int daysAgo, bool themed)
    {
        // Set before the component is spawned, because it compares the date while the frames run.
        // Four days after the end the theme still holds, after six it is gone.
        myUser.RankingEvent.DateEnd = Clock.UtcNow.AddDays(-daysAgo);
        var set = new SkinningComponent { Normal = new Node(), UnderTheSea = new Node() };
        Scenes.Spawn(set.Node.With(set.Normal, set.UnderTheSea));

        game.RunFrames();

        Assert.Equal((!themed, themed), (set.Normal.Active, set.UnderTheSea.Active));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1080)]
    public void AResizedWindowKeepsTheBoosterButtonsOffTheLanes(int width, int height)
    {
        // The area the lanes take up in path pixels, turned into world units and widened by 0.32
        // on all sides as a margin.
        var lanes = Rect.Between(MetaData.PixelToWorld(105, 128), MetaData.PixelToWorld(1225, 715)).Grown(0.32f);
        LevelLauncher.Start(LevelLauncher.Plain());
        game.RunFrames();

        // Resized only once the level stands, so the buttons have to be laid out again.
        Screen.Resize(width, height);
        game.RunFrames(2);

        Assert.Equal(Camera.Extent, new(MetaData.screenWorldWidth, MetaData.screenWorldHeight));
        Assert.All(HUD.instance.boostersButtons, button =>
            Assert.True(Camera.View.Contains(button.Node.Position) && !lanes.Overlaps(button.Node.WorldBox)));
    }

    [Fact]
    public void AFlyingItemEndsWhereItsTargetWasLastSeen()
    {
        var target = Scenes.Spawn(new Node().At(1, 0));
        var lerper = new WItemLerper
        {
            endPosition = target,
            endIsMoving = true,
            _time = 1,
            lerpStyle =
            WItemLerper.LerpStyle.EaseIn
        };
        var arrivals = 0;
        lerper.OnLerpEnd += () => arrivals++;
        Scenes.Spawn(lerper.Node);

        lerper.ItemLerp();
        // The target moves after the flight has begun and disappears 0.3 seconds into it, so the
        // item must follow it to (4, 2) and then remember that place.
        target.At(4, 2).Destroy(0.3f);
        game.RunSeconds(0.96);
        // Just before the one second is over the item is already in place, but the end hasn't been
        // announced.
        Assert.Equal((new Vector2(4, 2), 0), (lerper.Node.Position, arrivals));
        game.RunSeconds(1);
        // The further second would reveal an end event raised more than once.
        Assert.Equal(1, arrivals);
    }
}
