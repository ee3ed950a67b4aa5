/*
 * Sets up game scenes to be pictured, one per sample name, some defined in Register and others by
 * attribute. Most level scenes run through Playing, which has Start write the player's progress
 * and launch the level, waits for the balls to roll in, adds a score and then lets the sample act
 * on the HUD. Lessons use Start with the tutorial unwatched and press their way to a step. Samples
 * write to the static player and level data, and do so before the scene that reads it loads. Level
 * numbers count from 1, table indexes from 0.
 */
namespace Pumo.Game;

/// <summary>The gallery's pictures of the balls, the HUD of each level type, the lessons and the popups that they open.</summary>
static class LevelSamples
{
    const int SheetColumns = 14, CrossingPath = 35;

    [Catalog]
    static void Register()
    {
        (string Name, int Type)[] types =
        [
            ("time", LevelTypes.Time), ("moves", LevelTypes.Moves), ("regular", LevelTypes.Regular), ("jelly", LevelTypes.Jelly),
            ("ingredients", LevelTypes.Ingredients), ("challenge", LevelTypes.Challenge),
        ];
        // The search for a type starts at index 60 * type, so a type of value 2 is sought from
        // level 121 on. It runs inside the lambda, which leaves the level tables unread while the
        // samples are being defined.
        foreach (var (name, type) in types)
            Sample.Define("hud-" + name, () =>
                Playing(FirstLevel(index => MetaData.allLevels[index].levelType == type, 60 * type)));
        // The keys are level numbers, padded to three digits: level 7 gives "tutorial-007".
        foreach (var number in GameSettings.tutorialPointerByLevel.Keys)
            Sample.Define($"tutorial-{number:000}", () => Lesson(number, 0));
        Sample.Define("tutorial-018-button", () => Lesson(18, 1));
        foreach (var name in Lands.All.Select(land => land.Name))
        {
            // The condition may index allLevelsData because FirstLevel loads the tables before it
            // tries any level.
            Sample.Define("land-" + name, () =>
                Playing(FirstLevel(index => Lands.OfBackground(MetaData.allLevelsData[index].backgroundNumber).Name == name, 2)));
        }
        // Meadow is left out because the parameterless ScoreLabels already covers it.
        foreach (var land in Lands.All.Where(land => land != Lands.Meadow))
            Sample.Define($"level-score-labels-{land.Name}", () => ScoreLabels(land), settle: 0.5f);
        Sample.Define("level-crossing", Crossing);
        Sample.Define("level-hole-at-side", () => Playing(183));
        Sample.Define("level-entry-from-below", () => Playing(77));
        Sample.Define("popup-buy-booster", () => Playing(70, _ => SingletonePopupMain.Instance.ShowBuyBoosterPopup(2)));
        Sample.Define("popup-challenge-help", () => Playing(46, hud => hud.BtnChallengeHelpPopup()));
        Sample.Define("hud-freeze", () => Playing(30, hud =>
        {
            hud.CreateFreezeEff();
            hud.TriggerBooster(2);
        }));
    }

    [Sample("balls")]
    static void Balls()
    {
        var sheet = Scenes.Spawn(Canvas.Create("Sheet", 0)).With(Kit.Board(1340, 744));
        var colours = GlazedBall.Colours;
        // Each inner array is one cell, its pictures laid over one another in order. Coats and
        // power-ups get a ball beneath them whose colour cycles through the first six, so the
        // seventh coat is back at the first colour.
        string[][] stacks =
        [
            .. BallArt.RollingKinds.Concat(BallArt.StillKinds).Select(kind => new[] { kind }),
            .. BallArt.Overlays.Concat(Under("PowerUps/")).Select((coat, i) => new[] { colours[i % 6].Name, coat }),
            .. Under("Collectibles/").Concat(Under("Flowers/")).Select(name => new[] { name }),
        ];
        for (var i = 0; i < stacks.Length; i++)
        {
            // Centres the columns on 0: column 0 is at -6.5 * 90 = -585 and column 13 at 585.
            // Integer division gives the row, so cell 14 starts the second one at a height of 290
            // - 96 = 194.
            var cell = new Node().At((i % SheetColumns - (SheetColumns - 1) / 2f) * 90, 290 - i / SheetColumns * 96);
            sheet.Add(cell.With(
                stacks[i].Select(name => new Image(BallArt.Folder + name).Node.Scaled(name.StartsWith("Flowers/") ? 0.85f : 1))));
        }

        // Strips the ball folder from the paths, since it is put in front of every name again when
        // the image is made.
        static IEnumerable<string> Under(string folder) => Art.Known
            .Where(art => art.Path.StartsWith(BallArt.Folder + folder, StringComparison.Ordinal))
            .Select(art => art.Path[BallArt.Folder.Length..]).Order();
    }

