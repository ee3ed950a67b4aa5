namespace Pumo.Game;

// The server's settings, the list of daily quests and the calendar event. None of them saves the profile.
public sealed partial class SingletoneDBWebService
{
    static readonly Dictionary<string, Action<object?>?> SettingSetters = new()
    {
        ["initialSpecialOffer"] = SettingsSetPackageForInitialOffer,
        ["payingPlayerAdWatch"] = SettingsSetAdsForPayingUsers,
        ["adsRndFactor"] = SettingsSetAdsRndFactor,
        ["questsVersion"] = SettingsSetQuestsVersion,
        ["startUnlimitedLives"] = SettingsSetUnlimitedLivesOnStart,
        ["skinTheme"] = SettingsSetSkinTheme,
        ["dailyPrizeVer"] = null,
        ["bundleVersion"] = SettingsSetLevelsVersion,
        ["puzzleType"] = SettingsSetPuzzleType,
        ["puzzleVersion"] = SettingsSetPuzzleVersion,
        ["puzzleStart"] = SettingsSetPuzzleStart,
        ["puzzleEnd"] = SettingsSetPuzzleEnd,
        ["puzzleDuration"] = SettingsSetPuzzleDuration,
        ["next_event"] = SettingsSetNextEvent,
    };

    public void GetSettingsAll() => Run(WSGetSettingsAll());

    public void GetQuestsList(int version) => Run(WSGetQuestsList(version));

    public void GetCalendarEvent() => Run(WSGetCalendarEvent());

    /// <summary>Applies the rows in order, so that a later row of a key wins. A setter that fails leaves its setting.</summary>
    public Routine WSGetSettingsAll() => Request("SettingsGetAll", null, answer =>
    {
        foreach (var row in answer.Rows())
        {
            if (!SettingSetters.TryGetValue(row.Get<string>("Key"), out var setter) || setter is null)
                continue;
            var value = row.Require("Value")["Value"];
            try
            {
                setter(value);
            }
            catch (FormatException)
            {
                PumoDebug.Log($"DBService - {setter.Method.Name} fail");
            }
        }
    });

    /// <summary>
    /// Keeps the quests that are under way or done, and adds the server's as candidates. A quest that asks for nothing or
    /// gives less than nothing ends the list there. The version is kept only with its list, so a failed fetch is tried
    /// again, and the holds follow their quests to their new places.
    /// </summary>
    public Routine WSGetQuestsList(int version) => Request("GetQuestsList", [], answer =>
    {
        var arrived = answer.Rows().Select(ServerQuest).TakeWhile(quest => quest is not null).Select(quest => quest!).ToList();
        var held = myUser.questsOnHold
            .Where(hold => hold.Key >= 0 && hold.Key < myUser.MyQuests.Count)
            .Select(hold => (Quest: myUser.MyQuests[hold.Key], End: hold.Value))
            .ToList();
        myUser.MyQuests.RemoveAll(quest => !quest.isActive && quest.completedCount < quest.questCount);
        myUser.questsOnHold = held
            .Select(hold => (Index: myUser.MyQuests.IndexOf(hold.Quest), hold.End))
            .Where(hold => hold.Index >= 0)
            .ToDictionary(hold => hold.Index, hold => hold.End);
        myUser.MyQuests.AddRange(arrived);
        myUser.QuestsVersion = Math.Max(myUser.QuestsVersion, version);
        questsVersionAsked = 0;
    }, onFailure: () => questsVersionAsked = 0);

    /// <summary>The calendar of the highest version wins, the later row between equals.</summary>
    public Routine WSGetCalendarEvent() => Request("GetCalendarEventData", null, answer =>
    {
        var calendars = answer.Rows().SelectMany(GetCalendarEventDataFromDictonary).ToList();
        if (calendars.Count == 0)
        {
            PumoDebug.LogError("GetCalendarEventData: no calendar could be read.");
            return;
        }
        myUser.calendarEventData = calendars.Aggregate((best, next) => next.Version >= best.Version ? next : best);
    });

