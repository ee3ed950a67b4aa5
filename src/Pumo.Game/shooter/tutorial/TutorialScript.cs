/*
 * Holds the tutorial lessons as data: one pointer per level for the popup before it, and for play
 * inside a level an array of steps run in order. Small factory methods build the steps, so an
 * entry states only what differs. TutorialManager plays such an array by index. It waits for all
 * conditions of the current step, shows it, and looks at the next one only after
 * IncreseTutorialSteps has been called. It releases the shooter as soon as the last step comes up,
 * so the step that ends an array decides how long the tutorial keeps hold of the level.
 */
using static Pumo.Game.TutorialPointer;
using static Pumo.Game.TutorialPointer.TutActionType;
using static Pumo.Game.TutorialPointer.TutConditions;
using static Pumo.Game.TutorialPointer.TutTextPosition;

namespace Pumo.Game;

/// <summary>The lessons of the game, by level number.</summary>
static class TutorialScript
{
    /// <summary>In the popup before a level: pick the super ball that the level introduces.</summary>
    public static readonly Dictionary<int, TutorialPointer> BeforeLevel = new()
    {
        [13] = PickSuperBall(1, "tut_sticky_superball"),
        [25] = PickSuperBall(2, "tut_bomb_superball"),
        [29] = PickSuperBall(3, "tut_color_bomb_superball"),
    };

    /// <summary>
    /// Keys count from 1, as the manager looks up MetaData.currentLevel + 1. Level 18 runs so: the
    /// unveiling waits for InitSpeedUpFinished, the two pointers follow as each step before them is
    /// finished, and the closing step waits for booster 0 to be used. A lone Begin, as in level 1,
    /// ends the tutorial the moment it shows; a closing Await(PreviousTutFinished) keeps it active
    /// until the pointer before it is done. A "with" that sets tutorialConditions replaces the
    /// default condition instead of adding to it. Booster numbers here must agree with
    /// BoosterLessons in TutorialManager, which skips the lesson if the player has none of that
    /// booster.
    /// </summary>
    public static readonly Dictionary<int, TutorialPointer[]> InLevel = new()
    {
        [1] = [Begin("ball1", -45, UpperLeft, ActShotBall, "tut_match3", "tut_match3_description")],
        [4] = [Begin("stone2", 310, UpperLeft, ActShotBall, "tut_stone_ball", "tut_stone_ball_description")],
        [6] = [Begin("task", 140, DownRight, Skip, "tut_complete_challenge")],
        [8] = [Begin("ball8", 220, DownCenter, ActShotBall, "tut_frozen_ball", "tut_frozen_ball_description")],
        [13] =
        [
            Begin("ball1", -45, DownRight, ActShotBall, "tut_sticky_superball_lvl", "tut_sticky_superball"),
            Await(PreviousTutFinished),
        ],
        [18] =
        [
            Unveil(0),
            Point("booster0", 130, DownRight, BoosterButton, "tut_rapid_booster1", "tut_rapid_booster_description"),
            Point("ball10", 220, DownCenter, ActShotBall, "tut_rapid_booster", "tut_rapid_booster_description"),
            AwaitBooster(0),
        ],
        [24] =
        [
            Begin("ball4", -45, DownRight, ActShotBall, "tut_bomb_superball_lvl", "tut_bomb_superball"),
            Await(PreviousTutFinished),
        ],
        [28] =
        [
            Begin("ball3", -45, DownRight, ActShotBall, "tut_color_bomb_superball_lvl", "tut_color_bomb_superball"),
            Await(PreviousTutFinished),
        ],
        [29] =
        [
            Begin("ball1", -45, DownRight, ActShotBall, "tut_color_bomb_superball_lvl", "tut_color_bomb_superball"),
            Await(PreviousTutFinished),
        ],
        [33] =
        [
            Unveil(1),
            Point("booster1", 130, DownRight, BoosterButton, "tut_torpedo_booster1", "tut_torpedo_booster_description"),
            Point("ball11", 130, Left, ActShotBall, "tut_torpedo_booster", "tut_torpedo_booster_description"),
            AwaitBooster(1),
        ],
        [46] =
        [
            Begin("challenge", 140, DownRight, OpenChallengeHelp, ""),
            Await(ChallengeHelpClosed),
        ],
        [48] =
        [
            Unveil(3),
            Point("booster3", 130, DownRight, BoosterButton, "tut_smasher_booster_step1", "tut_smasher_booster_description"),
            Await(BoosterSmasherIsUsed),
        ],
        [52] =
        [
            Unveil(4),
            Point("booster4", 130, Right, BoosterButton, "laser_booster_unlocked", "laser_booster_description"),
            AwaitBooster(4),
        ],
        [60] =
        [
            Begin("ball8", 130, DownLeft, ActShotBall, "tut_combo", "tut_combo_description"),
            Point("shooter", 130, UpperLeft, Skip, "tut_color_mist", "tut_color_mist_description")
                with { tutorialConditions = [MegaPumoColorCloudCreated] },
            Await(PreviousTutFinished),
        ],
        [68] =
        [
            Unveil(2),
            Point("booster2", 130, DownRight, BoosterButton, "tut_twister_booster", "tut_twister_booster_description"),
            AwaitBooster(2),
        ],
        [74] =
        [
            Begin("ball1", 220, DownLeft, ActShotBall, "white_into_gold", "destroy_blue_ball"),
            Point("ball0", 220, DownLeft, Skip, "congratulation", "golden_ball_created")
                with { tutorialConditions = [GoldBallCreated] },
            Point("ball1", 220, DownLeft, Skip, "3_gold_ball", "golden_ball_created"),
            Point("shooter", 220, DownLeft, Skip, "get_reward", "match3_golden_balls")
                with { tutorialConditions = [FireBallCreated] },
            Await(PreviousTutFinished),
        ],
        [111] =
        [
            Begin("hole", -45, Left, FreezeBall, "tut_holeSnow1"),
            Point("ball10", -45, Left, Skip, "tut_holeSnow2") with { delayShowTime = 1 },
            Await(PreviousTutFinished),
        ],
        [118] =
        [
            Begin("ball1", 120, UpperLeft, ActShotBall, "tut_silver_turn_black"),
            Point("ball0", 120, UpperLeft, Skip, "tut_silver_created") with { tutorialConditions = [SilverBallCreated] },
            Point("ball1", 120, UpperLeft, Skip, "tut_silver_3_balls"),
            Await(PreviousTutFinished),
        ],
        [171] =
        [
            Begin("gem1", 80, UpperLeft, ActShotBall, "tut_gem_ball"),
            Await(GemBallIsInHole),
        ],
        [172] =
        [
            Begin("replaceArea", 310, UpperRight, ReplaceShooter, "tut_replace_shooter"),
            Await(ShooterIsReplaced),
        ],
        [201] =
        [
            Begin("hole", -45, UpperLeft, MakeGummyBall, "tut_holeGummy1"),
            Point("ball10", -45, UpperLeft, Skip, "tut_holeGummy2") with { delayShowTime = 1 },
            Await(PreviousTutFinished),
        ],
        [353] =
        [
            Begin("ball1", 90, UpperLeft, Skip, "pearl"),
            Point("ball2", 90, UpperLeft, ActShotBall, ""),
            Point("ball1", 90, UpperLeft, Skip, "pearl_color_change") with { delayShowTime = 1 },
            Await(PreviousTutFinished),
        ],
        [411] =
        [
            Begin("ball26", 90, UpperLeft, ActShotBall, "tut_skull"),
            Await(PreviousTutFinished),
        ],
        [508] =
        [
            Begin("gem2", 80, Left, Skip, "tut_lava_ball"),
            Point("gem1", 80, UpperLeft, ActShotBall, "tut_lava"),
            Await(GemBallIsInHole),
        ],
        [591] =
        [
            Begin("ball1", 90, UpperLeft, ActShotBall, "tut_skull", "tut_firework"),
            Await(FireworkBallDestroyed),
        ],
        [981] =
        [
            Begin("gem2", 80, Left, Skip, "tut_gummy_remover_ball"),
            Point("gem1", 80, UpperLeft, ActShotBall, "tut_gummy_remover"),
            Await(GemBallIsInHole),
        ],
    };

