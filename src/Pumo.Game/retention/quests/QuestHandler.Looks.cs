/*
 * Turns a quest's stored texts and numbers into what its row shows. FillRow in the handler's other
 * half takes the name and target from here and has the pictures set; the reward popup uses
 * RewardAmount and the keys from GetRewardString. Kinds holds functions instead of pictures, so
 * the sprite arrays are read when a row is filled and not when the table is created. The event
 * section is built once and then only switched on or off.
 */
namespace Pumo.Game;

// What a row says and shows for each kind of quest and reward.
public sealed partial class QuestHandler
{
    /// <summary>
    /// Divides seconds into minutes in RewardAmount: 1800 gives 30, and 90 gives 1, as the rest is
    /// dropped.
    /// </summary>
    const int MinutesPerSecond = 60;

    /// <summary>The kinds whose description, target and picture follow one rule; the two three-star kinds add a number.</summary>
    static readonly Dictionary<string, (string Key, Func<Art> Picture)> Kinds = new()
    {
        ["pop_balls"] = ("quests_pop_balls", () => Art.Get("Icons/quest_pop_balls")),
        ["complete_levels"] = ("quests_complete_levels", () => Quests.otherSprites[0]),
        ["use_boosters"] = ("quests_use_boosters", () => Quests.spriteBoosters[0]),
        ["spend_gold"] = ("quests_spend_gold", () => Quests.otherSprites[1]),
        ["get_purple_stars"] = ("quests_get_purple_stars", () => Quests.otherSprites[2]),
        ["use_rewinds"] = ("quests_use_rewinds", () => Quests.otherSprites[3]),
        ["get_flowers"] = ("quests_get_flowers", () => Quests.otherSprites[4]),
        ["get_stars"] = ("quests_get_stars", () => Quests.otherSprites[5]),
        ["send_lives"] = ("quests_send_lives", () => Quests.otherSprites[6]),
        ["get_3_stars_in_level"] = ("quests_get_3_stars_in_level", () => Quests.otherSprites[7]),
        ["get_3_stars_in_every_level_in_area"] = ("quests_get_3_stars_in_every_level_in_area", () => Quests.otherSprites[8]),
        ["connect_to_facebook"] = ("quests_facebook", () => Quests.otherSprites[9]),
    };

    /// <summary>
    /// For the two three-star kinds questCount is no target but a number put after the text, so 7
    /// adds " 7". An unknown kind gives an empty name.
    /// </summary>
    public static string QuestName(Quest quest) => quest.questText switch
    {
        "get_3_stars_in_level" or "get_3_stars_in_every_level_in_area" =>
            Language.Get(Kinds[quest.questText].Key) + " " + quest.questCount.AsText(),
        _ when Kinds.TryGetValue(quest.questText, out var kind) => Language.Get(kind.Key),
        _ => "",
    };

    /// <summary>The target that the row counts towards: three stars, an area's levels, or the quest's own count.</summary>
    public static int GetQuestCount(Quest quest) => quest.questText switch
    {
        "get_3_stars_in_level" => 3,
        "get_3_stars_in_every_level_in_area" => AreaSize(quest.questCount),
        _ => quest.questCount,
    };

    /// <summary>
    /// Each entry of mapLevelParts is the last level of an area, so an area's size is its end less
    /// the end before it: with ends 20 and 45, area 1 has 20 levels and area 2 has 25. An area out
    /// of range gives 0, which FillRow checks for before it divides.
    /// </summary>
    static int AreaSize(int area)
    {
        var ends = GameSettings.mapLevelParts;
        if (area < 1 || area > ends.Count)
            return 0;
        return ends[area - 1] - (area == 1 ? 0 : ends[area - 2]);
    }

    static void SetPictures(QuestField field, Quest quest)
    {
        // The ball's place in Balls is also its place in spriteBalls, so both must keep the same
        // order. An unknown ball type gives -1 and falls through to the general picture of the
        // kind.
        if (quest.questText == "pop_balls" && Array.IndexOf(Quests.Balls, quest.ballType) is >= 0 and var ball)
            field.questPicture.Art = Quests.spriteBalls[ball];
        else if (Kinds.TryGetValue(quest.questText, out var kind))
            field.questPicture.Art = kind.Picture();
    }

    static void SetRewardPictures(QuestField field, Quest quest)
    {
        // Super balls follow the first five boosters in the same array, so boosterType 1 is
        // picture 1 as a booster and picture 6 as a super ball.
        var picture = quest.reward switch
        {
            "gold" => Quests.otherSprites[1],
            "boosters" => Picture(Quests.spriteBoosters, quest.boosterType),
            "super_balls" => Picture(Quests.spriteBoosters, quest.boosterType + 5),
            "lives" => Quests.otherSprites[6],
            "infinityLives" => Quests.otherSprites[10],
            _ => null,
        };
        if (picture is not null)
            field.rewardPicture.Art = picture;
        field.rewardCount.Text = RewardAmount(quest.reward, quest.rewardCount);
    }

    /// <summary>
    /// The index comes from the saved quest, so one outside the array gives no picture instead of
    /// an exception.
    /// </summary>
    static Art? Picture(Art[] pictures, int index) => index >= 0 && index < pictures.Length ? pictures[index] : null;

    /// <summary>Unlimited lives come in seconds and are shown in whole minutes.</summary>
    public static string RewardAmount(string reward, int count) => reward is "infinityLives" or "InfinityLives"
        ? (count / MinutesPerSecond).AsText() + Language.Get("date_format_minute")
        : "x" + count.AsText();

    /// <summary>The key of the collected reward that the reward popup pictures.</summary>
    public static string GetRewardString(Quest quest) => quest.reward switch
    {
        "gold" => "Gold",
        "boosters" => "Booster" + (quest.boosterType + 1).AsText(),
        "super_balls" => "SuperBall" + (quest.boosterType + 1).AsText(),
        "lives" => "Lives",
        "infinityLives" => "InfinityLives",
        _ => "Gold",
    };

    /// <summary>
    /// Called only when the handler is created with event quests; otherwise both fields stay null
    /// and FillQuest leaves out FillEventQuests, which relies on them.
    /// </summary>
    Node EventQuestSection(float width)
    {
        questFieldTitle = Kit.Caption("quests_event_title", 22, width);
        // FillEventQuests finds these two by position, so "in progress" must stay first and
        // "ready" second.
        rootEventQuestFields = Kit.Layers(
            Kit.Well(width, 70).Named("InProgress").With(Kit.Caption("quests_event_in_progress", 20, width - 30)),
            Kit.Well(width, 70).Named("Ready").With(Kit.Caption("quests_event_ready", 20, width - 30)));
        return Kit.Column(questFieldTitle, rootEventQuestFields).Named("EventQuests");
    }

    /// <summary>Shown only while an event has handed out a quest.</summary>
    void FillEventQuests()
    {
        var any = myUser.EventQuests.Count > 0;
        (rootEventQuestFields!.Active, questFieldTitle!.Active) = (any, any);
        if (!any || rootEventQuestFields.Children.Count < 2)
            return;
        (rootEventQuestFields.Children[0].Active, rootEventQuestFields.Children[1].Active) = (true, false);
    }
}
