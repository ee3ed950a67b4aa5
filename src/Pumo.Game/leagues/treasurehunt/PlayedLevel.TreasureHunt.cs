namespace Pumo.Game;

public static partial class PlayedLevel
{
    /// <summary>The tries spent on a level of a running treasure hunt, or null if the level takes no part in one.</summary>
    public static int? HuntTries(int number) =>
        myUser.questForFortuneEvent is { State: QuestForFortuneState.IN_PROGRESS } hunt && hunt.IsLevelEligible(number)
            ? hunt.UserData.CurrentLevelTries.GetValueOrDefault(number)
            : null;
}
