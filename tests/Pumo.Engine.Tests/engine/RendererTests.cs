using System.Diagnostics;

namespace Pumo.Tests;

public sealed class RendererTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly Renderer renderer = new(new NoGraphics(), cache: null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Quads_go_by_layer_then_order_then_depth_then_tree_in_one_batch()
    {
        var deep = Square(2).Sorted(1, 5);
        deep.Depth = 1;
        Scenes.Spawn(new Node().With(
            Square(5).Sorted(2), Square(3).Sorted(1, 5).With(Square(4)), deep, Square(1).Sorted(1), Square(9).Hidden()));

        var list = renderer.Render();
        Assert.Equal([1u, 2, 3, 4, 5], Enumerable.Range(0, list.Quads).Select(quad => list.Vertices[quad * 4].Color & 0xff));
        Assert.Single(list.Batches);
    }

    [Fact]
    public void What_physics_steps_move_is_drawn_moving_evenly_at_any_frame_rate()
    {
        var node = Scenes.Spawn(Square(1));
        node.Interpolated = true;
        node.Attach(new Probe("mover", [])).Run(Move());
        game.FrameTime = 1 / 144.0;
        game.RunFrames(10);

        var places = Enumerable.Range(0, 20).Select(_ =>
        {
            game.RunFrames();
            return renderer.Render().Vertices[0].Position.X;
        }).ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(100 / 144f, pair.Second - pair.First, 0.01f));

        Routine Move()
        {
            while (true)
            {
                yield return Wait.PhysicsStep;
                node.LocalPosition += new Vector2(Time.Delta, 0);
            }
        }
    }

    [Fact]
    public void What_lies_behind_the_first_change_counts_as_still_until_it_changes_too()
    {
        Node back = Square(1), mover = Square(3);
        Scenes.Spawn(new Node().With(back, Square(2), mover, Square(4)));
        var (stillness, quads) = (new Stillness(), 0);
        for (var frame = 0; frame < 30; frame++)
        {
            mover.At(frame / 100f, 0);
            quads = stillness.Observe(renderer.Render());
        }
        Assert.Equal(2, quads);

        back.Faded(0.5f);
        Assert.Equal(0, stillness.Observe(renderer.Render()));
    }

    [Fact]
    public void What_lies_in_front_of_the_last_change_counts_as_still_until_it_changes_too()
    {
        Node land = Square(1), counter = Square(3);
        Scenes.Spawn(new Node().With(land, Square(2), counter, Square(4), Square(5)));
        var stillness = new Stillness();
        for (var frame = 0; frame < 30; frame++)
        {
            land.At(frame / 100f, 0);
            stillness.Observe(renderer.Render());
        }
        Assert.Equal(4, stillness.Front);

        // Trusted only once it has held for a while: a counter that ticked a frame ago is not yet in front of the change.
        counter.Faded(0.5f);
        stillness.Observe(renderer.Render());
        Assert.Equal(2, stillness.Front);
        for (var frame = 0; frame < 30; frame++)
        {
            land.At(frame / 100f, 0);
            stillness.Observe(renderer.Render());
        }
        Assert.Equal(4, stillness.Front);
    }

    [Fact]
    public void On_a_screen_that_changes_now_and_then_the_still_part_is_what_those_changes_leave_alone()
    {
        var ticker = Square(3);
        Scenes.Spawn(new Node().With(Square(1), Square(2), ticker, Square(4)));
        var (stillness, quads) = (new Stillness(), new List<int>());
        for (var frame = 1; frame <= 1500; frame++)
        {
            ticker.Opacity = frame / 60 % 2 == 0 ? 1 : 0.5f;
            quads.Add(stillness.Observe(renderer.Render()));
        }
        Assert.All(quads[^200..], still => Assert.Equal(2, still));
    }

    [Fact]
    public void A_frame_is_unchanged_only_when_every_quad_is()
    {
        var mover = Square(3);
        Scenes.Spawn(new Node().With(Square(1), mover));
        var stillness = new Stillness();
        stillness.Observe(renderer.Render());
        stillness.Observe(renderer.Render());
        Assert.True(stillness.IsUnchanged);

        mover.At(0.001f, 0);
        stillness.Observe(renderer.Render());
        Assert.False(stillness.IsUnchanged);

        mover.Hidden();
        stillness.Observe(renderer.Render());
        Assert.False(stillness.IsUnchanged);
    }

    [Fact]
    public void Redraws_are_counted_against_what_moved_or_went_and_a_repeated_frame_counts_none()
    {
        Node still = Square(1), mover = Square(2), leaver = Square(3);
        (still.Name, mover.Name, leaver.Name) = ("still", "mover", "leaver");
        Scenes.Spawn(new Node("Screen").With(still, mover, leaver));
        var sources = renderer.Sources = new RedrawSources();
        renderer.Render();
        sources.Clear();

        renderer.Render();
        for (var frame = 1; frame <= 3; frame++)
        {
            mover.At(frame / 100f, 0);
            renderer.Render();
        }
        leaver.Hidden();
        renderer.Render();

        Assert.Equal((5, 4), (sources.Frames, sources.ChangedFrames));
        Assert.Equal(new Dictionary<string, int> { ["Scene/Screen/mover#Image"] = 3, ["Scene/Screen/leaver#Image"] = 1 }, sources.Counts);
    }

    /// <summary>
    /// A band copies what it drew last while nothing about it has changed, and whatever changed, it draws what a band made anew in
    /// its place would draw; of a stretch far beyond the window, nothing is drawn.
    /// </summary>
    [Fact]
    public void A_band_draws_again_what_a_new_band_would_after_any_change_and_leaves_out_what_runs_far_out_of_sight()
    {
        var line = Band();
        var node = Scenes.Spawn(line.Node);
        var first = Drawn();
        Assert.Equal(first, Drawn());
        (Action Change, Action<Polyline> Same)[] changes =
        [
            (() => line.Points[1] = new(1, 1.5f), fresh => fresh.Points[1] = new(1, 1.5f)),
            (() => line.Points.Add(new(-2, -2)), fresh => fresh.Points.Add(new(-2, -2))),
            (() => line.Width = 0.3f, fresh => fresh.Width = 0.3f),
            (() => line.EndColor = Color.Clear, fresh => fresh.EndColor = Color.Clear),
            (() => line.Offset = 0.25f, fresh => fresh.Offset = 0.25f),
            (() => line.Tint = Color.Bytes(9, 9, 9), fresh => fresh.Tint = Color.Bytes(9, 9, 9)),
            (() => node.At(0.5f, 0), fresh => fresh.Node.At(0.5f, 0)),
        ];
        var (all, done) = (new List<Action<Polyline>>(), new List<Vertex[]> { first });
        foreach (var (change, same) in changes)
        {
            change();
            all.Add(same);
            var drawn = Drawn();
            Assert.DoesNotContain(done, before => before.SequenceEqual(drawn));
            done.Add(drawn);

            node.Active = false;
            var fresh = Band();
            all.ForEach(apply => apply(fresh));
            Scenes.Spawn(fresh.Node);
            Assert.Equal(drawn, Drawn());
            fresh.Node.Destroy();
            game.RunFrames();
            node.Active = true;
        }

        var window = new Rect(Vector2.Zero, Screen.Size);
        line.Points.Add(new(-2, -500));
        var far = renderer.Render();
        var bounds = Enumerable.Range(0, far.Quads).Select(quad =>
        {
            var corners = far.Vertices[(quad * 4)..(quad * 4 + 4)].Select(corner => corner.Position).ToList();
            var min = corners.Aggregate(Vector2.Min);
            return new Rect(min, corners.Aggregate(Vector2.Max) - min);
        }).ToList();
        Assert.All(bounds, quad => Assert.True(quad.Overlaps(window.Grown(Screen.Width))));
        Assert.Contains(bounds, quad => quad.Min.Y > Screen.Height && quad.Overlaps(window.Grown(Screen.Height / 4f)));

        static Polyline Band()
        {
            var band = new Polyline { Width = 0.2f, TileLength = 0.4f, StartColor = Color.Bytes(200, 40, 40) };
            band.Points.AddRange([new(-3, 0), new(1, 1), new(3, -1)]);
            return band;
        }

        Vertex[] Drawn()
        {
            var list = renderer.Render();
            return list.Vertices[..(list.Quads * 4)];
        }
    }

    /// <summary>Where a picture is clear to its edges, what its quad would cover there draws nothing, and is left out.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(3, 2, 6, 5, 2, 0.4f, 5, 0.5f)]
    [InlineData(0, 0, 10, 10, 0, 0, 10, 1)]
    [InlineData(9, 9, 10, 10, 8, 0, 2, 0.2f)]
    public void A_picture_is_visible_only_as_far_as_it_is_not_clear_with_a_pixel_to_spare(
        int left, int top, int right, int bottom, float x, float y, float width, float height)
    {
        var pixels = new Pixels(10, 10);
        for (var row = top; row < bottom; row++)
            pixels.Used.Slice((row * 10 + left) * 4, (right - left) * 4).Fill(40);
        var visible = pixels.Visible();
        Assert.Equal(new Vector4(x / 10, y, width / 10, height), new Vector4(visible.Min, visible.Width, visible.Height), new Tolerance());
    }

    [Fact]
    public void What_is_clear_at_a_pictures_edges_is_not_drawn()
    {
        var art = Art.Define("Tests/dot in a wide box", 200, 100, () =>
            """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><rect x="120" y="20" width="40" height="40" fill="#e83"/></svg>""");
        Scenes.Spawn(new Node().Having(new Sprite(art)));
        ShowWhole(renderer);

        var list = renderer.Render();
        var corners = list.Vertices[..4].Select(corner => corner.Position).ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var pixels = Camera.PixelsPerWorldUnit / Camera.UnitsPerWorldUnit;
        var centre = Screen.Size / 2;
        var (dotMin, dotMax) = (centre + new Vector2(20, -30) * pixels, centre + new Vector2(60, 10) * pixels);
        Assert.Equal(1, list.Quads);
        Assert.All([dotMin.X - min.X, dotMin.Y - min.Y, max.X - dotMax.X, max.Y - dotMax.Y], margin => Assert.InRange(margin, 0, 3));
    }

    /// <summary>A small picture goes into the atlas, a large one (a booster's flash, say) into a texture of its own.</summary>
    [Theory]
    [InlineData(40)]
    [InlineData(700)]
    public void What_a_scene_asked_for_once_under_way_is_ready_when_it_first_appears_the_next_time(int side)
    {
        const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><circle cx="20" cy="20" r="18"/></svg>""";
        var (folder, dot) = (Directory.CreateTempSubdirectory(), Art.Define($"Tests/prepared dot {side}", 40, 40, () => Dot));
        Templates.Define("Scenes/Level", () => new Node());
        Templates.Define("Scenes/Elsewhere", () => new Node());
        var before = new Renderer(new NoGraphics(), new DiskCache(folder.FullName));
        Show("Level", before);
        Scenes.Spawn(new Node()).Attach(new Sprite(dot) { Size = new(side, side) });
        game.RunFrames();
        before.Photograph();
        Show("Elsewhere", before);

        var next = new Renderer(new NoGraphics(), new DiskCache(folder.FullName));
        Show("Level", next);
        var watch = Stopwatch.StartNew();
        while (!next.IsScenePrepared() && watch.Elapsed < TimeSpan.FromSeconds(10))
            next.Render();
        Scenes.Spawn(new Node()).Attach(new Sprite(dot) { Size = new(side, side) });
        game.RunFrames();
        Assert.Equal(1, next.Render().Quads);
        folder.Delete(recursive: true);

        void Show(string scene, Renderer renderer)
        {
            Scenes.Load(scene);
            game.RunFrames();
            renderer.Photograph();
        }
    }

    [Fact]
    public void Glyphs_that_a_scene_came_to_need_once_under_way_are_rasterised_as_it_opens_the_next_time()
    {
        var folder = Directory.CreateTempSubdirectory();
        Templates.Define("Scenes/Level", () => new Node());
        Templates.Define("Scenes/Elsewhere", () => new Node());
        try
        {
            var before = new Renderer(new NoGraphics(), new DiskCache(folder.FullName));
            Show("Level", before);
            Points();
            before.Render();
            Show("Elsewhere", before);

            var next = new Renderer(new NoGraphics(), new DiskCache(folder.FullName));
            Show("Level", next);
            var written = NoGraphics.Writes;
            Points();
            Assert.NotEqual(0, next.Render().Quads);
            Assert.Equal(written, NoGraphics.Writes);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        // Points float up at a size that grows with them, and in an outline.
        void Points()
        {
            Scenes.Spawn(new Node()).Attach(new Label("+1250", 0.37f) { OutlineWidth = 0.16f });
            game.RunFrames();
        }

        void Show(string scene, Renderer renderer)
        {
            Scenes.Load(scene);
            game.RunFrames();
            renderer.Photograph();
        }
    }

    /// <summary>What a level learnt, which lists again much of what it was given and counts what it left unasked, only adds.</summary>
    [Fact]
    public void The_list_of_art_that_comes_with_the_game_grows_by_what_was_learnt_and_keeps_the_rest()
    {
        const string Shipped = "1\t1\tBalls/shadow\n0\t0\tBalls/red\nglyph\t20\t1700\t0\n";
        const string Learnt = "-1\t0\tEffects/drop\t2\n0\t0\tBalls/red\nglyph\t21\t3400\t110\nglyph\t20\t1700\t0";

        Assert.Equal(
            "0\t0\tBalls/red\n1\t1\tBalls/shadow\n-1\t0\tEffects/drop\nglyph\t20\t1700\t0\nglyph\t21\t3400\t110",
            Renderer.MergedSceneArt(Shipped, Learnt));
        Assert.Equal(Renderer.MergedSceneArt(Shipped, null), Renderer.MergedSceneArt(Shipped, Shipped));
    }

    [Fact]
    public void Art_learnt_in_one_window_is_ready_in_a_larger_one_and_a_scene_never_learnt_takes_the_list_that_comes_with_the_game()
    {
        const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><circle cx="20" cy="20" r="18"/></svg>""";
        var dot = Art.Define("Tests/stretched dot", 40, 40, () => Dot);
        Templates.Define("Scenes/Level", () => new Node());
        Templates.Define("Scenes/Elsewhere", () => new Node());
        DirectoryInfo[] folders = [.. Enumerable.Range(0, 4).Select(_ => Directory.CreateTempSubdirectory())];
        var (learnt, empty, content) = (new DiskCache(folders[0].FullName), new DiskCache(folders[1].FullName), folders[2]);
        var oldRoot = Content.Root;
        try
        {
            var before = new Renderer(new NoGraphics(), learnt);
            Show("Level", before);
            Scenes.Spawn(new Node()).Attach(new Sprite(dot) { Size = new(120, 56) });
            game.RunFrames();
            before.Photograph();
            Show("Elsewhere", before);

            Screen.Resize(2560, 1440);
            AssertReadyAtFirstSight(new Renderer(new NoGraphics(), learnt));

            var shipped = Path.Combine(content.FullName, Renderer.ShippedSceneArt, "Level.txt");
            Directory.CreateDirectory(Path.GetDirectoryName(shipped)!);
            File.WriteAllText(shipped, Renderer.LearntSceneArt(learnt, "Level"));
            Content.Root = content.FullName;
            Screen.Resize(1000, 700);
            AssertReadyAtFirstSight(new Renderer(new NoGraphics(), empty));
        }
        finally
        {
            Content.Root = oldRoot;
            foreach (var folder in folders)
                folder.Delete(recursive: true);
        }

        void AssertReadyAtFirstSight(Renderer next)
        {
            Show("Level", next);
            var watch = Stopwatch.StartNew();
            while (!next.IsScenePrepared() && watch.Elapsed < TimeSpan.FromSeconds(10))
                next.Render();
            Scenes.Spawn(new Node()).Attach(new Sprite(dot) { Size = new(120, 56) });
            game.RunFrames();
            Assert.Equal(1, next.Render().Quads);
            Assert.True(next.IsComplete);
        }

        void Show(string scene, Renderer renderer)
        {
            Scenes.Load(scene);
            game.RunFrames();
            renderer.Photograph();
        }
    }

    /// <summary>
    /// What a scene learnt once under way is made ready at each opening until it has gone unasked for in four openings in a row, so
    /// that the props of lands left behind are not made ready for every level to come; the list that comes with the game is made
    /// ready at every opening all the same.
    /// </summary>
    [Fact]
    public void What_a_scene_learnt_is_forgotten_once_unasked_for_in_several_openings_but_the_list_that_comes_with_the_game_stays()
    {
        const int OpeningsUnasked = 4;
        const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><circle cx="20" cy="20" r="18"/></svg>""";
        var (learnt, shipped) = (Art.Define("Tests/learnt dot", 40, 40, () => Dot), Art.Define("Tests/shipped dot", 40, 40, () => Dot));
        Templates.Define("Scenes/Level", () => new Node());
        Templates.Define("Scenes/Elsewhere", () => new Node());
        var (folder, content, oldRoot) = (Directory.CreateTempSubdirectory(), Directory.CreateTempSubdirectory(), Content.Root);
        var list = Path.Combine(content.FullName, Renderer.ShippedSceneArt, "Level.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(list)!);
        File.WriteAllText(list, "0\t0\tTests/shipped dot\n");
        Content.Root = content.FullName;
        var cache = new DiskCache(folder.FullName);
        var renderer = new Renderer(new NoGraphics(), cache);
        try
        {
            Open(asking: true);
            Assert.Equal(["0\t0\tTests/learnt dot"], Learnt());
            for (var opening = 1; opening < OpeningsUnasked; opening++)
                Open(asking: false);
            Assert.Equal([$"0\t0\tTests/learnt dot\t{OpeningsUnasked - 1}"], Learnt());
            Open(asking: true);
            for (var opening = 1; opening < OpeningsUnasked; opening++)
                Open(asking: false);
            Assert.Single(Learnt());
            Open(asking: false);
            Assert.Empty(Learnt());

            Scenes.Load("Level");
            game.RunFrames();
            var watch = Stopwatch.StartNew();
            while (!renderer.IsScenePrepared() && watch.Elapsed < TimeSpan.FromSeconds(10))
                renderer.Render();
            Scenes.Spawn(new Node()).Attach(new Sprite(shipped));
            game.RunFrames();
            Assert.Equal(1, renderer.Render().Quads);
        }
        finally
        {
            Content.Root = oldRoot;
            folder.Delete(recursive: true);
            content.Delete(recursive: true);
        }

        string[] Learnt() => [.. (Renderer.LearntSceneArt(cache, "Level") ?? "").Split('\n').Where(line => line.Contains("learnt"))];

        void Open(bool asking)
        {
            Scenes.Load("Level");
            game.RunFrames();
            renderer.Photograph();
            if (asking)
            {
                Scenes.Spawn(new Node()).Attach(new Sprite(learnt));
                game.RunFrames();
                renderer.Photograph();
            }
            Scenes.Load("Elsewhere");
            game.RunFrames();
            renderer.Photograph();
        }
    }

    /// <summary>
    /// A clip's shots, made ready in passing while a scene is under way, are not learnt by it as what it draws is, so that its next
    /// openings do not paint them, and go when it is left, where art made ready for a scene to come would stay.
    /// </summary>
    [Fact]
    public void Art_made_ready_in_passing_is_not_learnt_by_the_scene_and_goes_with_it()
    {
        const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><circle cx="20" cy="20" r="18"/></svg>""";
        var drawn = Art.Define("Tests/drawn dot", 40, 40, () => Dot);
        var shot = Art.Define("Tests/shot", 1200, 900, () =>
            """<svg xmlns="http://www.w3.org/2000/svg" width="1200" height="900"><rect width="100%" height="100%" fill="#0000ff"/></svg>""");
        Templates.Define("Scenes/Level", () => new Node());
        Templates.Define("Scenes/Elsewhere", () => new Node());
        var folder = Directory.CreateTempSubdirectory();
        var (graphics, cache) = (new RecordingGraphics(), new DiskCache(folder.FullName));
        var renderer = new Renderer(graphics, cache);
        Screen.IsHeadless = false;
        try
        {
            Scenes.Load("Level");
            game.RunFrames();
            renderer.Photograph();
            Scenes.Spawn(new Node()).Attach(new Sprite(drawn));
            var watch = Stopwatch.StartNew();
            while (!shot.IsReadyInPassing() && watch.Elapsed < TimeSpan.FromSeconds(10))
            {
                game.RunFrames();
                renderer.Render();
            }
            Assert.True(shot.IsReadyInPassing());
            renderer.Photograph();
            Scenes.Load("Elsewhere");
            game.RunFrames();
            renderer.Photograph();

            Assert.Equal(["1200x900 0000ff"], graphics.Disposed);
            var learnt = Renderer.LearntSceneArt(cache, "Level") ?? "";
            Assert.Contains("Tests/drawn dot", learnt);
            Assert.DoesNotContain("Tests/shot", learnt);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_hidden_node_is_ready_to_show_once_its_art_has_come_at_the_size_it_will_be_drawn_and_nothing_is_drawn_meanwhile()
    {
        const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="30"><circle cx="15" cy="15" r="14"/></svg>""";
        var dot = Art.Define("Tests/dot to show", 30, 30, () => Dot);
        var popup = Scenes.Spawn(new Node().With(new Node().Scaled(2, 2).Having(new Sprite(dot))).Faded(0));
        game.RunFrames();
        Assert.False(renderer.IsReadyToShow(popup));
        Assert.Equal(0, renderer.Render().Quads);

        var watch = Stopwatch.StartNew();
        while (!renderer.IsReadyToShow(popup) && watch.Elapsed < TimeSpan.FromSeconds(10))
            renderer.Render();
        popup.Opacity = 1;
        renderer.Render();
        Assert.True(renderer.IsComplete);
    }

    [Fact]
    public void Text_that_changes_size_is_drawn_from_a_near_size_until_a_size_lasts_and_a_photograph_is_sharp_at_once()
    {
        // In world units, a hundred pixels each.
        var label = new Label("Pumo", 0.3f);
        Scenes.Spawn(label.Node);
        var atThirty = FirstTexturePoint(renderer.Render());

        label.FontSize = 0.32f;
        Assert.Equal(atThirty, FirstTexturePoint(renderer.Render()));
        for (var frame = 0; frame < 30; frame++)
            renderer.Render();
        var atThirtyTwo = FirstTexturePoint(renderer.Render());
        Assert.NotEqual(atThirty, atThirtyTwo);

        label.FontSize = 0.31f;
        Assert.NotEqual([atThirty, atThirtyTwo], [FirstTexturePoint(renderer.Photograph())]);

        static Vector2 FirstTexturePoint(DrawList list) => list.Vertices[0].Texture;
    }

    /// <summary>
    /// Pictures with a texture of their own are drawn one at a time into one kept array once a second scene has opened, and side
    /// by side before: each must reach the graphics card before the next is drawn over it, and one that cannot be drawn must not
    /// hold up the rest.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Large_pictures_each_reach_their_texture_whole_even_after_one_fails(int scenes)
    {
        var graphics = new RecordingGraphics();
        var renderer = new Renderer(graphics, cache: null);
        for (var scene = 1; scene <= scenes; scene++)
        {
            Templates.Define($"Scenes/Scene {scene}", () => new Node());
            Scenes.Load($"Scene {scene}");
            game.RunFrames();
            renderer.Render();
        }
        string[] colours = ["#ff0000", "#00ff00", "#0000ff"];
        var pictures = colours.Select((colour, i) => Art.Define($"Tests/large {colour}", 500 + i * 50, 500, () =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{500 + i * 50}" height="500"><rect width="100%" height="100%" fill="{colour}"/></svg>"""));
        var broken = Art.Define("Tests/large broken", 450, 450, () => throw new InvalidOperationException("no art"));
        game.FailsOnException = false;
        foreach (var art in pictures.Prepend(broken))
            Scenes.Spawn(new Node()).Attach(new Sprite(art));
        game.RunFrames();

        var watch = Stopwatch.StartNew();
        do
            renderer.Render();
        while (!renderer.IsComplete && watch.Elapsed < TimeSpan.FromSeconds(10));
        Assert.True(renderer.IsComplete);
        Assert.Equal(3, renderer.Render().Quads);
        Assert.Equal(
            ["500x500 ff0000 ff0000", "550x500 00ff00 00ff00", "600x500 0000ff 0000ff"],
            graphics.Written.Order());
        Assert.Contains(game.Logged, entry => entry.Exception?.Message == "The picture \"Tests/large broken\" cannot be drawn.");
    }

    /// <summary>
    /// Once a scene shows all its art, it says so once, and the arrays that its pictures were drawn in are let go, a large one and
    /// an atlas's alike; pictures asked for after that are drawn whole all the same, in new arrays.
    /// </summary>
    [Fact]
    public void A_scene_settles_once_its_art_is_in_and_the_arrays_its_pictures_were_drawn_in_are_let_go()
    {
        var graphics = new RecordingGraphics();
        var renderer = new Renderer(graphics, cache: null);
        var settled = new List<string>();
        void Note(string scene) => settled.Add(scene);
        Art Square(string name, int side, string colour) => Art.Define($"Tests/settling {name}", side, side, () =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}"><rect width="100%" height="100%" fill="{colour}"/></svg>""");
        Node Showing(params Art[] pictures) => new Node().With(pictures.Select(art => new Node().Having(new Sprite(art))));
        Templates.Define("Scenes/First", () => new Node());
        Templates.Define("Scenes/Second", () => Showing(Square("large", 600, "#ff0000"), Square("small", 60, "#00ff00")));
        Scenes.Settled += Note;
        try
        {
            foreach (var scene in new[] { "First", "Second" })
            {
                Scenes.Load(scene);
                ShowWhole(renderer);
            }
            Assert.Equal(["First", "Second"], settled);
            var drawnIn = graphics.Arrays.ToList();
            Assert.True(drawnIn.Count >= 2);
            // A painting thread of a busy machine may still be on its way out of its last array as the scene settles.
            for (var tries = 0; tries < 50 && drawnIn.Any(array => array.IsAlive); tries++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                Thread.Sleep(20);
            }
            Assert.All(drawnIn, array => Assert.False(array.IsAlive));

            Scenes.Spawn(Showing(Square("large after", 640, "#0000ff"), Square("small after", 64, "#ffff00")));
            ShowWhole(renderer);
            Assert.Contains("640x640 0000ff 0000ff", graphics.Written);
            Assert.Contains("64x64 ffff00 ffff00", graphics.Small);
            Assert.Equal(["First", "Second"], settled);
        }
        finally
        {
            Scenes.Settled -= Note;
        }
    }

    /// <summary>
    /// A new scene lets go of the large pictures that the scenes before left behind, but not of one that it draws itself: not
    /// when the scene before last showed it some frames ago, and not when it was made ready before any scene opened (as the
    /// title's backdrop is, behind the loading screen). Those left behind go however small they are.
    /// </summary>
    [Theory]
    [InlineData(false, 900)]
    [InlineData(true, 900)]
    [InlineData(false, 420)]
    public void A_new_scene_keeps_the_large_picture_that_it_draws_and_lets_go_of_those_left_behind(bool isPreloaded, int height)
    {
        var graphics = new RecordingGraphics();
        var renderer = new Renderer(graphics, cache: null);
        Art Large(string colour) => Art.Define($"Tests/left behind {colour} {height}", 1200, height, () =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="1200" height="{height}"><rect width="100%" height="100%" fill="{colour}"/></svg>""");
        var (kept, left) = (Large("#ff0000"), Large("#00ff00"));
        Templates.Define("Scenes/Before", () => new Node().With(
            isPreloaded ? null : new Node("kept").Having(new Sprite(kept)), new Node().Having(new Sprite(left))));
        Templates.Define("Scenes/After", () => new Node().Having(new Sprite(kept)));

        if (isPreloaded)
        {
            Screen.IsHeadless = false;
            Assert.False(kept.IsPreloaded());
        }
        Scenes.Load("Before");
        ShowWhole();
        if (!isPreloaded)
        {
            Scenes.FindNode("kept")!.Active = false;
            game.RunFrames();
        }
        for (var frame = 0; frame < 3; frame++)
            renderer.Render();
        Scenes.Load("After");
        ShowWhole();

        Assert.Equal([$"1200x{height} 00ff00 00ff00", $"1200x{height} ff0000 ff0000"], graphics.Written.Order());
        Assert.Equal([$"1200x{height} 00ff00"], graphics.Disposed);

        void ShowWhole()
        {
            game.RunFrames();
            var watch = Stopwatch.StartNew();
            do
                renderer.Render();
            while (!renderer.IsComplete && watch.Elapsed < TimeSpan.FromSeconds(10));
            Assert.True(renderer.IsComplete);
        }
    }

    /// <summary>
    /// A large picture that only a scene left behind asked for is not drawn when its turn comes after it (a story's backdrops
    /// behind a level's loading screen), and is drawn if a scene asks for it again.
    /// </summary>
    [Fact]
    public void A_large_picture_whose_scene_is_left_before_its_turn_is_not_drawn_until_asked_again()
    {
        var graphics = new RecordingGraphics();
        var renderer = new Renderer(graphics, cache: null);
        using var drawing = new ManualResetEventSlim();
        Art Large(string colour, int width, bool waits = false) => Art.Define($"Tests/turn {colour}", width, 600, () =>
        {
            if (waits)
                drawing.Wait(TimeSpan.FromSeconds(10));
            return $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="600"><rect width="100%" height="100%" fill="{colour}"/></svg>""";
        });
        // The first is asked for alone, and holds back the one asked for after it until the scene has changed; the next scene's
        // own, larger, comes after both.
        var (first, after, next) = (Large("#ff0000", 800, waits: true), Large("#0000ff", 1200), Large("#00ff00", 1300));
        Templates.Define("Scenes/Opening", () => new Node());
        Templates.Define("Scenes/Asking", () => new Node().Having(new Sprite(first)));
        Templates.Define("Scenes/Next", () => new Node().With(new Node().Having(new Sprite(first)), new Node().Having(new Sprite(next))));
        foreach (var scene in new[] { "Opening", "Asking" })
        {
            Scenes.Load(scene);
            game.RunFrames();
            renderer.Render();
        }
        Scenes.Spawn(new Node()).Attach(new Sprite(after));
        game.RunFrames();
        renderer.Render();
        Scenes.Load("Next");
        game.RunFrames();
        renderer.Render();
        drawing.Set();
        ShowWhole();
        Assert.Equal(["1300x600 00ff00 00ff00", "800x600 ff0000 ff0000"], graphics.Written.Order());

        Scenes.Spawn(new Node()).Attach(new Sprite(after));
        ShowWhole();
        Assert.Contains("1200x600 0000ff 0000ff", graphics.Written);

        void ShowWhole()
        {
            game.RunFrames();
            var watch = Stopwatch.StartNew();
            do
                renderer.Render();
            while (!renderer.IsComplete && watch.Elapsed < TimeSpan.FromSeconds(10));
            Assert.True(renderer.IsComplete);
        }
    }

    /// <summary>
    /// In a scene that stays open, a large picture out of sight is kept for a while, to come back at once, and goes once it has
    /// been out of sight for a minute of frames, however little the scene keeps; one in sight stays.
    /// </summary>
    [Theory]
    [InlineData(3000, false)]
    [InlineData(3700, true)]
    public void A_large_picture_long_out_of_sight_goes_though_the_scene_stays(int framesUnseen, bool goes)
    {
        var graphics = new RecordingGraphics();
        var renderer = new Renderer(graphics, cache: null);
        Art Large(string colour) => Art.Define($"Tests/unseen {colour}", 1200, 900, () =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="1200" height="900"><rect width="100%" height="100%" fill="{colour}"/></svg>""");
        var (shown, hidden) = (Large("#ff0000"), Large("#0000ff"));
        Templates.Define("Scenes/Staying", () => new Node().With(
            new Node().Having(new Sprite(shown)), new Node("hidden").Having(new Sprite(hidden))));
        Scenes.Load("Staying");
        game.RunFrames();
        var watch = Stopwatch.StartNew();
        do
            renderer.Render();
        while (!renderer.IsComplete && watch.Elapsed < TimeSpan.FromSeconds(10));

        Scenes.FindNode("hidden")!.Active = false;
        game.RunFrames();
        for (var frame = 0; frame < framesUnseen; frame++)
            renderer.Render();

        Assert.Equal(goes ? ["1200x900 0000ff"] : [], graphics.Disposed);
    }

    /// <summary>
    /// Art larger than the window, shown in part, is rasterised only as far as the window reaches with the margin, and every
    /// point of the window shows the art's own colour there. A jolt within the margin draws from the same pixels; a move beyond
    /// it rasterises the part that then shows, and so does the art at another size.
    /// </summary>
    [Fact]
    public void Art_shown_in_part_is_rasterised_only_where_it_shows_and_each_point_of_the_window_shows_its_own_part()
    {
        const int Columns = 20, Rows = 12, Cell = 100;
        var graphics = new RecordingGraphics();
        var renderer = new Renderer(graphics, cache: null);
        var cells = string.Concat(Enumerable.Range(0, Columns * Rows).Select(cell => (X: cell % Columns, Y: cell / Columns)).Select(cell =>
            $"""<rect x="{cell.X * Cell}" y="{cell.Y * Cell}" width="{Cell}" height="{Cell}" fill="#{Colour(cell.X, cell.Y)}"/>"""));
        var art = Art.Define("Tests/shown in part", Columns * Cell, Rows * Cell, () =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Columns * Cell}" height="{Rows * Cell}">{cells}</svg>""");
        var image = new Image(art) { ShownMargin = 20 };
        // A unit of the art to a pixel, its centre at the window's.
        Templates.Define("Scenes/Shown in part", () => new Node().Scaled(1 / Camera.UnitsPerWorldUnit).Having(image));
        Scenes.Load("Shown in part");

        ShowWhole(renderer);
        Assert.Equal([$"{1366 + 40}x{768 + 40}"], graphics.Pictures.Select(picture => $"{picture.Width}x{picture.Height}"));
        AssertEachPointShowsItsCell(shift: Vector2.Zero);

        // The view zoomed in while it shakes.
        Camera.HalfHeight -= 0.5f;
        foreach (var shift in new[] { 15f, -15f })
        {
            Camera.Position = new(shift / Camera.UnitsPerWorldUnit, 0);
            game.RunFrames();
            ShowWhole(renderer);
        }
        (Camera.Position, Camera.HalfHeight) = (Vector2.Zero, Camera.DefaultHalfHeight);
        Assert.Single(graphics.Pictures);

        foreach (var (move, pictures) in new[] { (15f, 1), (-15f, 1), (60f, 2) })
        {
            image.Node.LocalPosition = new Vector2(move, 0) / Camera.UnitsPerWorldUnit;
            game.RunFrames();
            ShowWhole(renderer);
            Assert.Equal(pictures, graphics.Pictures.Count);
            AssertEachPointShowsItsCell(shift: new(move, 0));
        }

        // A new zoom is taken once it has lasted.
        image.Node.Scaled(1.5f / Camera.UnitsPerWorldUnit);
        game.RunFrames();
        renderer.Render();
        game.RunSeconds(1);
        ShowWhole(renderer);
        Assert.Equal((1366 + 60, 768 + 60), (graphics.Pictures[^1].Width, graphics.Pictures[^1].Height));

        static string Colour(int column, int row) => $"{column * 12:x2}{row * 20:x2}80";

        // Points well inside cells, over the whole window, against the pixels that the quad's texture coordinates reach.
        void AssertEachPointShowsItsCell(Vector2 shift)
        {
            var (list, pixels) = (renderer.LastList, graphics.Pictures[^1]);
            var corners = list.Vertices.AsSpan(0, 4).ToArray();
            var (low, high) = (corners.MinBy(Sum), corners.MaxBy(Sum));
            foreach (var x in new[] { 0, 333, 683, 1000, 1365 })
            {
                foreach (var y in new[] { 0, 384, 767 })
                {
                    // Window pixels lie under the art's units, y down, with the art's centre at the window's.
                    var unit = new Vector2(x + 0.5f, y + 0.5f) - shift * new Vector2(1, -1)
                        + (new Vector2(Columns, Rows) * Cell - Screen.Size) / 2;
                    if (unit.X % Cell is < 5 or > Cell - 5 || unit.Y % Cell is < 5 or > Cell - 5)
                        continue;
                    var t = (new Vector2(x + 0.5f, y + 0.5f) - low.Position) / (high.Position - low.Position);
                    var texel = (low.Texture + t * (high.Texture - low.Texture)) * new Vector2(pixels.Width, pixels.Height);
                    var index = ((int)texel.Y * pixels.Width + (int)texel.X) * 4;
                    Assert.Equal(Colour((int)(unit.X / Cell), (int)(unit.Y / Cell)), Convert.ToHexStringLower(pixels.Bytes.AsSpan(index, 3)));
                }
            }

            static float Sum(Vertex corner) => corner.Position.X + corner.Position.Y;
        }
    }

    [Theory]
    [InlineData("+1230")]
    [InlineData("47118")]
    [InlineData("1:25")]
    public void A_number_is_set_as_the_font_sets_its_figures_in_a_word(string number)
    {
        var alone = GlyphLefts(number);
        var inWord = GlyphLefts("Ab" + number)[2..]; // Not a number: shaped as a whole.
        Assert.Equal(number.Length, alone.Length);
        Assert.All(alone.Zip(inWord), pair => Assert.Equal(pair.First - alone[0], pair.Second - inWord[0], 0.01f));

        float[] GlyphLefts(string text)
        {
            var node = Scenes.Spawn(new Label(text, 0.5f).Node);
            var list = renderer.Render();
            var lefts = Enumerable.Range(0, list.Quads).Select(quad => list.Vertices.Skip(4 * quad).Take(4).Min(vertex => vertex.Position.X));
            node.Destroy();
            game.RunFrames(1);
            return [.. lefts.Order()];
        }
    }

    /// <summary>A countdown at rest shows figures that it has not shown before as it ticks: they were made with its first.</summary>
    [Fact]
    public void The_first_figure_that_text_shows_at_a_size_makes_all_ten_there()
    {
        var label = new Label("1:25", 0.4f) { OutlineWidth = 0.16f };
        Scenes.Spawn(label.Node);
        renderer.Render();
        var written = NoGraphics.Writes;
        foreach (var time in (string[])["0:39", "8:46", "7:00"])
        {
            label.Text = time;
            game.RunFrames();
            renderer.Render();
        }
        Assert.Equal(written, NoGraphics.Writes);
        Assert.Equal(4 * 2, renderer.LastList.Quads); // Each glyph drawn, outline and all.
    }

    /// <summary>
    /// A bomb zooms the view in for a moment: the text grows with it, stretched from the glyphs that there are, and glyphs of
    /// the new size are rasterised only once the zoom has lasted as art waits for it.
    /// </summary>
    [Fact]
    public void Text_in_a_zoom_of_the_view_is_drawn_from_the_glyphs_that_there_are_until_the_zoom_lasts()
    {
        const float Zoom = 1.1f;
        Scenes.Spawn(new Label("Level 1140", 0.3f).Node);
        game.RunFrames();
        var (width, written) = (Width(renderer.Render()), NoGraphics.Writes);
        try
        {
            Camera.HalfHeight /= Zoom;
            for (var frame = 0; frame < 50; frame++)
            {
                game.RunFrames();
                renderer.Render();
            }
            Assert.Equal(written, NoGraphics.Writes);
            Assert.Equal(width * Zoom, Width(renderer.LastList), width * 0.01f);

            game.RunSeconds(2);
            for (var frame = 0; frame < 30; frame++)
            {
                game.RunFrames();
                renderer.Render();
            }
            Assert.NotEqual(written, NoGraphics.Writes);
        }
        finally
        {
            Camera.HalfHeight = Camera.DefaultHalfHeight;
        }

        static float Width(DrawList list)
        {
            var xs = list.Vertices.AsSpan(0, list.Quads * 4).ToArray().Select(vertex => vertex.Position.X).ToList();
            return xs.Max() - xs.Min();
        }
    }

    /// <summary>
    /// Composing a level's ground is as slow as drawing it: art defined with what it is made of is composed only while the cache
    /// lacks its pixels, and a miss that draws it again leaves the same pixels. Art kept under its text is composed each time.
    /// </summary>
    [Fact]
    public void Art_known_by_what_it_is_made_of_is_composed_only_while_the_cache_lacks_it()
    {
        var folder = Directory.CreateTempSubdirectory();
        var composed = new Dictionary<string, int> { ["made of"] = 0, ["text"] = 0 };
        Art Circle(string keyed, string? madeOf) => Art.Define($"Tests/composed by {keyed}", 600, 420, () =>
        {
            lock (composed)
                composed[keyed]++;
            return """<svg xmlns="http://www.w3.org/2000/svg" width="600" height="420"><rect width="100%" height="100%" fill="#2a6"/>"""
                + """<circle cx="200" cy="150" r="120" fill="#e83"/></svg>""";
        }, madeOf: madeOf);
        var (known, text) = (Circle("made of", "one circle"), Circle("text", null));

        List<Pixels> shown = [];
        foreach (var cache in new[] { new DiskCache(folder.FullName), new DiskCache(folder.FullName), null })
        {
            var graphics = new RecordingGraphics();
            var renderer = new Renderer(graphics, cache);
            var pictures = Scenes.Spawn(new Node().With(new Node().Having(new Sprite(known)), new Node().Having(new Sprite(text))));
            ShowWhole(renderer);
            shown.AddRange(graphics.Pictures);
            pictures.Destroy();
            game.RunFrames();
        }

        Assert.Equal(new Dictionary<string, int> { ["made of"] = 2, ["text"] = 3 }, composed);
        Assert.Equal(6, shown.Count);
        Assert.All(shown, pixels => Assert.Equal(shown[0].Used.ToArray(), pixels.Used.ToArray()));
        folder.Delete(recursive: true);
    }

    /// <summary>Wrong art from the cache would stay wrong: a change to any of what the pixels follow from names another recipe.</summary>
    [Fact]
    public void A_change_to_what_composed_art_is_made_of_or_to_the_code_that_composes_it_names_other_pixels()
    {
        string[] recipes =
        [
            Art.Recipe("Backgrounds/bkg3", "3", "1406x808", "v1"),
            Art.Recipe("Backgrounds/bkg4", "3", "1406x808", "v1"),
            Art.Recipe("Backgrounds/bkg3", "4", "1406x808", "v1"),
            Art.Recipe("Backgrounds/bkg3", "3", "1406x809", "v1"),
            Art.Recipe("Backgrounds/bkg3", "3", "1406x808+2+0of1840x920", "v1"),
            Art.Recipe("Backgrounds/bkg3", "3", "1406x808", "v2"),
            // Parts that would run together if they were only joined.
            Art.Recipe("Backgrounds/bkg3", "31", "406x808", "v1"),
        ];
        Assert.Equal(recipes.Length, recipes.Distinct().Count());

        // The code here composes with the engine's: its version covers both builds, and so differs from the engine's alone.
        var (engine, tests) = (Art.VersionOf(typeof(Art).Assembly), Art.VersionOf(typeof(RendererTests).Assembly));
        Assert.NotEqual(engine, tests);
        Assert.Equal(tests, Art.VersionOf(typeof(RendererTests).Assembly));
        var art = Art.Define("Tests/recipe of a dot", 8, 8, () => "<svg/>", madeOf: "dot");
        Assert.Equal(Art.Recipe(art.Path, "dot", "8x8", tests), art.RecipeAt("8x8"));
        Assert.Null(Art.Define("Tests/recipe of a text", 8, 8, () => "<svg/>").RecipeAt("8x8"));
    }

    [Fact]
    public void A_damaged_cache_file_is_a_miss()
    {
        var folder = Directory.CreateTempSubdirectory();
        var cache = new DiskCache(folder.FullName);
        var (stored, read) = (Enumerable.Range(0, 4000).Select(i => (byte)(i * i)).ToArray(), new byte[4000]);
        cache.Write("recipe", stored);
        Assert.True(cache.TryRead("recipe", read));
        Assert.Equal(stored, read);

        var file = folder.GetFiles().Single().FullName;
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);
        Assert.False(cache.TryRead("recipe", read));
        folder.Delete(recursive: true);
    }

    static Node Square(int red) => new Image(Color.Bytes(red, 0, 0)).Node.Sized(1, 1);

    sealed class Tolerance : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-5f;

        public int GetHashCode(Vector4 value) => 0;
    }

    /// <summary>
    /// Tells, of each large picture that reaches its texture, its size and the colours of its first and last pixels, and of each
    /// that is let go, its size and first colour.
    /// </summary>
    sealed class RecordingGraphics : IGraphics
    {
        public List<string> Written { get; } = [];
        public List<string> Disposed { get; } = [];

        /// <summary>Every array that pixels were written from.</summary>
        public List<WeakReference> Arrays { get; } = [];

        /// <summary>Pictures written into a part of a texture, with their borders.</summary>
        public List<string> Small { get; } = [];

        /// <summary>The pixels of each picture written whole into a texture of its own, in turn.</summary>
        public List<Pixels> Pictures { get; } = [];

        public ITexture CreateTexture(int width, int height) => new Texture(this, width, height);

        sealed class Texture(RecordingGraphics graphics, int width, int height) : ITexture
        {
            string? first;

            public void Write(int x, int y, Pixels pixels)
            {
                graphics.Arrays.Add(new WeakReference(pixels.Bytes));
                if (width == pixels.Width && height == pixels.Height)
                {
                    first = Colour(0);
                    graphics.Pictures.Add(new Pixels(width, height, pixels.Used.ToArray()));
                    graphics.Written.Add($"{width}x{height} {first} {Colour(width * height - 1)}");
                }
                else
                {
                    graphics.Small.Add($"{pixels.Width - 2}x{pixels.Height - 2} {Colour(0)} {Colour(pixels.Width * pixels.Height - 1)}");
                }

                string Colour(int pixel) => Convert.ToHexStringLower(pixels.Bytes.AsSpan(pixel * 4, 3));
            }

            public void Dispose()
            {
                if (first is not null)
                    graphics.Disposed.Add($"{width}x{height} {first}");
            }
        }
    }

    void ShowWhole(Renderer renderer)
    {
        game.RunFrames();
        var watch = Stopwatch.StartNew();
        do
            renderer.Render();
        while (!renderer.IsComplete && watch.Elapsed < TimeSpan.FromSeconds(10));
        Assert.True(renderer.IsComplete);
    }

    sealed class NoGraphics : IGraphics, ITexture
    {
        /// <summary>Pictures and glyphs written to any texture, by every renderer.</summary>
        public static int Writes { get; private set; }

        public ITexture CreateTexture(int width, int height) => new NoGraphics();
        public void Write(int x, int y, Pixels pixels) => Writes++;
        public void Dispose() { }
    }
}