    /// <summary>None for a row without an id, or one that cannot be read.</summary>
    public static List<CalendarEventData> GetCalendarEventDataFromDictonary(JsonMap entry)
    {
        try
        {
            if (entry.Integer("ID") == 0)
                return [];
            return
            [
                new CalendarEventData
                {
                    Version = entry.Integer("Version"),
                    Type = entry.Words("EventType"),
                    StartDate = entry.Date("StartDate"),
                    EndDate = entry.Date("EndDate"),
                    ConsecutiveRewardList = JsonList(entry.Words("ConsecutiveRewards", "[]")).ConvertAll(ConsecutiveReward),
                    CalendarRewardList = JsonList(entry.Words("DailyRewards", "[]")).ConvertAll(DailyCalendarReward),
                },
            ];
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
            PumoDebug.LogError(failure.Message);
            return [];
        }
    }

    public static void SettingsSetPackageForInitialOffer(object? data)
    {
        var package = data.As<string>();
        if (package == GameSettings.initialOfferPackage)
            return;
        GameSettings.initialOfferPackage = package;
        StoredSettings.SetString(GameSettings.playerPrefInitialOfferPackage, package);
    }

    public static void SettingsSetAdsForPayingUsers(object? data) => myUser.hasPayed = data.As<int>();

    public static void SettingsSetAdsRndFactor(object? data) => myUser.AdsRndFactor = (float)data.As<double>();

    /// <summary>The version that a fetch under way brings, so that a setting given twice asks once.</summary>
    static int questsVersionAsked;

    public static void SettingsSetQuestsVersion(object? data)
    {
        var version = data.As<int>();
        if (version <= Math.Max(myUser.QuestsVersion, questsVersionAsked))
            return;
        questsVersionAsked = version;
        Instance.GetQuestsList(version);
    }

    public static void SettingsSetUnlimitedLivesOnStart(object? data) => myUser.twoHoursFlagFromDBWebService = data.As<int>();

    /// <summary>
    /// The season's look, which the plan gives by date: kept, and worn at once, so that an event that runs in December wears
    /// the Christmas look and its stickers.
    /// </summary>
    public static void SettingsSetSkinTheme(object? data)
    {
        var skin = data.As<int>();
        StoredSettings.SetInt(SkinThemeKey, skin);
        GameSettings.SetSkin(skin);
    }

    /// <summary>Only checked: the levels' version comes with the levels.</summary>
    public static void SettingsSetLevelsVersion(object? data) => data.As<int>();

    const string SkinThemeKey = "w_skinTheme";

    static Quest? ServerQuest(JsonMap row)
    {
        var (count, rewardCount) = (row.Get<int>("QuestCount"), row.Get<int>("RewardCount"));
        if (count < 1 || rewardCount < 0)
            return null;
        return new Quest
        {
            questText = row.Get<string>("QuestText"),
            questCount = count,
            reward = row.Get<string>("Reward"),
            rewardCount = rewardCount,
            boosterType = row.Get<int>("BoosterType"),
        };
    }

    static int AtLeast(int least, JsonMap row, string column) =>
        row.Get<int>(column) is var count && count >= least ? count : throw new FormatException($"\"{column}\" is below {least}.");

    static List<JsonMap> JsonList(string text) => JsonText.Read(text).AsList<JsonMap>();

    static CalendarConsecutiveReward ConsecutiveReward(JsonMap reward) =>
        new(reward.Get<int>("ConsecutiveDay"), reward.List<JsonMap>("Rewards").ConvertAll(SingleReward));

    static CalendarDailyReward DailyCalendarReward(JsonMap reward) =>
        new(reward.Date("CalendarDate"), reward.List<JsonMap>("Rewards").ConvertAll(SingleReward));

    /// <summary>A reward of a kind that the game knows, and a count that is not below 0.</summary>
    static CalendarSingleReward SingleReward(JsonMap reward) =>
        new(reward.Require("RewardItem").Kind<RewardType>("RewardItem"), reward.Require("Amount").Amounts("Amount")[0]);
}