    /// <summary>
    /// Goes straight to Start, so unlike Playing it neither waits for the roll-in nor adds a score.
    /// </summary>
    [Sample("hud-challenge-intro", Settle = 2)]
    static void ChallengeIntro() => Start(46, watched: true);

    [Sample("tutorial-super-ball", Settle = 2.5f)]
    static void SuperBallLesson()
    {
        MapSamples.Advance(12);
        SingletonePopupMain.Instance.ShowLevelPlayPopup(12, "");
    }

    [Sample("hud-events")]
    static Routine Events() => Playing(21, hud =>
    {
        hud.pumpkinRoot.Active = hud.infoPumpkinButton.Active = hud.Compass.Active = true;
        hud.CountCollectibles(12);
    });

    [Sample("hud-friends-and-candy")]
    static Routine FriendsAndCandy()
    {
        const int Number = 21;
        LevelLauncher.LoadTables();
        // Read after LoadTables, which fills the table. Thresholds of 1000, 3000, 5000 and 6000
        // would give the friends 500, 3000 and 12000 points.
        var scores = MetaData.allLevels[Number - 1].scoreStars;
        myUser.ListFBUFrindsUsingApp.AddRange(((int[])[scores[0] / 2, scores[1], 2 * scores[3]]).Select((score, i) =>
            new FBUser { ProfilePictureSprite = Art.Get("Avatars/avatar" + i), LevelsScores = { [Number] = score } }));
        myUser.userThemedEvent.State = ThemedEventState.IN_PROGRESS;
        return Playing(Number, hud =>
        {
            hud.themedEventRoot.Active = hud.Compass.Active = true;
            hud.CountCollectibles(54);
            hud.CreateFreezeEff();
        });
    }

    [Sample("popup-level-unplayable")]
    static Routine Unplayable()
    {
        MapSamples.Advance(20);
        // The exception is built for its Place alone and is not thrown. The map scene is loaded
        // after this is set, and the routine then waits for the popup.
        Map.unplayableLevelFile = new LevelFileException(Level.FileOf(20), nameof(Level.randomesFactorForBallsInPath), "").Place;
        Scenes.Load(SceneNames.Map);
        yield return Wait.Until(() => Scenes.Find<InfoPopup>() is not null);
    }

    /// <summary>
    /// Takes an index and returns a number: a match at index 45 gives level 46. It throws if no
    /// level from there on suits.
    /// </summary>
    static int FirstLevel(Func<int, bool> suits, int from)
    {
        LevelLauncher.LoadTables();
        return Enumerable.Range(from, MetaData.allLevels.Length - from).First(suits) + 1;
    }

    static void Start(int number, bool watched)
    {
        // Gives each earlier level a score, so that the player has progressed as far as this one.
        for (var level = 1; level < number; level++)
            myUser.LevelsScores[level] = 1;
        // With the tutorial watched the counts run 2, 4, 0 and repeat, which shows stocked and
        // empty boosters side by side; otherwise there is one of each.
        for (var booster = 0; booster < myUser.Boosters.Length; booster++)
            myUser.Boosters[booster] = watched ? (booster + 1) % 3 * 2 : 1;
        Array.Fill(myUser.SuperBalls, 1);
        myUser.TutorialWatched[number] = watched;
        MetaData.activatedSuperBalls = new bool[myUser.SuperBalls.Length];
        LevelLauncher.Start(number);
    }

