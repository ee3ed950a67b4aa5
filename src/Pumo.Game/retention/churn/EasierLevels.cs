namespace Pumo.Game;

/// <summary>
/// Gentler level parameters for a player who may be about to leave: each by its own factor, within floors and ceilings, for
/// some days and some passed levels after the action came on. Every value is eased from the level's own, never compounded.
/// </summary>
public sealed class EasierLevels : IChurnAction
{
    const int SlowestSpeed = 12, FastestSpeed = 23, FewestBallsAtStart = 5;

    public Dictionary<string, float> Parms { get; set; } = [];
    public int Days { get; set; }
    public int NumberOfLevels { get; set; }
    public int CooldownTime { get; set; }
    public DateTime DateOfActivation { get; set; } = DateTime.MinValue;
    public int LevelOfActivation { get; set; }

    static int Passed => myUser.LevelsScores.Count;

    public bool HaveData() => Parms is { Count: > 0 };

    /// <summary>On until the days, the levels and the cool-down after the activation are all over.</summary>
    public bool IsActionActivated()
    {
        if (GameSettings.ChurnActionEasierLevelsKillSwitch || DateOfActivation == DateTime.MinValue)
            return false;
        return (Clock.Now - DateOfActivation).TotalDays < Days
            || Passed - LevelOfActivation < NumberOfLevels
            || Clock.Now < DateOfActivation.AddSeconds(CooldownTime);
    }

    public void SetData(EasierLevels newData)
    {
        (Parms, Days, NumberOfLevels, CooldownTime) = (newData.Parms, newData.Days, newData.NumberOfLevels, newData.CooldownTime);
        (DateOfActivation, LevelOfActivation) = (Clock.Now, Passed);
    }

    /// <summary>The value that a level should use for a parameter: eased while the action is on and names the parameter.</summary>
    public T SetLevelParm<T>(string parm, T parmValue)
    {
        if (parmValue is null || !IsActionActivated() || Parms?.TryGetValue(parm, out var factor) != true)
            return parmValue;
        return Eased(parm, parmValue, factor) is T eased ? eased : parmValue;
    }

    static object Eased(string parm, object value, float f) => (parm, value) switch
    {
        ("speedOfBallInPath", int speed) => (f * speed) switch
        {
            < SlowestSpeed => SlowestSpeed,
            > FastestSpeed => FastestSpeed,
            var x => Round(x),
        },
        ("randomesFactorForBallsInPath", int[] factors) when f >= 1 => Reweighted(factors, f),
        ("powerUpArray", PowerUp[] powers) => Array.ConvertAll(powers, power => power.name != PowerUps.Reverse ? power : power with
        {
            timeNextCreatingFrom = Math.Clamp(power.timeNextCreatingFrom / f, 5, 19),
            timeNextCreatingEnd = Math.Clamp(power.timeNextCreatingEnd / f, 15, 45),
            durationOfPower = Math.Clamp(power.durationOfPower * f, 5, 7),
        }),
        ("numberOfBallOnStartInit", int count) when f <= 1 => Round(Math.Max(FewestBallsAtStart, f * count)),
        ("percentageWhenInitBallSlow", float share) when f <= 1 => Math.Max(0.5f, f * share),
        ("stoneBallsInLevel" or "gummyBallsInLevel", int[] places) when f <= 1 => Thinned(places, f),
        ("frozenBallsInLevel", FrozenBall[] frozen) when f <= 1 => Thinned(frozen, f),
        ("holeFrozzingTime", float[] { Length: 3 } times) => new[] { times[0] * f, times[1] * f, 1f },
        ("holeGummyTime", float[] { Length: 3 } times) => new[] { times[0] * f, times[1] * f, times[2] },
        ("swapColorBallPercentage", float share) when f <= 1 => AtLeast(3, f, share),
        ("pearlBallPercentage", float share) when f <= 1 => AtLeast(1, f, share),
        ("skullBallsInLevelPercentage", float share) when f <= 1 => AtLeast(3, f, share),
        ("fireworkBallsInLevelPercentage", float share) when f >= 1 => Math.Min(15, f * share),
        _ => value,
    };

    /// <summary>A floor for a kind of ball that the level has; a level without any keeps none.</summary>
    static float AtLeast(float floor, float f, float share) => share == 0 ? 0 : Math.Max(floor, f * share);

    /// <summary>Halves to the even neighbour.</summary>
    static int Round(float x) => (int)Math.Round(x, MidpointRounding.ToEven);

    /// <summary>Fewer entries of colour 1, more of 2 and 3: the chains draw from fewer colours.</summary>
    static int[] Reweighted(int[] factors, float f)
    {
        int Count(int colour) => factors.Count(entry => entry == colour);
        SingletoneAnalytics.Instance.EvChurnActionActivated("easierLevels");
        return
        [
            .. Enumerable.Repeat(1, Math.Max(0, Round(Count(1) / f))),
            .. Enumerable.Repeat(2, Round(f * Count(2))),
            .. Enumerable.Repeat(3, Round(f * Count(3))),
            .. factors.Where(entry => entry is not (1 or 2 or 3)),
        ];
    }

    /// <summary>Keeps a share of the entries, at least one, dropping the others at random places; the rest keep their order.</summary>
    static T[] Thinned<T>(T[] entries, float f)
    {
        if (entries.Length == 0)
            return entries;
        var kept = entries.ToList();
        for (var keep = Math.Max(1, Round(entries.Length * f)); kept.Count > keep;)
            kept.RemoveAt(Chance.Game.Below(kept.Count));
        return [.. kept];
    }
}
