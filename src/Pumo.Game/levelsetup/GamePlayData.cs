/*
 * Keeps the tallies and shot timings of one level in private fields that the properties expose for
 * reading. Callers report what happened through the Record methods; those with a plain counter
 * pass it with its event to Count, while shots and boosters do their own bookkeeping before
 * raising theirs. Pauses are counted without an event. Shot times run from the creation of the
 * object, so a new level needs a new instance.
 */
namespace Pumo.Game;

/// <summary>What the player did in one level. Each event is raised right after its counter has changed.</summary>
public sealed partial class GamePlayData
{
    const int Boosters = 5, SuperBalls = 3;

    /// <summary>
    /// One array holds both kinds, super balls after boosters, so super ball 3 is at 5 + 2 = 7, the
    /// last slot.
    /// </summary>
    readonly int[] usedBoosters = new int[Boosters + SuperBalls];
    /// <summary>
    /// Set as the object is built. It stays a double so that the subtraction is done before the
    /// result is narrowed to float.
    /// </summary>
    readonly double sceneLoadedAt = Time.Elapsed;
    int gapsHits, createdCombos, shootedBalls, missedShotOutOfChain, popBalls, swapedBalls;
    int hittedSameColorBall, hittedDifferentColorBall, hittedDifferentColorPopBalls, insertedBesideSameColor;
    int numberOfMatch3, numberOfMatch4, numberOfMatch5, numberOfMatch6, numberOfMatch7more;
    /// <summary>
    /// The first of these is a running mean, not a sum.
    /// </summary>
    float timeBetweenShoots, timeOfLastShot, timeOfFirstShot, numberOfPause;

    public event Action? onGapHit;
    public event Action? onCreatedCombo;
    public event Action? onBallShooted;
    public event Action? onMissedShotOutOfChain;
    public event Action? onHittedSameColorBall;
    public event Action? onHittedDifferentColorBall;
    public event Action? onHittedDifferentColorPopBalls;
    public event Action? onInsertedBesideSameColor;
    public event Action? onPopBalls;
    public event Action? onSwapedBalls;
    public event Action? onMatch3;
    public event Action? onMatch4;
    public event Action? onMatch5;
    public event Action? onMatch6;
    public event Action? onMatch7AndMore;
    public event Action<int>? onUsedBooster;

    public int GapsHits => gapsHits;
    public int CreatedCombos => createdCombos;
    public int ShootedBalls => shootedBalls;
    public int MissedShotOutOfChain => missedShotOutOfChain;
    public int HittedSameColorBall => hittedSameColorBall;
    public int HittedDifferentColorBall => hittedDifferentColorBall;
    public int HittedDifferentColorPopBalls => hittedDifferentColorPopBalls;
    public int InsertedBesideSameColor => insertedBesideSameColor;
    public int PopBalls => popBalls;
    public int SwapedBalls => swapedBalls;
    public int NumberOfMatch3 => numberOfMatch3;
    public int NumberOfMatch4 => numberOfMatch4;
    public int NumberOfMatch5 => numberOfMatch5;
    public int NumberOfMatch6 => numberOfMatch6;
    public int NumberOfMatch7more => numberOfMatch7more;
    public int UsedBooster1 => usedBoosters[0];
    public int UsedBooster2 => usedBoosters[1];
    public int UsedBooster3 => usedBoosters[2];
    public int UsedBooster4 => usedBoosters[3];
    public int UsedBooster5 => usedBoosters[4];
    public int UsedSuperBall1 => usedBoosters[Boosters];
    public int UsedSuperBall2 => usedBoosters[Boosters + 1];
    public int UsedSuperBall3 => usedBoosters[Boosters + 2];

    public void RecordGapsHits() => Count(ref gapsHits, onGapHit);
    public void RecordCreatedCombos() => Count(ref createdCombos, onCreatedCombo);
    public void RecordMissedShotOutOfChain() => Count(ref missedShotOutOfChain, onMissedShotOutOfChain);
    public void RecordHittedSameColorBall() => Count(ref hittedSameColorBall, onHittedSameColorBall);
    public void RecordHittedDifferentColorBall() => Count(ref hittedDifferentColorBall, onHittedDifferentColorBall);
    public void RecordHittedDifferentColorPopBalls() => Count(ref hittedDifferentColorPopBalls, onHittedDifferentColorPopBalls);
    public void RecordInsertedBesideSameColor() => Count(ref insertedBesideSameColor, onInsertedBesideSameColor);
    public void RecordPopBalls() => Count(ref popBalls, onPopBalls);
    public void RecordSwapedBalls() => Count(ref swapedBalls, onSwapedBalls);
    public void RecordLevelPaused() => numberOfPause++;

    public void RecordShootedBalls()
    {
        var now = (float)(Time.Elapsed - sceneLoadedAt);
        // The count before this shot, which equals the number of gaps between shots including the
        // one that ends now.
        var intervals = shootedBalls++;
        // The first shot closes no gap, and dividing by 0 must be avoided. Later shots extend the
        // mean: for shots at 2, 5 and 9 it becomes 3, then (9 - 5 + 3 * 1) / 2 = 3.5.
        if (intervals == 0)
            timeOfFirstShot = now;
        else
            timeBetweenShoots = (now - timeOfLastShot + timeBetweenShoots * (intervals - 1)) / intervals;

        // Moves on only after the mean has used the previous shot's time.
        timeOfLastShot = now;
        onBallShooted?.Invoke();
    }

    /// <summary>Types 0 to 4 are the boosters, 5 to 7 the super balls.</summary>
    public void RecordUsedBooster(int type)
    {
        // A type outside 0 to 7 is not counted, yet the event below still passes it on.
        if (type >= 0 && type < usedBoosters.Length)
            usedBoosters[type]++;

        onUsedBooster?.Invoke(type);
    }

    /// <summary>
    /// Sizes below 3 count nothing and raise nothing; 7 and above share one counter.
    /// </summary>
    public void RecordNumberOfMatch(int balls)
    {
        switch (balls)
        {
            case 3: Count(ref numberOfMatch3, onMatch3); break;
            case 4: Count(ref numberOfMatch4, onMatch4); break;
            case 5: Count(ref numberOfMatch5, onMatch5); break;
            case 6: Count(ref numberOfMatch6, onMatch6); break;
            case >= 7: Count(ref numberOfMatch7more, onMatch7AndMore); break;
        }
    }

    /// <summary>
    /// The counter comes by reference so that the field itself changes. The event is null while it
    /// has no handlers, and is then skipped.
    /// </summary>
    static void Count(ref int counter, Action? changed)
    {
        counter++;
        changed?.Invoke();
    }
}
