/*
 * Reports progress in the game's side features, mostly as one event per method with values read
 * from the profile when it is built. Quests and treasure chests also lead to the first-time
 * milestones, which are sent ahead of the regular event. Some events name their own set of
 * services, and the others use Report's default.
 */
namespace Pumo.Game;

// Quests, chests, the calendar, the puzzle, the piggy bank and the wheel of fortune.
public sealed partial class SingletoneAnalytics
{
    public void EvFbQuestCompleted(string questNumber)
    {
        // The profile is asked about the second quest only when it denies the first, so one
        // completion sends at most one milestone.
        if (myUser.GetFirstQuestCompleted())
            EvQuestFirstComplete(questNumber);
        else if (myUser.GetSecondQuestCompleted())
            EvQuestSecondComplete(questNumber);

        Report(
            EnumFBEvents.QuestCompleted,
            p => p.ArenaFlagAndMode().Set("questNumber", questNumber).Set("level", LevelsPassed).GameMode(),
            toSocialAndMobile);
    }

    public void EvFbTreasureChestsStarted()
    {
        // Called on every start, since EvFirstLiveOpsEvent itself asks the profile and returns if
        // this is not the first live event.
        EvFirstLiveOpsEvent("TreasureChest");
        Report(EnumFBEvents.TreasureChestsStarted, p => p.Set("lvl", LevelsPassed + 1).GameMode());
    }

    public void EvFbChestOpened(int chestVersion, int chestNumber) => Report(
        EnumFBEvents.ChestOpened,
        p => p.ArenaFlagAndMode()
            .Text("chestVersion", chestVersion)
            .Text("chestNumber", chestNumber)
            .Set("level", LevelsPassed)
            .GameMode(),
        toSocialAndMobile);

    /// <summary>
    /// The invariant culture fixes the order as month, day, year, whatever the device's language.
    /// </summary>
    public void EvCalendarUnlockedDate(DateTime date, bool paid) => Report(
        EnumFBEvents.CalendarEventDayUnlocked,
        p => p.Set("unlockedDate", date.ToString("d", CultureInfo.InvariantCulture)).Set("paidForDate", paid),
        toMobileAndEngine);

    public void FbEventPuzzlePieceOpened(int piece, int level) =>
        Report(EnumFBEvents.PuzzlePieceOpened, p => p.Set("pieceIndex", piece).Set("level", level).GameMode());

    public void EvPiggyBankActivated() =>
        Report(EnumFBEvents.PiggyBankActivated, p => p.Text("levelActivated", LevelsPassed).GameMode());

    /// <summary>
    /// Pairs the level stored when the piggy bank was activated with the level given for its
    /// filling, so the distance between them can be read from this one event.
    /// </summary>
    public void EvPiggyBankFilled(int levelFull) => Report(EnumFBEvents.PiggyBankFilled, p => p
        .Text("levelActivated", myUser.PiggyLevelActivated)
        .Text("levelFull", levelFull)
        .GameMode());

    public void WheelOfFortuneGoldSpentEvent() =>
        Report(EnumFBEvents.WheelGoldSpent, p => p.Set("goldSpent", GameSettings.wofGoldCost));

    public void WheelOfFortuneAdWatched() => Report(EnumFBEvents.WheelAdWatched);

    /// <param name="auto">The wheel opened by itself.</param>
    public void FbEventNewWheelOfFortuneOpened(bool auto, bool spin) =>
        Report(EnumFBEvents.NewWheelOpened, p => p.Text("auto", auto).Text("spin", spin).GameMode());

    /// <summary>
    /// The reward index comes from the wheel, not from an argument, so call this once the spin's
    /// reward is set and before another replaces it.
    /// </summary>
    public void FbEventNewWheelOfFortuneSpun(WofState state) => Report(EnumFBEvents.NewWheelSpun, p => p
        .Text("level", LevelsPassed)
        .Text("spin_reason", state)
        .Text("reward", myUser.Wheel.RewardIndex)
        .Text("gold_bought_before", myUser.GoldPurchased != 0)
        .GameMode());
}
