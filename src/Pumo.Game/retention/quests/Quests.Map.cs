namespace Pumo.Game;

// The quests as the start-up and the map see them: three active ones, and a new one drawn for each collected or skipped.
public partial class Quests
{
    /// <summary>Under this many banned quests left unbanned, the bans are lifted.</summary>
    const int UnbannedAtLeast = 5;

    /// <summary>The row that a profile without any active quest starts from.</summary>
    const int FirstQuestOfAll = 9;

    /// <summary>The kinds that a draw takes as they come; the others are judged against the player's progress.</summary>
    static readonly HashSet<string> AlwaysTaken =
        ["pop_balls", "get_flowers", "get_3_stars_in_every_level_in_area", "use_boosters", "spend_gold", "get_purple_stars",
            "use_rewinds", "get_stars", "send_lives"];

    public static Quests Instance { get; } = new();

    /// <summary>Keeps exactly three quests active after the profile is loaded.</summary>
    public void setThreeActiveQuests()
    {
        unBann(force: true);
        var active = 0;
        foreach (var quest in List.Where(quest => quest.isActive))
        {
            if (++active > numberOfActiveQuests)
                (quest.isActive, quest.completed, quest.completedCount) = (false, false, 0);
        }
        if (active == 0 && List.Count > FirstQuestOfAll)
        {
            List[FirstQuestOfAll].isActive = true;
            active = 1;
        }
        for (var drawn = active; drawn < numberOfActiveQuests && List.Any(quest => quest.isActive); drawn++)
            GetRandomQuest(null, 0);
    }

    /// <summary>Grants the reward and lets the quest go; the caller saves.</summary>
    public static void ClaimReward(Quest quest)
    {
        GetReward(quest.reward, quest.rewardCount, quest.boosterType, quest.GetQuestID());
        (quest.completed, quest.banned, quest.completedCount) = (false, true, 0);
    }

    /// <summary>Replaces the quest by a new one, which waits on hold after every hold there is.</summary>
    public static void SkipQuest(Quest quest)
    {
        (quest.completed, quest.completedCount) = (false, 0);
        Replace(quest);
        SaveLoadData.SaveUserDataInstance("", saveOnlyOnDevice: true);
    }

    /// <summary>Draws the successor of a collected or skipped quest and puts it on hold.</summary>
    public static void Replace(Quest quest)
    {
        var drawn = GetRandomQuest(quest, 0);
        if (drawn >= 0)
            myUser.questsOnHold[drawn] = DateText.From(MaxQuestHoldTime() + HoldLength);
    }

    /// <summary>Lets the ended holds go, and says how many remain.</summary>
    public static int QuestsOnHoldCount()
    {
        myUser.questsOnHold = myUser.questsOnHold
            .Where(hold => HoldEnd(hold.Value) > Clock.Now)
            .ToDictionary(hold => hold.Key, hold => hold.Value);
        return myUser.questsOnHold.Count;
    }

    /// <summary>The quest whose hold ends first; 0 without holds.</summary>
    public static int MinQuestHoldTime() =>
        myUser.questsOnHold.Count == 0 ? 0 : myUser.questsOnHold.MinBy(hold => HoldEnd(hold.Value)).Key;

    public static DateTime MaxQuestHoldTime() =>
        myUser.questsOnHold.Values.Select(HoldEnd).Append(Clock.Now).Max();

    public static DateTime HoldEnd(string text) => DateText.Read(text) ?? DateTime.MinValue;

    /// <summary>
    /// Walks on from the highest active quest (or <paramref name="index"/>) to the first quest of a free kind that suits the
    /// player, and makes it active in place of <paramref name="quest"/>. Returns its index, or -1 when none suits.
    /// </summary>
    static int GetRandomQuest(Quest? quest, int index)
    {
        unBann(force: false);
        var start = index != 0 ? index : List.FindLastIndex(candidate => candidate.isActive);
        if (start < 0)
            return -1;

        var walk = new Walk(List.Count);
        var candidate = getNextQuestType(start, start, walk);
        while (candidate >= 0 && !Accepts(List[candidate]))
            candidate = getNextQuestType(candidate, candidate, walk);
        if (candidate < 0)
            return -1;

        var drawn = List[candidate];
        (drawn.isActive, drawn.completed) = (true, false);
        if (quest is not null && quest != drawn)
            quest.isActive = false;
        return candidate;
    }

    /// <summary>Judges a candidate, and readies the one-colour, flower and area quests for their run.</summary>
    static bool Accepts(Quest quest)
    {
        switch (quest.questText)
        {
            case "pop_balls":
                quest.ballType = Chance.Game.Below(2) == 1 ? Balls[Chance.Game.Below(Balls.Length)] : "";
                return true;
            case "get_flowers":
                quest.ballType = "ball_flower";
                return true;
            case "get_3_stars_in_every_level_in_area":
                AimAreaQuest(quest);
                quest.rewardCount = 30;
                return true;
            case "complete_levels":
                return quest.questCount < MetaData.allLevels.Length - LevelsPassed;
            case "get_3_stars_in_level":
                return LevelsPassed < quest.questCount && quest.questCount < LevelsPassed + 20;
            case "connect_to_facebook":
                return myUser.FBID is "" or "0";
            default:
                return AlwaysTaken.Contains(quest.questText);
        }
    }

    /// <summary>Bounds every walk of a draw, so that a list whose every kind is taken or refused still ends it.</summary>
    sealed class Walk(int quests)
    {
        int stepsLeft = quests * quests + quests;

        public bool Step() => stepsLeft-- > 0;
    }

    /// <summary>
    /// The next quest after <paramref name="index"/> whose kind differs from that of <paramref name="current"/>, skipping the
    /// kinds of the active and held quests met on the way; -1 when the walk runs out.
    /// </summary>
    static int getNextQuestType(int index, int current, Walk walk)
    {
        while (List[index].questText == List[current].questText)
        {
            if (!walk.Step())
                return -1;
            index = (index + 1) % List.Count;
            if (List[index].isActive || IsHeld(index))
            {
                index = getNextQuestType(index, index, walk);
                if (index < 0)
                    return -1;
            }
        }
        return index;
    }

    static void unBann(bool force)
    {
        if (force || List.Count(quest => quest.banned) >= List.Count - UnbannedAtLeast)
            List.ForEach(quest => quest.banned = false);
    }
}
