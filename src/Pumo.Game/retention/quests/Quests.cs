namespace Pumo.Game;

/// <summary>
/// The engine of the daily quests: keeps three of them active, advances them on game events, grants their rewards and
/// holds a quest drawn after a collect or a skip for a while. Quests are addressed by their place in the profile's list.
/// </summary>
public partial class Quests
{
    /// <summary>The quest rows and the engine both keep this many.</summary>
    public const int numberOfActiveQuests = myUser.numberOfActiveQuests;

    /// <summary>Each hold ends this long after the latest hold, or after now.</summary>
    static readonly TimeSpan HoldLength = TimeSpan.FromMinutes(300);

    /// <summary>The ball kinds that a one-colour "pop_balls" quest may name.</summary>
    public static readonly string[] Balls =
    [
        "ball_yellow", "ball_red", "ball_blue", "ball_green", "ball_purple", "ball_orange", "ball_white", "ball_black",
        "ball_stone", "ball_gold", "ball_silver", "ball_gem",
    ];

    /// <summary>The game events that advance a quest of one kind by one, or by the amount given.</summary>
    static readonly Dictionary<string, (string Kind, bool ByAmount)> Advances = new()
    {
        ["levelCompleted"] = ("complete_levels", false),
        ["purple_stars"] = ("get_purple_stars", false),
        ["rewind"] = ("use_rewinds", false),
        ["boosters"] = ("use_boosters", false),
        ["gold"] = ("spend_gold", true),
        ["lives"] = ("send_lives", true),
        ["facebook"] = ("connect_to_facebook", false),
    };

    static List<Quest> List => myUser.MyQuests;

    static int LevelsPassed => myUser.LevelsScores.Count;

    public static bool IsHeld(int index) => myUser.questsOnHold.ContainsKey(index);

    /// <summary>Advances the active quests that are not held on a game event; the empty input is a won level.</summary>
    public static void CheckQuests(string input, int amount)
    {
        if (LevelsPassed < GameSettings.questUnlockLevel)
            return;
        if (input.Length == 0)
        {
            CheckLevelCompleteQuests();
            return;
        }
        if (!Advances.TryGetValue(input, out var advance))
            return;

        var step = advance.ByAmount ? amount : 1;
        foreach (var (quest, _) in Advancing(advance.Kind))
            Add(quest, step, quest.questCount);
    }

    /// <summary>The active, unheld, unfinished quests of a kind, in list order.</summary>
    static IEnumerable<(Quest Quest, int Index)> Advancing(string kind)
    {
        for (var index = 0; index < List.Count; index++)
        {
            var quest = List[index];
            if (quest.isActive && !quest.completed && quest.questText == kind && !IsHeld(index))
                yield return (quest, index);
        }
    }

    static void Add(Quest quest, int step, int target) => SetProgress(quest, quest.completedCount + step, target);

    static void SetProgress(Quest quest, int progress, int target)
    {
        quest.completedCount = progress;
        if (quest.completed || progress < target)
            return;
        quest.completed = true;
        ShowQuestPopup();
    }

    /// <summary>The map opens its sidebar on the next occasion.</summary>
    public static void ShowQuestPopup() => Map.showQuestsPopup = true;

    public int CompletedQuestsCount() => List.Count(quest => quest.completed);
}
