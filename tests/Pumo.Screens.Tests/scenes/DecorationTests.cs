/*
 * Spawns one decoration at a time in a headless game, advances it frame by frame and checks the
 * movement through the position, rotation or scale of its node. Sample runs the frames lazily,
 * while its result is enumerated, so the tests turn it into a list before they compare anything.
 */
namespace Pumo.Tests;

public sealed class DecorationTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_swimmer_always_faces_the_way_it_moves()
    {
        var fish = Spawn(new MapAnimeWaver());
        var moves = Sample(1500, () => (fish.LocalPosition.X, Facing: fish.Scale.X)).ToList();

        // Compares each frame with the one before: a step to the right needs a scale of -1,
        // anything else needs 1.
        Assert.All(moves.Zip(moves.Skip(1)), pair => Assert.Equal(pair.Second.X > pair.First.X ? -1 : 1, pair.Second.Facing));
        Assert.Equal((-50, 50), (MathF.Round(moves.Min(move => move.X)), MathF.Round(moves.Max(move => move.X))));
    }

    [Fact]
    public void A_swing_reaches_equally_far_to_both_sides()
    {
        var tree = Spawn(new MapAnimeRotation());
        var angles = Sample(410, () => tree.Rotation).ToList();

        Assert.Equal(11.94f, angles.Max(), 0.01f);
        Assert.Equal(-11.94f, angles.Min(), 0.01f);
    }

    [Fact]
    public void Smoke_rises_and_starts_again_without_a_word_in_the_log()
    {
        var puff = Scenes.Spawn(MapArt.Show("puff").Having(new MapAnimeSmoke { speed = 20, move = 10 }));
        int logged = game.Logged.Count;
        var heights = Sample(40, () => puff.LocalPosition.Y).ToList();

        Assert.InRange(heights.Max(), 9, 10);
        // Skipping the first samples keeps the start of the rise from passing as the restart.
        Assert.Contains(0, heights.Skip(5));
        Assert.Equal(logged, game.Logged.Count);
    }

    [Theory]
    [InlineData(0.02)]
    [InlineData(0.19)]
    public void A_flight_ends_at_its_target_at_any_frame_rate(double frameTime)
    {
        game.FrameTime = frameTime;
        var flight = new FlyToObject();
        var package = Spawn(flight);
        flight.SetUpTargetPosition(Scenes.Spawn(new Node().At(400, 0)));
        flight.StartFlying();

        game.RunSeconds(0.8);
        // The package shrinks as it nears the target: at 100 of the 400 units its scale is 0.75.
        Assert.Equal(1 - package.Position.X / 400, package.Scale.X, 0.001f);
        game.RunSeconds(1.1);
        // After 1.9 seconds in all the package is gone, with short frames and long ones alike.
        Assert.False(package.IsAlive());
    }

    static Node Spawn(Component decoration) => Scenes.Spawn(decoration.Node);

    IEnumerable<T> Sample<T>(int frames, Func<T> read)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            game.RunFrames();
            yield return read();
        }
    }
}
