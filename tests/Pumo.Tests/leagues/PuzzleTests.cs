/*
 * Runs the seasonal puzzle on a test profile, from the settings the server sends to the presents a
 * player uncovers. Both tests first move the clock into the event's window and load the settings,
 * since the window, version and gates are read from GameSettings. UpdatePuzzleState then starts or
 * ends the run, and UnlockPuzzleReward spends earned presents on pieces.
 */
namespace Pumo.Tests;

/// <summary>The seasonal puzzle, as the plan runs it: its window from the server's settings, its presents and its pieces.</summary>
public sealed class PuzzleTests : ProfileTest
{
    /// <summary>A day into the plan's winter puzzle.</summary>
    static readonly DateTimeOffset InTheWindow = new(2026, 12, 20, 12, 0, 0, TimeSpan.Zero);

    void ReadTheServersSettings()
    {
        // The clock is moved before the settings are asked for, so that they are answered for a
        // day inside the window.
        Game.WallClock.Advance(InTheWindow - Game.WallClock.GetUtcNow());
        Game.Run(SingletoneDBWebService.Instance.WSGetSettingsAll());
    }

    [Fact]
    public void The_plans_run_reaches_the_game_and_a_player_of_the_unlock_level_starts_the_puzzle_once()
    {
        ReadTheServersSettings();
        Assert.Equal(GameSettings.includedPuzzleType, GameSettings.puzzleType);
        Assert.True(GameSettings.puzzleEventStart < Clock.UtcNow && Clock.UtcNow < GameSettings.puzzleEventEnd);

        // One level short of the unlock level, the open window alone must not start the puzzle.
        PassLevels(GameSettings.puzzleUnlockLevel - 1);
        myUser.UpdatePuzzleState();
        Assert.False(myUser.IsPuzzleEventActive);

        PassLevels(GameSettings.puzzleUnlockLevel);
        myUser.UpdatePuzzleState();
        Assert.True(myUser.IsPuzzleEventActive && myUser.ShowPuzzleHowTo);
        Assert.Equal(GameSettings.puzzleVersion, myUser.PuzzleVersion);

        Pass(minutes: GameSettings.puzzleEventDurationInMinutes + 1);
        myUser.UpdatePuzzleState();
        // The second call would show a run that ended and then began again under the same version.
        myUser.UpdatePuzzleState();
        Assert.False(myUser.IsPuzzleEventActive);
    }

    [Fact]
    public void A_piece_pays_only_when_a_present_is_earned_and_it_is_still_covered()
    {
        ReadTheServersSettings();
        PassLevels(GameSettings.puzzleUnlockLevel);
        myUser.UpdatePuzzleState();
        // Booster counts are stored from Rapid on, so a type's index is its distance from Rapid.
        int lasers = myUser.Boosters[RewardType.Laser - RewardType.Rapid];

        // The counter has not reached the first gate, so there is no present to spend.
        myUser.UnlockPuzzleReward(0);
        Assert.Equal(0u, myUser.PuzzlePresentsCollected);

        myUser.PuzzleCounter = GameSettings.puzzleEventGates[0];
        myUser.UnlockPuzzleReward(3);
        myUser.UnlockPuzzleReward(3);
        // The second call above had no present left. Passing another gate earns one, so now the
        // piece being uncovered already is what stops the third call.
        myUser.PuzzleCounter = GameSettings.puzzleEventGates[1];
        myUser.UnlockPuzzleReward(3);

        // Each piece has its own bit: piece 3 sets the value 8. One laser for three calls shows
        // that the piece paid once.
        Assert.Equal(1u << 3, myUser.PuzzlePresentsCollected);
        Assert.Equal(lasers + 1, myUser.Boosters[RewardType.Laser - RewardType.Rapid]);
    }
}
