/*
 * Checks how scenery is laid out and drawn and which land a level shows. The layout tests pass the
 * same made-up ball path and shooter to Scenery.Around and measure the props that come back. The
 * other two compare a picture drawn under two cultures, and the land that MetaData picks for each
 * game mode.
 */
using Pumo.Game;

namespace Pumo.Tests;

public class SceneryTests
{
    const float BallRadius = .32f, ShooterRadius = .95f;

    static readonly Vector2 Shooter = new(.5f, -.3f);

    /// <summary>
    /// The factor falls from 1 at i = 0 to 0.5025 at i = 199, so the points fill the outer half of
    /// an ellipse with half axes 5.4 and 2.9.
    /// </summary>
    static readonly Vector2[] Spiral =
        [.. Enumerable.Range(0, 200).Select(i => new Vector2(1 - i / 400f, 0).Rotated(2.6f * i) * new Vector2(5.4f, 2.9f))];

    [Fact]
    public void PropsKeepOffTheBallsTheShooterAndEachOtherOnEveryBackground()
    {
        for (var background = 1; background <= Scenery.Backgrounds; background++)
        {
            var props = Scenery.Around(background, 1, Spiral, [Shooter]);

            Assert.True(props.Count >= 5, $"Background {background} is bare.");
            foreach (var prop in props)
            {
                // Measures from the prop's edge, not its centre, and is negative inside the prop.
                // Radius is in hundredths of the unit that Centre uses, so a radius of 80 counts
                // as 0.8.
                float Gap(Vector2 point) => Vector2.Distance(point, prop.Centre) - prop.Radius / 100;
                Assert.True(Spiral.Min(Gap) >= BallRadius);
                Assert.True(Gap(Shooter) >= ShooterRadius);
                // Two props may touch; the .001 forgives rounding in the distance.
                Assert.DoesNotContain(props, other => other != prop && Gap(other.Centre) < other.Radius / 100 - .001f);
            }
        }
    }

    [Fact]
    public void ALevelLooksTheSameEveryTimeAndUnlikeAnother()
    {
        var props = Scenery.Around(3, 12, Spiral, [Shooter]);

        Assert.Equal(props, Scenery.Around(3, 12, Spiral, [Shooter]));
        Assert.NotEqual(props, Scenery.Around(3, 13, Spiral, [Shooter]));
    }

    [Fact]
    public void PicturesDoNotDependOnTheCulture()
    {
        // The expected picture is drawn before the culture changes, and the old culture returns
        // before the assertion, so a mismatch can't leave it switched for other tests.
        var (usual, expected) = (CultureInfo.CurrentCulture, Lands.Coast.Vista(480, 300, 1));
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        var picture = Lands.Coast.Vista(480, 300, 1);
        CultureInfo.CurrentCulture = usual;

        Assert.Equal(expected, picture);
    }

    [Theory]
    [InlineData(GameMode.Regular, "")]
    [InlineData(GameMode.HalloweenArena, "halloween")]
    [InlineData(GameMode.ChristmasArena, "xmas")]
    [InlineData(GameMode.AroundTheWorld, "journey")]
    public void A_levels_weather_is_that_of_the_arena_or_town_that_plays_it(GameMode mode, string own)
    {
        using var game = new HeadlessGame();
        const int Background = 3;
        myUser.gameMode = mode;
        // The regular and journey cases also carry a Halloween arena, and each case a London town,
        // so the mode alone must decide.
        myUser.arena.arenaMode = mode == GameMode.ChristmasArena ? Arena.ArenaMode.XMAS : Arena.ArenaMode.HALLOWEEN;
        myUser.aroundTheWorldEvent.TownType = AroundTheWorldTownType.LONDON;

        Land? expected = own switch
        {
            "halloween" => ArenaLands.Halloween,
            "xmas" => ArenaLands.Xmas,
            "journey" => Towns.Of(AroundTheWorldTownType.LONDON).Land,
            _ => null,
        };
        if (expected is null)
            Assert.Equal(Lands.OfBackground(Background).Name, MetaData.PlayedLand(Background).Name);
        else
            Assert.Same(expected, MetaData.PlayedLand(Background));
    }
}
