namespace Pumo.Game;

public sealed partial class LevelPlayPopup
{
    const string HuntExplainedKey = "TreasureHuntExplanationSeen";

    static bool IsHuntExplanationDue => StoredSettings.GetInt(HuntExplainedKey) == 0 && myUser.questForFortuneEvent.IsActive();

    /// <summary>The compass that winning the level at this try gives.</summary>
    [LevelPopupStep]
    void ShowCompass()
    {
        if (PlayedLevel.HuntTries(Number) is { } tries)
        {
            var compass = Compass.For(tries + 1);
            compass.ShowOn(tags.Add(), $"{compass.Points} {Language.Get("points")}");
        }
    }

    /// <summary>
    /// The hunt's rules wait their turn rather than standing over this popup: they open on the map once it has closed and
    /// nothing else is open. A player who went on to play meets them the next time.
    /// </summary>
    [LevelPopupStep]
    void ExplainHuntWhenFree()
    {
        if (IsHuntExplanationDue)
            Map.CheckOnArrival(_ => ExplainHunt());
    }

    static bool ExplainHunt()
    {
        if (!IsHuntExplanationDue || Popups.GetOpenedPopupsCount() > 0)
            return false;

        Popups.ShowQuestForFortuneTreasureHunt();
        StoredSettings.SetInt(HuntExplainedKey, 1);
        return true;
    }
}