    static Routine Playing(int number, Action<HUD>? then = null)
    {
        Start(number, watched: true);
        // The pattern also fails while there is no Main, so this covers the frame before the scene
        // exists.
        yield return Wait.Until(() => Main.instance is { initSpeedUp: true });
        // Must follow the wait, as scoreStars belongs to the level in play and is filled when that
        // loads.
        HUD.instance.IncreseScore(MetaData.scoreStars[0] + 450, Vector2.Zero, "", Color.Clear, "");
        yield return Wait.Seconds(1);
        then?.Invoke(HUD.instance);
    }

    /// <summary>A chain reaction's labels, one on a ball near the booster column, over grass; the other lands have theirs.</summary>
    [Sample("level-score-labels", Settle = 0.5f)]
    static Routine ScoreLabels() => ScoreLabels(Lands.Meadow);

    static Routine ScoreLabels(Land land)
    {
        yield return Wait.For(Playing(
            FirstLevel(index => Lands.OfBackground(MetaData.allLevelsData[index].backgroundNumber) == land, 2)));
        var hud = HUD.instance;
        var balls = Main.instance.pathsInLevel[0].listOfAllBallsInPath;
        // The ball in the middle of the list; its position is taken once, so the labels stay there
        // while the chain rolls on.
        var at = balls[balls.Count / 2].scenePosition;
        hud.IncreseScore(150, at, "", Color.Clear, "");
        yield return Wait.Seconds(0.2f);
        hud.IncreseScore(650, at, $"{Language.Get("combo")} x1", Color.Clear, "");
        // This label takes its place in canvas units, hence the scaling, half a world unit below
        // the ball; IncreseScore is given world units.
        hud.CreateLabelInHud(Language.Get("nice"), default, 55, true, "playUp", (at - Vector2.UnitY / 2) * Maths.CanvasScale, 1.5f);
        yield return Wait.Seconds(0.2f);
        hud.IncreseScore(1700, at + new Vector2(0.3f, 0.1f), $"{Language.Get("combo")} x3", Color.Clear, "");
        hud.IncreseScore(650, new Vector2(Camera.Extent.X - 0.3f, 0.5f), $"{Language.Get("combo")} x1", Color.Clear, "");
        hud.IncreseScore(180, Shooter.instance.GetShooterCordinate() + Vector2.UnitY, $"{Language.Get("strike_bonus")}3",
            TextureResources.instance.GetColorByBallType("ball_green"), "strike");
    }

    static Routine Crossing()
    {
        yield return Wait.For(Playing(FirstLevel(index => MetaData.allLevelsData[index].pathsNumbers == CrossingPath, 0)));
        var path = Main.instance.pathsInLevel[0];
        // Entries 0 and 1 of pathCrosses are the first stretch under a crossing. The wait ends
        // when the ball at index 0 is more than two BallSteps beyond its end.
        yield return Wait.Until(() => path.listOfAllBallsInPath[0].positionInPath > path.pathCrosses[1] + 2 * Maths.BallSteps);
    }

    /// <summary>
    /// Steps count from 0. The scene appears a frame after Start, so the first pass finds no popup
    /// to press and just waits; each further pass presses once and waits for the popup to be ready
    /// again.
    /// </summary>
    static Routine Lesson(int number, int step)
    {
        Start(number, watched: false);
        for (var shown = 0; shown <= step; shown++)
        {
            Scenes.Find<LevelTutorialPointerPopup>()?.btnTriggerTutorial();
            yield return Wait.Until(() => Scenes.Find<LevelTutorialPointerPopup>() is { IsAwaitingPress: true });
        }
    }
}
