/*
 * Works out settings from the remote switches together with the player's progress and device,
 * afresh at each read.
 */
namespace Pumo.Game;

// The settings that depend on who is playing.
public static partial class GameSettings
{
    const int ClassicGamePassUnlockLevel = 25;

    /// <summary>Whether the player gets the value-expansion offer now. Writing sets the remote switch.</summary>
    public static bool IsValueExpansionActive
    {
        // The switch must be on, and the tier decides the rest. Tier 0 gets the offer if it never
        // had one (the year is still 1), if the timer is -1, or within the timer: with 48, after
        // 47 hours but not after 49. Higher tiers wait out ValueExpansionDelayInH first and must
        // lie below the number of offers; a negative tier gets none.
        get
        {
            var hoursSinceLast = (Clock.Now - myUser.LastValueExpTime).TotalHours;
            return isValueExpansionActive && myUser.PackagePower switch
            {
                0 => myUser.LastValueExpTime.Year == DateTime.MinValue.Year
                    || StarterPackTimer == -1 || hoursSinceLast <= StarterPackTimer,
                var tier => tier > 0 && tier < ValueExpansionOffers.Count && hoursSinceLast >= ValueExpansionDelayInH,
            };
        }
        // Sets only the switch, so reading may still give false after true is written.
        set => isValueExpansionActive = value;
    }

    public static bool fernaPromoActive => fernaPromoRemote && MayPromoteFerna;

    public static bool fernaPromoStartupActive => fernaPromoStartupRemote && MayPromoteFerna && !Util.IsWebGL();

    static bool MayPromoteFerna =>
        !PackageUtil.IsFernaInstalled && !Util.IsUWP() && myUser.LevelsScores.Count >= fernaPromoMinLevel;

    public static void SetGamePassSettingsByType(GamePassType type)
    {
        // Other types leave the unlock level as it stands.
        if (type == GamePassType.CLASSIC)
            gamePassUnlockLevel = ClassicGamePassUnlockLevel;
    }
}
