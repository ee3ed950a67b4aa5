/*
 * Registers the gallery's samples of the level and lives popups. Register pairs each name with an
 * action that sets up state and opens a popup, and Define wraps that action in a routine that
 * starts a level first. Win, Continue and WithLives write to the shared Main.instance or myUser
 * before they open anything, so a new sample should also set its state first.
 */
namespace Pumo.Game;

/// <summary>The level and lives popups in the gallery.</summary>
static partial class PopupSamples
{
    const int SampleLevel = 31;

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    [Catalog]
    static void Register()
    {
        Define("play", () => Popups.ShowLevelPlayPopup(4, "SelectLevel"), passed: 4);
        // The first argument is a zero-based index, so 4 with four levels passed is the fifth
        // level.
        Define("play-super-balls", () =>
        {
            myUser.SuperBalls[0] = 3;
            Popups.ShowLevelPlayPopup(21, "SelectLevel");
            // The popup has to be open already, since Find looks it up in the scene and its result
            // is used without a null check.
            Scenes.Find<LevelPlayPopup>()!.BtnSelectSuperBall(1);
        });
        Define("play-boss", () => ShowFirst(level => level.bossLevel), passed: 49);
        Define("play-challenge", () => ShowFirst(level => level.levelType == LevelTypes.Challenge), passed: 49);
        Define("complete", () => Win(stars: 3), settle: 2.6f);
        Define("complete-one-star", () => Win(stars: 1), settle: 6);
        Define("complete-events", () =>
        {
            FillPiggyBank();
            FillPuzzle();
            Win(stars: 2);
        }, settle: 6);
        Define("fail", () => Popups.ShowLevelFailPopup(false, true));
        Define("fail-points", () =>
        {
            myUser.SetInfinityLivesPlay(1800);
            Popups.ShowLevelFailPopup(true, true);
        });
        Define("pause", () => Popups.ShowLevelPausePopup());
        Define("quit-level", () => Popups.ShowLevelQuitPopup(true));
        Define("quit-level-unlimited", () =>
        {
            myUser.SetInfinityLivesPlay(1800);
            Popups.ShowLevelQuitPopup(true);
        });
        Define("continue", () => Continue(gold: 42, purpleStars: 2));
        Define("continue-reward", () =>
        {
            myUser.Lives = 0;
            Continue(gold: 7, purpleStars: 0);
        });
        Define("rewind", () =>
        {
            // Mode and count are set before the popup opens; they are written after the level has
            // started, because Define runs this action last.
            myUser.gameMode = GameMode.AroundTheWorld;
            Main.instance.pumpkinsInCurrentLevel = 12;
            Popups.ShowLevelRewindPopup();
        });
        Define("lives", () => WithLives(2, ShowLives));
        Define("lives-none", () => WithLives(0, ShowLives));
        Define("more-lives", () => WithLives(0, ShowMoreLives));
        Define("lives-full", () => WithLives(5, ShowLives));
        Define("lives-unlimited", () =>
        {
            myUser.SetInfinityLivesPlay(5400);
            ShowLives();
        });
        Define("more-lives-waiting", () => WithLives(1, ShowMoreLives));
        Define("gold-tooltip", () =>
        {
            Continue(gold: 42, purpleStars: 1);
            // The tooltip is tied to a button of the continue popup, so it waits for twice the
            // popup's entrance time. Button sits inside the delayed action and is therefore looked
            // up only then.
            Popups.After(2 * Motion.PopupIn, () => Popups.CreateTooltipGold(Button("rewind")));
        });
        Define("internet-issue", () => NewPopup.ShowPopup(PopupType.InternetIssue));
        Define("info", () => Popups.ShowNoInternetPopup());
        Define("save-failed", () => Popups.ShowSaveFailedPopup());
        Define("surprise", () => Popups.ShowQuestionPopup(8), settle: 1.1f);
    }

    /// <summary>
    /// Without an explicit value, passed is 30, one less than SampleLevel. The samples that show
    /// special levels raise it to 49.
    /// </summary>
    static void Define(string name, Action show, int passed = SampleLevel - 1, float settle = Sample.DefaultSettle)
    {
        Sample.Define($"popup-{name}", OverLevel, settle);

        // Handed over as a routine, not run here. The player's progress is prepared before the
        // level starts, and show comes last, so what it writes to myUser is not overwritten by
        // Advance.
        Routine OverLevel()
        {
            MapSamples.Advance(passed);
            myUser.RateItLastDate = Clock.Now;
            NetworkAccount.MakeUpFriends();
            myUser.TutorialWatched[SampleLevel] = true;
            LevelLauncher.Start(SampleLevel);
            // Gives the level five seconds to get under way, so that the popup opens over it.
            yield return Wait.Seconds(5);
            show();
        }
    }

    // The events that a won level counts for, part of the way: the piggy bank saving, and the puzzle with pieces to come.
    private static partial void FillPiggyBank();

    private static partial void FillPuzzle();

    /// <summary>
    /// FindIndex returns -1 when no level matches, and Math.Max turns that into 0, the first level.
    /// </summary>
    static void ShowFirst(Predicate<LevelData> kind) =>
        Popups.ShowLevelPlayPopup(Math.Max(0, Array.FindIndex(MetaData.allLevels, kind)), "SelectLevel");

    static void Win(int stars)
    {
        // Stars count from 1 and the table from 0: two stars take scoreStars[1] and add 240, which
        // puts the score just over that entry. Zero stars would index -1 and throw.
        Main.instance.scoreInCurrentLevel = MetaData.scoreStars[stars - 1] + 240;
        Popups.ShowLevelCompletePopup();
    }

    static void Continue(int gold, int purpleStars)
    {
        (myUser.Gold, myUser.PurpleStars) = (gold, purpleStars);
        Popups.ShowLevelContinuePopup("");
    }

    static void ShowLives() => Popups.Open<ClickableLivesPopup>(PopupType.ClickableLives)!.OnShow();

    static void ShowMoreLives() => Popups.ShowMoreLivesPopup("SelectLevel");

    static Node Button(string name) => Popups.rootEl.Find(name)!;

    /// <summary>
    /// Gold and purple stars are fixed at 42 and 1, so that these samples differ only in lives and
    /// in the popup opened.
    /// </summary>
    static void WithLives(int lives, Action show)
    {
        (myUser.Lives, myUser.Gold, myUser.PurpleStars) = (lives, 42, 1);
        show();
    }
}
