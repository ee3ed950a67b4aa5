namespace Pumo.Game;

// The states that the level and lives popups take on in events, with offers and with videos.
static partial class PopupSamples
{
    const int Gathered = 12;

    static readonly Dictionary<string, Action> LevelPopups = new()
    {
        ["play"] = () => Popups.ShowLevelPlayPopup(PlayedLevel.Index, "SelectLevel"),
        ["quit-level"] = () => Popups.Open(PopupType.LevelQuit),
        ["continue"] = () => Continue(gold: 42, purpleStars: 0),
        ["rewind"] = () => Popups.ShowLevelRewindPopup(),
        ["fail"] = () => Popups.Open<LevelFailPopup>(PopupType.LevelFail)!.OnShow(notEnoughPoints: false),
        ["complete"] = () => Win(stars: 2),
    };

    [Catalog]
    static void RegisterEvents()
    {
        DefineInEvent("hunt", JoinTreasureHunt, "play", "quit-level", "continue", "complete");
        DefineInEvent("themed", JoinThemedEvent, "play", "quit-level", "continue", "fail", "complete");
        DefineInEvent("arena", EnterPumpkinArena, "play", "quit-level", "continue", "fail", "complete");
        DefineInEvent("hard-arena", EnterHardArena, "quit-level", "rewind", "fail");
        DefineInEvent("journey", EnterJourney, "play", "quit-level", "continue", "fail", "complete");
        Define("play-shells", () =>
        {
            myUser.RankingEvent.IsSkinActiveForLevel = true;
            Popups.Open<LevelPlayPopup>(PopupType.LevelPlay)!.OnShow(PlayedLevel.Index, "SelectLevel");
        });
        Define("play-jubilee", () => Popups.ShowLevelPlayPopup(PlayedLevel.Jubilee - 1, "SelectLevel"));
    }

    [Catalog]
    static void RegisterOffers()
    {
        Define("play-sticker", () =>
        {
            (myUser.userStickerOffer.state, myUser.userStickerOffer.stickersCollected) = (StickerOfferState.COLLECTION_1, 2);
            ShowFirst(level => level.bossLevel);
        }, passed: 49);
        Define("play-video", () =>
        {
            Popups.ShowLevelPlayPopup(PlayedLevel.Index, "SelectLevel");
            OfferVideo(nameof(Glyph.Video));
        });
        Define("continue-pass", () =>
        {
            myUser.userGamePass.dailyExtraRewindAvailable = true;
            Continue(gold: 42, purpleStars: 0);
        });
        Define("continue-video", () =>
        {
            Continue(gold: 42, purpleStars: 0);
            OfferVideo("rewind_video");
        });
        Define("continue-video-watched", () =>
        {
            Continue(gold: 42, purpleStars: 0);
            Scenes.Find<LevelContinuePopup>()!.UnlockFreeTurn();
        });
        Define("lives-video", () =>
        {
            WithLives(2, ShowLives);
            OfferVideo("clickable_lives_free_life_with_ad");
        });
        Define("more-lives-video", () =>
        {
            myUser.Lives = 0;
            ShowMoreLives();
            OfferVideo("watch_video_for_life");
        });
        Define("more-lives-starter", () => Recommend("starter", (RewardType.Gold, 50), (RewardType.UnlimitedLives, 120)));
        Define("more-lives-unlimited", () => Recommend("unlimited", (RewardType.UnlimitedLives, 90)));
    }

    static void DefineInEvent(string name, Action enter, params string[] popups)
    {
        foreach (string popup in popups)
        {
            Define($"{popup}-{name}", enter + LevelPopups[popup], settle: popup == "complete" ? 6 : Sample.DefaultSettle);
        }
    }

    static void JoinTreasureHunt()
    {
        myUser.questForFortuneEvent.State = QuestForFortuneState.IN_PROGRESS;
        myUser.questForFortuneEvent.UserData.CurrentLevelTries[SampleLevel] = 2;
    }

    static void JoinThemedEvent()
    {
        myUser.userThemedEvent.State = ThemedEventState.IN_PROGRESS;
        myUser.userThemedEvent.UserData.CompletedLevels[SampleLevel] = false;
        myUser.userThemedEvent.UserData.CandyCollected = 148;
        Main.instance.pumpkinsInCurrentLevel = Gathered;
    }

    static void EnterArena(GameMode mode, Arena.ArenaMode kind, int gathered)
    {
        (myUser.arena.arenaMode, myUser.arena.levels) = (kind, [5, 12, SampleLevel, 40]);
        PlayThirdLevelOf(mode, gathered);
    }

    static void EnterPumpkinArena() => EnterArena(GameMode.HalloweenArena, Arena.ArenaMode.HALLOWEEN, Gathered);

    static void EnterHardArena()
    {
        EnterArena(GameMode.MarbleChallenge, Arena.ArenaMode.HARD, gathered: 0);
        LevelCompletePopup.tempArenaScores = new() { [1] = 5200, [2] = 7400 };
    }

    static void EnterJourney()
    {
        myUser.aroundTheWorldEvent.Levels = [5, 12, SampleLevel, 40];
        PlayThirdLevelOf(GameMode.AroundTheWorld, Gathered);
    }

    static void PlayThirdLevelOf(GameMode mode, int gathered)
    {
        (myUser.gameMode, MetaData.currentArenaLevel, MetaData.levelName) = (mode, 2, PlayedLevel.Title(3));
        Main.instance.pumpkinsInCurrentLevel = gathered;
    }

    /// <summary>Shows a video button without a video behind it, and keeps its popup from hiding it again.</summary>
    static void OfferVideo(string buttonName)
    {
        var button = Button(buttonName);
        button.GetInParents<Popup>()!.StopJobs();
        button.Active = true;
    }

    static void Recommend(string package, params (RewardType, int)[] content)
    {
        (myUser.userRecomendedOffer.storePackage, myUser.userRecomendedOffer.content) = (package, new DailyReward(content));
        WithLives(0, ShowMoreLives);
        Button("BuyOffer").GetInChildren<Label>()!.Text = "$1.99";
    }
}