    /// <summary>A step that follows the one before it at once. Without a text of its own it says its title.</summary>
    static TutorialPointer Point(
        string target, int hand, TutTextPosition box, TutActionType action, string title, string? text = null) =>
        new(TutType.pointer, title, text ?? title, target, hand, 0, box, action, PreviousTutFinished);

    /// <summary>A first step: it waits for the chain to roll in.</summary>
    static TutorialPointer Begin(
        string target, int hand, TutTextPosition box, TutActionType action, string title, string? text = null) =>
        Point(target, hand, box, action, title, text) with { tutorialConditions = [InitSpeedUpFinished] };

    /// <summary>
    /// Opens a booster lesson. Being a Begin step, it waits for InitSpeedUpFinished, and the steps
    /// after it rely on that wait. The number is joined to the target, so Unveil(3) points at
    /// "unBooster3", which TutorialPointer splits again into the kind "unBooster" and the number 3.
    /// </summary>
    static TutorialPointer Unveil(int booster) => Begin("unBooster" + booster, 130, DownRight, Skip, "");

    /// <summary>
    /// Belongs at the end of a script: once the condition is met, the manager opens no popup for a
    /// wellDone step but still counts it as showing, and as the last step it switches the tutorial
    /// off. Put in the middle, it would hold the script until something called
    /// IncreseTutorialSteps. PreviousTutFinished is met from the start, so with it the wait is only
    /// for the step before. The position and action merely fill the constructor.
    /// </summary>
    static TutorialPointer Await(TutConditions condition) => new(TutType.wellDone, "", "", "", 0, 0, Left, Skip, condition);

    /// <summary>
    /// The title carries data here, not text: for BoosterUsed the manager parses it as an index
    /// into its conditionBoosters, so AwaitBooster(3) waits for conditionBoosters[3]. The number
    /// must lie between 0 and 4, since that array has five entries and any other index throws.
    /// </summary>
    static TutorialPointer AwaitBooster(int booster) => Await(BoosterUsed) with { title = $"{booster}" };

    /// <summary>
    /// Passes no conditions, which leaves tutorialConditions an empty array, not null, so the step
    /// waits for nothing. The text goes into the description, and number 2 gives the target
    /// "superBall2".
    /// </summary>
    static TutorialPointer PickSuperBall(int number, string text) =>
        new(TutType.pointer, "", text, "superBall" + number, 130, 0, UpperLeft, EnableSuperBall);
}
