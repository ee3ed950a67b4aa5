using System.Reflection;

namespace Pumo.Game;

// The steps of a won level's result that the features register, and the fixed orders in which the popup takes them.
public sealed partial class LevelCompletePopup
{
    /// <summary>What a win adds to the profile besides its score, in this order, before the result is saved.</summary>
    public static readonly IReadOnlyList<string> WinSteps =
    [
        "CheckPurpleStar", "ReportQuestProgress", "AddPumpkins", "AddPuzzlePieces", "AddCoins", "AddStars", "AddFreeSpins",
        "QuestForFortuneShowMap", "ShowCandy",
    ];

    /// <summary>The steps of the reveal that the features bring, which its keyframes name.</summary>
    public static readonly IReadOnlyList<string> RevealSteps = ["FillPuzzleBar", "PlayPiggyIn", "PlayPiggyAnimation"];

    /// <summary>Every step marked with <see cref="ResultStepAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<LevelCompletePopup>> ResultSteps = typeof(LevelCompletePopup)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(ResultStepAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<LevelCompletePopup>>());

    static Action<LevelCompletePopup> ResultStep(string name) => ResultSteps.TryGetValue(name, out var step)
        ? step
        : throw new InvalidOperationException($"No feature registers the result's step {name}.");

    /// <summary>A step of the reveal, by its name in <see cref="RevealSteps"/>.</summary>
    Action Step(string name)
    {
        if (!RevealSteps.Contains(name))
            throw new InvalidOperationException($"The reveal's step {name} is not in its list.");
        var step = ResultStep(name);
        return () => step(this);
    }

    void TakeWinnings()
    {
        foreach (var name in WinSteps)
            ResultStep(name)(this);
    }
}
