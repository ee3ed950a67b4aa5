/*
 * Checks that the nodes drawn for bursts, lasting effects, lasers, ball looks, power-up icons and
 * lightning are taken up again rather than rebuilt, and that one taken up again matches a fresh
 * one. Nearly all tests follow one path: build a LevelRig, turn Screen.IsHeadless off, play
 * something, find its nodes in the tree, let game time pass, then play again and compare nodes by
 * identity. Pose, Tints and Look turn a node's state into text or fetch it, so that states taken
 * at the same age can be compared. That makes the order of snapshots and frames matter: an extra
 * frame before a snapshot changes what it is compared with.
 */
namespace Pumo.Tests;

public class EffectTests
{
    [Fact]
    public void ALookPosedByItsAgeHoldsBehindAPopupAndGoesOnOnceItHasClosed()
    {
        using var game = new HeadlessGame();
        var spinner = Scenes.Spawn(new Node().Spinning(90));
        game.RunFrames(5);
        SingletonePopupMain.Instance.ShowNoInternetPopup();
        // Read after the popup opens with no frame in between. The comparison is exact, so even
        // one frame of turning during the next ten would fail it.
        var held = spinner.Rotation;
        game.RunFrames(10);
        Assert.Equal(held, spinner.Rotation);

        SingletonePopupMain.Instance.CloseAllPopups();
        game.RunFrames(5);
        Assert.NotEqual(held, spinner.Rotation);
    }

    [Fact]
    public void ABurstThatHasPlayedOutIsPlayedAgainFromItsStartWhereTheNextOneOfItsKindIs()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var burst = Effects.ballParticleCommon;
        burst.Play(new(1, 1), BallKind.Red);
        var first = Bursts().Single();
        // Taken before any frame runs, so it is the pose at age zero. The replay below is compared
        // before its first frame too.
        var atStart = Pose(first);
        rig.Game.RunSeconds(0.5);
        Assert.NotEqual(atStart, Pose(first));

        // A burst of another kind is built afresh; one of the same kind waits until the first is over.
        burst.Play(new(2, 2), BallKind.Blue);
        burst.Play(new(3, 3), BallKind.Red);
        Assert.Equal(3, Bursts().Count());
        // The youngest bursts started at 0.5 seconds and the oldest at zero, so one more second
        // outlasts all three.
        rig.Game.RunSeconds(1);
        Assert.DoesNotContain(Bursts(), node => node.Active);

        // Two red bursts wait by now, so the count stays at three and exactly one node is active.
        burst.Play(new(-2, 1), BallKind.Red);
        Assert.Equal(3, Bursts().Count());
        var again = Bursts().Single(node => node.Active);
        Assert.Equal(new Vector2(-2, 1), again.LocalPosition);
        Assert.Equal(atStart, Pose(again));
        // Pose says nothing about particles, so a frame is run and their restart is checked on its
        // own.
        rig.Game.RunFrames(1);
        Assert.All(again.GetAllInChildren<Particles>(), particles => Assert.True(particles.IsRunning));

        // Looks the children up anew at every call and includes inactive ones, so Count() gives
        // the bursts built, not the bursts playing. Effect.Rest is what marks a child as a burst.
        IEnumerable<Node> Bursts() => rig.Main.Node.Children.Where(node => node.Get<Effect.Rest>() is not null);
    }

    [Fact]
    public void BurstsPreparedBeforePlayAreWhatTheFirstPlaysTakeAndPlayAsNewOnesDo()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var burst = Effects.ballParticleCommon;
        burst.Play(new(1, 1), BallKind.Blue);
        var built = Bursts().Single();
        rig.Game.RunFrames(1);
        // Taken at the age of one frame. The prepared bursts are also given one frame after they
        // are played, which makes the poses comparable.
        var fresh = Pose(built);

        burst.Prepare(rig.Main.Node, BallKind.Red, 2);
        var prepared = Bursts().Except([built]).ToList();
        Assert.Equal(2, prepared.Count);
        Assert.DoesNotContain(prepared, node => node.Active);
        // The number asked for is how many should wait, not how many to add: two red ones wait
        // already, so the total stays at 1 blue + 2 red = 3.
        burst.Prepare(rig.Main.Node, BallKind.Red, 2);
        Assert.Equal(3, Bursts().Count());

        burst.Play(new(2, 2), BallKind.Red);
        burst.Play(new(3, 3), BallKind.Red);
        Assert.All(prepared, node => Assert.True(node.Active));
        rig.Game.RunFrames(1);
        Assert.All(prepared, node => Assert.Equal(fresh, Pose(node)));
        Assert.All(prepared.SelectMany(node => node.GetAllInChildren<Particles>()), particles => Assert.True(particles.IsRunning));
        // Both prepared bursts are still playing and nothing else waits, so this play has to build
        // one, the fourth.
        burst.Play(new(4, 4), BallKind.Red);
        Assert.Equal(4, Bursts().Count());

        IEnumerable<Node> Bursts() => rig.Main.Node.Children.Where(node => node.Get<Effect.Rest>() is not null);
    }

    [Fact]
    public void ABurstOfAKindOfWhichNoneWaitsTakesOneOfTheKindWithTheMostWaitingMadeOverAsIfBuiltForIt()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var burst = Effects.ballParticleCommon;
        burst.Play(new(1, 1), BallKind.Red);
        var red = Bursts().Single();
        var redLook = Look(red);
        // Sets up unequal stocks: no red, one blue and two yellow waiting. The next red play must
        // therefore draw on yellow.
        burst.Prepare(rig.Main.Node, BallKind.Blue, 1);
        burst.Prepare(rig.Main.Node, BallKind.Yellow, 2);
        // Skips the red and the blue burst, which were added first. This relies on Children
        // keeping the order in which nodes were added.
        var yellows = Bursts().Except(Bursts().Take(2)).ToList();
        var yellowLook = Look(yellows[0]);
        Assert.NotEqual(redLook, yellowLook);

        // The first red one is still playing.
        burst.Play(new(2, 2), BallKind.Red);
        // Assert.Single both checks that just one of the yellow pair was taken and returns it for
        // the checks that follow.
        var remade = Assert.Single(yellows, node => node.Active);
        Assert.Equal(redLook, Look(remade));
        Assert.Equal(new Vector2(2, 2), remade.LocalPosition);
        rig.Game.RunSeconds(1);
        Assert.DoesNotContain(Bursts(), node => node.Active);

        // Played out, it waits among the red ones, and the yellow one left is still yellow.
        burst.Play(new(3, 3), BallKind.Red);
        burst.Play(new(4, 4), BallKind.Red);
        burst.Play(new(5, 5), BallKind.Yellow);
        // Two reds and one yellow play while the blue one still waits: 3 + 1 = 4, so none of these
        // three plays built anything.
        Assert.Equal(4, Bursts().Count());
        // Compared as sets, because which of the two red bursts is taken first is not part of the
        // rule.
        Assert.Equal(new[] { red, remade }.ToHashSet(), Bursts().Where(node => node.Active && Look(node) == redLook).ToHashSet());
        Assert.Equal(yellowLook, Look(yellows.Single(node => node != remade)));
        Assert.True(yellows.Single(node => node != remade).Active);

        IEnumerable<Node> Bursts() => rig.Main.Node.Children.Where(node => node.Get<Effect.Rest>() is not null);
        // Sums up tints, art paths and particle colours but not place or scale, so equal text
        // means equal colouring wherever the bursts are. Within this test it hides the class's own
        // Look, which takes a Ball.
        static string Look(Node burst) => string.Join(" ", [
            Tints(burst),
            .. burst.GetAllInChildren<Sprite>().Select(sprite => sprite.Art?.Path),
            .. burst.GetAllInChildren<Particles>().Select(particles => string.Join(",", particles.Colors))]);
    }

    [Fact]
    public void ALastingEffectPutOutFadesAsBeforeAndThenLightsTheNextOfItsKindAsItWasBuilt()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var look = Effects.ballCannon;
        var first = look.At(new(1, 1))!;
        rig.Game.RunFrames(1);
        var built = Tints(first);
        // Changes the scale on purpose, so that the later check for Vector2.One shows that
        // lighting the effect again restores it.
        first.Scaled(0.5f);
        Effect.Extinguish(first);
        // The repeated call must not put the node among the waiting ones twice. If it did, the
        // last play of this test would be handed a node that is still lit.
        Effect.Extinguish(first);
        // A tenth of a second falls inside the fade: the node is still active, yet its tints have
        // already changed.
        rig.Game.RunSeconds(0.1);
        Assert.True(first.Active);
        Assert.NotEqual(built, Tints(first));

        // While the first one fades and its particles live out their time, the next is built afresh.
        var second = look.At(new(2, 2))!;
        Assert.NotSame(first, second);
        rig.Game.RunSeconds(1);
        Assert.False(first.Active);
        Assert.All(first.GetAllInChildren<Sprite>(), sprite => Assert.Equal(0, sprite.Tint.A));

        // Everything that the fade and the scaling changed must be back as soon as At returns.
        // Only the particles are given a frame before they are checked.
        var again = look.At(new(-2, 1))!;
        Assert.Same(first, again);
        Assert.True(again.Active);
        Assert.Equal(new Vector2(-2, 1), again.LocalPosition);
        Assert.Equal(Vector2.One, again.Scale);
        Assert.Equal(built, Tints(again));
        rig.Game.RunFrames(1);
        Assert.All(again.GetAllInChildren<Particles>(), particles => Assert.True(particles.IsRunning));

        // Put out twice, it was kept once.
        Assert.DoesNotContain(look.At(new(0, 0)), new[] { first, second });
    }

    [Fact]
    public void LastingEffectsMadeBeforePlayAreLitByTheFirstPlaysAsTheyWereBuiltAndKeptAsTheOthersAre()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var look = Effects.ballCannon;
        // Built in the ordinary way as the standard for the prepared ones. It stays lit
        // throughout, so it is never one of those waiting.
        var built = look.At(new(5, 5))!;
        // ToList copies the children before Prepare adds to them. Without the copy, Except would
        // compare the list with itself and find nothing new.
        var before = rig.Main.Node.Children.ToList();
        look.Prepare(rig.Main.Node, "", 2);
        var made = rig.Main.Node.Children.Except(before).ToList();
        Assert.Equal(2, made.Count);
        Assert.DoesNotContain(made, node => node.Active);

        var (first, second) = (look.At(new(1, 1))!, look.At(new(2, 2))!);
        Assert.Equal(made.ToHashSet(), new[] { first, second }.ToHashSet());
        Assert.Equal((new Vector2(1, 1), true), (first.LocalPosition, first.Active));
        // The reference and both prepared effects have now each run exactly one frame, so their
        // tints can be compared.
        rig.Game.RunFrames(1);
        Assert.All(made, node => Assert.Equal(Tints(built), Tints(node)));
        Assert.All(made.SelectMany(node => node.GetAllInChildren<Particles>()), particles => Assert.True(particles.IsRunning));

        Effect.Extinguish(first);
        rig.Game.RunSeconds(1.1);
        Assert.False(first.Active);
        // The other prepared effect and the reference are still lit, so the one just put out is
        // the only one that can be taken.
        Assert.Same(first, look.At(new(3, 3)));
        Assert.Equal(Tints(built), Tints(first));
    }

    [Fact]
    public void AnEffectFlownAtABallFollowsItAndGoesOutThereOrWhereItWentAndTheNextFlightTakesItUpAgain()
    {
        using var rig = new LevelRig().Lay("red blue green");
        Screen.IsHeadless = false;
        var rocket = Effects.fireworkFlyEffectParticle;
        var (from, target) = (new Vector2(-4, -3), rig.Balls[1]);
        var before = rig.Main.Node.Children.ToList();
        // Fly returns nothing that the test uses, so the flying node is found as the one child
        // that was not there before.
        rocket.Fly(from, target, 0.4f, BallKind.Red);
        var flying = rig.Main.Node.Children.Except(before).Single();
        Assert.Equal(from, flying.LocalPosition);
        rig.Game.RunSeconds(0.2);
        // Halfway through a flight of 0.4 seconds the rocket must have come at least one unit
        // nearer and still have at least one unit to go. That rules out both standing still and
        // jumping to the ball.
        var left = Vector2.Distance(flying.LocalPosition, target.scenePosition);
        Assert.InRange(left, 1, Vector2.Distance(from, target.scenePosition) - 1);
        // Makes 0.5 seconds in all, just past the flight time. The small tolerance allows for the
        // ball moving on.
        rig.Game.RunSeconds(0.3);
        Assert.InRange(Vector2.Distance(flying.LocalPosition, target.scenePosition), 0, 0.1f); // It rolls on.
        rig.Game.RunSeconds(1.2);
        Assert.False(flying.Active);

        // Taken up again, it stops where its ball went.
        var gone = rig.Balls[2];
        rocket.Fly(from, gone, 0.4f, BallKind.Red);
        // Checking the same variable proves the reuse: the node that had gone out is active again
        // and back at the start.
        Assert.Equal((true, from), (flying.Active, flying.LocalPosition));
        rig.Game.RunSeconds(0.2);
        // Read just before the ball is destroyed. The exact comparison later means that the rocket
        // may not move at all once its target is gone.
        var last = flying.LocalPosition;
        gone.Destroy();
        rig.Game.RunSeconds(0.3);
        Assert.Equal(last, flying.LocalPosition);
        // A lost target must not leave the rocket burning: it goes out after the same wait as one
        // that arrived.
        rig.Game.RunSeconds(1.2);
        Assert.False(flying.Active);
    }

    [Fact]
    public void TheLasersLinesArePlayedAgainByTheNextShotThroughAsManyGlowsAsItReaches()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var field = rig.Main.Node;
        LaserEffect.Play(field, [new(0, 0), new(1, 0), new(2, 0)]);
        var lines = Lasers().ToList();
        Assert.Equal(LaserEffect.Copies, lines.Count);
        Assert.All(lines, line => Assert.Equal(3, Glows(line)));
        rig.Game.RunSeconds(0.6);
        Assert.DoesNotContain(lines, line => line.Active);

        // Two points after three: the lines are the same nodes, but each must now show two glows,
        // so the third glow has to be switched off rather than left from the last shot.
        LaserEffect.Play(field, [new(-1, 1), new(0, 1)]);
        Assert.Equal(lines.ToHashSet(), Lasers().ToHashSet());
        Assert.All(lines, line => Assert.True(line.Active));
        Assert.All(lines, line => Assert.Equal(2, Glows(line)));
        // The strokes are redrawn as frames run, so their points are counted only after a few
        // frames.
        rig.Game.RunFrames(3);
        Assert.All(lines.SelectMany(line => line.GetAllInChildren<Polyline>()), stroke => Assert.Equal(2, stroke.Points.Count));
        rig.Game.RunSeconds(0.6);
        Assert.DoesNotContain(lines, line => line.Active);

        IEnumerable<Node> Lasers() => field.Children.Where(node => node.Get<LaserEffect>() is not null);
        // Counts active glows only, since a line may keep spare ones that the current shot doesn't
        // reach.
        static int Glows(Node laser) => laser.Children.Count(child => child.Active && child.Get<Sprite>() is not null);
    }

    /// <summary>What a level makes ahead for a field: each pool keeps its spares from one level to the next.</summary>
    public static TheoryData<string> MadeAhead => ["laser lines", "hammers", "glows on nodes"];

    /// <summary>
    /// Names here must match those in MadeAhead. Any name without a branch of its own falls through
    /// to the laser lines, so a new pool needs both a row there and a branch here.
    /// </summary>
    static void MakeAhead(string pool, Node field)
    {
        if (pool == "hammers")
            SmasherBooster.Prepare(field, count: 2);
        else if (pool == "glows on nodes")
            Effects.powerGlow.PrepareOn(field, "", 1);
        else
            LaserEffect.Prepare(field, dots: 3);
    }

    /// <summary>
    /// Guards against a pool that keeps a destroyed field in memory through its spares. The pool is
    /// expected to let go at its next Prepare, not at the moment the field is destroyed, which is
    /// why a second field is made before collecting.
    /// </summary>
    [Theory]
    [MemberData(nameof(MadeAhead))]
    public void WhatIsMadeAheadForAFieldThatHasGoneIsLetGoWhenTheNextIsMade(string pool)
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var gone = MadeForFieldThatGoes(rig, pool);
        rig.Game.RunFrames(2);
        MakeAhead(pool, rig.Main.Node.Add(new Node()));
        // Collects twice with the finalizers run in between, because an object reachable from one
        // awaiting its finalizer is freed only by a later collection.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// Must not be inlined: the strong reference to the field then dies with this method's frame.
    /// Inlined into the test, the local could keep the field alive and the check would fail for no
    /// fault of the pool.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference MadeForFieldThatGoes(LevelRig rig, string pool)
    {
        var field = rig.Main.Node.Add(new Node());
        MakeAhead(pool, field);
        field.Destroy();
        return new WeakReference(field);
    }

    /// <summary>
    /// Alpha is written out on its own to two decimals, so a fade shows up in the text. Sprites are
    /// listed in tree order, so only effects with the same structure can match.
    /// </summary>
    static string Tints(Node effect) => string.Join(" ", effect.GetAllInChildren<Sprite>().Select(sprite => $"{sprite.Tint}/{sprite.Tint.A:0.00}"));

    [Fact]
    public void ABallThatHasGoneLeavesItsShadowAndBodyToTheNextBallOfItsKindWhichRollsThem()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var red = Show(BallKind.Red);
        // Copied while the ball still exists, since these very nodes are looked for on later
        // balls.
        var looks = Look(red).Children.ToList();
        red.Node.Destroy();
        rig.Game.RunFrames(1);

        var blue = Show(BallKind.Blue);
        // A ball of another kind must not take them, though they are free by now.
        Assert.Empty(Look(blue).Children.Intersect(looks));
        var nextRed = Show(BallKind.Red);
        Assert.Equal(looks.ToHashSet(), Look(nextRed).Children.Intersect(looks).ToHashSet());
        Assert.Equal(2, looks.Count);
        var surface = Look(nextRed).GetAllInChildren<RollingSprite>().Single();
        // The delegate's Target shows whose distance turns the body. If it were still the old
        // ball's BallSprites, the new ball would wear a body that no longer follows its own
        // rolling.
        Assert.Same(nextRed.Node.Get<BallSprites>(), surface.DistanceSource!.Target);

        // A trail that a flight leaves goes to the next ball of that colour to fly, and turns with it.
        nextRed.isBallShooted = true;
        rig.Game.RunFrames(1);
        // The shadow and the body are already known, so the one other child that appears with the
        // flight is the trail.
        var trail = Look(nextRed).Children.Except(looks).Single();
        nextRed.isBallShooted = false;
        rig.Game.RunFrames(1);
        // Ending the flight is enough to free the trail: the ball that wore it still exists.
        Assert.False(trail.IsUnder(nextRed.Node));
        var flying = Show(BallKind.Red);
        flying.isBallShooted = true;
        rig.Game.RunFrames(1);
        Assert.True(trail.IsUnder(flying.Node) && trail.IsActiveInTree);
        // The trail was last turned for another ball, so it must be turned again to the heading of
        // the one that wears it now.
        Assert.Equal(flying.Heading, trail.Rotation, 0.01f);

        Ball Show(string kind) => Shown(rig, kind);
    }

    [Fact]
    public void LooksMadeBeforePlayAreWornByTheFirstBallsOfTheirKindAndRollWithThem()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        // Three parts are made for each look, namely shadow, body and trail, so two looks of one
        // colour give 2 x 3 = 6 spares.
        BallSprites.Prepare([BallKind.Red], each: 2);
        var spares = rig.Main.Node.Find("Spares")!;
        var made = spares.Children.ToList();
        Assert.Equal(6, made.Count);
        Assert.False(spares.Active);
        // Of the three parts only the trail has particles, which is how it is told from the shadow
        // and the body.
        var trails = made.Where(node => node.GetAllInChildren<Particles>().Any()).ToList();
        Assert.Equal(2, trails.Count);

        foreach (var ball in new[] { Shown(rig, BallKind.Red), Shown(rig, BallKind.Red) })
        {
            Assert.Equal(2, Look(ball).Children.Intersect(made).Count());
            var surface = Look(ball).GetAllInChildren<RollingSprite>().Single();
            Assert.Same(ball.Node.Get<BallSprites>(), surface.DistanceSource!.Target);
        }
        // Balls that have not been shot take a shadow and a body each, 2 x 2 = 4 of the six, so
        // just the two trails remain.
        Assert.Equal(trails.ToHashSet(), spares.Children.ToHashSet());
        var flying = Shown(rig, BallKind.Red);
        // The shadows and bodies made ahead are used up, so this third ball gets new ones and has
        // no prepared part until it flies.
        Assert.Empty(Look(flying).Children.Intersect(made));

        // The first shot of the colour flies with a trail made ahead, turned to stream away behind it.
        flying.isBallShooted = true;
        rig.Game.RunFrames(1);
        var trail = Assert.Single(Look(flying).Children.Intersect(trails));
        Assert.Equal(flying.Heading, trail.Rotation, 0.01f);
    }

    [Fact]
    public void WhatMovesOnASpecialBallAndAPowerUpsIconGoToTheNextBallThatShowsThemAndTakeUpItsState()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        BallSprites.PreparePowerIcons([PowerUps.Stop]);
        var icon = Assert.Single(rig.Main.Node.Find("Spares")!.Children);

        // A firework's sparkles outlast it, and dress the next firework.
        var firework = Shown(rig, BallKind.Firework);
        var sparkles = Look(firework).Children.Single(node => node.GetAllInChildren<Particles>().Any());
        firework.Node.Destroy();
        rig.Game.RunFrames(1);
        Assert.True(sparkles.IsUnder(Shown(rig, BallKind.Firework).Node));

        // The icon made ahead springs up on the first ball that carries its power-up, and pulses as that wears off.
        var carrier = Shown(rig, BallKind.Red);
        carrier.PowerUpCoroutine(timeOfPower: 1, PowerUps.Stop);
        rig.Game.RunFrames(2);
        Assert.True(icon.IsUnder(carrier.Node));
        // Two frames in, the icon is still growing. A scale near 1 would mean that it had appeared
        // at full size without springing up.
        Assert.InRange(icon.Scale.X, 0.01f, 0.9f);
        rig.Game.RunSeconds(2.2);
        Assert.True(carrier.IsPowerUpFading);
        // The icon pulses, so a single reading could catch it near full opacity. Up to twenty
        // frames are sampled and one low value is enough.
        Assert.Contains(Opacities(), opacity => opacity < 0.9f);
        rig.Game.RunSeconds(2.5);
        Assert.False(icon.IsUnder(carrier.Node));

        // The next carrier has it spring up again, whole while its own power-up lasts.
        var next = Shown(rig, BallKind.Blue);
        next.PowerUpCoroutine(timeOfPower: 5, PowerUps.Stop);
        rig.Game.RunFrames(2);
        Assert.True(icon.IsUnder(next.Node));
        Assert.InRange(icon.Scale.X, 0.01f, 0.9f);
        // A pulse left over from the last carrier would show here, so every one of the twenty
        // frames must be at full opacity.
        Assert.All(Opacities(), opacity => Assert.Equal(1, opacity));

        // Reading this sequence drives the game: each value costs one frame, and nothing runs
        // until it is enumerated. Each call samples twenty new frames.
        IEnumerable<float> Opacities()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                rig.Game.RunFrames(1);
                yield return icon.Opacity;
            }
        }
    }

    /// <summary>
    /// Adds a ball straight to the field instead of the chain. The frame run here gives the ball
    /// its look before callers inspect it, and also ages everything else in the scene by one frame.
    /// </summary>
    static Ball Shown(LevelRig rig, string kind)
    {
        var ball = Ball.Build(kind, kind);
        rig.Main.Node.Add(ball.Node);
        rig.Game.RunFrames(1);
        return ball;
    }

    static Node Look(Ball ball) => ball.Node.Find("Look")!;

    [Fact]
    public void AGlowThatHasPlayedOutOnANodeIsPlayedAgainFromItsStartOnTheNextButNotFromANodeThatHasGone()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var glow = Effects.powerGlow;
        var (shooter, other, gone) = (rig.Main.Node.Add(new Node()), rig.Main.Node.Add(new Node()), rig.Main.Node.Add(new Node()));
        var first = glow.On(shooter)!;
        var atStart = Pose(first);
        var second = glow.On(gone)!;
        rig.Game.RunSeconds(1.5);
        Assert.False(first.Active);
        // A finished glow stays, inactive, under the node it played on. That is why destroying
        // such a node takes its glow along.
        Assert.Same(shooter, first.Parent);
        gone.Destroy();
        rig.Game.RunFrames(1);

        // The glow of the node that has gone went with it; the other is taken up again, wherever it plays next.
        var again = glow.On(other)!;
        Assert.Same(first, again);
        Assert.Same(other, again.Parent);
        Assert.True(again.Active);
        Assert.Equal(atStart, Pose(again));
        // The first glow is playing on the other node and the second was destroyed with its own,
        // so neither may be handed out.
        Assert.DoesNotContain(glow.On(shooter), new[] { first, second });
    }

    [Fact]
    public void AGlowMadeAheadWaitsInTheFieldForTheFirstPlayOnANodeToTakeItUp()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var (glow, field) = (Effects.powerGlow, rig.Main.Node);
        var before = field.Children.ToList();
        glow.PrepareOn(field, "", 1);
        // Asking again for one while one waits adds nothing, which Single confirms below.
        glow.PrepareOn(field, "", 1);
        var made = field.Children.Except(before).Single();
        Assert.False(made.Active);

        var shooter = field.Add(new Node());
        Assert.Same(made, glow.On(shooter));
        // Taking it up moves it from the field to the node it plays on, as well as switching it
        // on.
        Assert.Equal((shooter, true), (made.Parent, made.Active));
        Assert.NotSame(made, glow.On(shooter));
    }

    [Fact]
    public void TheLightningsLightOutlivesItsStrikeAndLightsTheNextWhereverThatFalls()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        // The light is sought among the field's children, not under the strike, so it can remain
        // when the strike is destroyed.
        var strike = rig.Main.Node.Add(new LightBooster().Node.At(new(1, 2)).Rotated(30));
        rig.Game.RunFrames(1);
        var light = Lights().Single();
        // Taken one frame after the strike was added, as is the state of the second strike it is
        // compared with.
        var atStart = Steady(light);
        rig.Game.RunSeconds(LightBooster.Duration + 0.1);
        Assert.True(strike.IsDestroyed);
        Assert.False(light.Active);

        rig.Main.Node.Add(new LightBooster().Node.At(new(-3, 1)).Rotated(-60));
        rig.Game.RunFrames(1);
        Assert.Same(light, Lights().Single());
        // Place and turn must come from the new strike: the light still held those of the first,
        // (1, 2) and 30.
        Assert.Equal((new Vector2(-3, 1), -60f, true), (light.LocalPosition, light.Rotation, light.Active));
        Assert.Equal(atStart, Steady(light));

        // The bolts flicker at random.
        static string Steady(Node light) => string.Join(' ', light.Descendants()
            .Where(node => node.Parent?.Get<WLineRendererBolt>() is null).Select(node => $"{node.Scale.X:0.00}/{node.Opacity:0.00}"));
        // Bursts carry Effect.Rest as well, so a bolt somewhere below is needed to tell the
        // lightning's light from them.
        IEnumerable<Node> Lights() => rig.Main.Node.Children.Where(node => node.Get<Effect.Rest>() is not null
            && node.GetAllInChildren<WLineRendererBolt>().Any());
    }

    /// <summary>
    /// Covers scale and opacity of the descendants, rounded to two decimals. Position, tint and
    /// particles are left out, so equal poses can be found at different places, and tests check
    /// those other things separately.
    /// </summary>
    static string Pose(Node effect) => string.Join(' ', effect.Descendants().Select(node => $"{node.Scale.X:0.00}/{node.Opacity:0.00}"));
}
