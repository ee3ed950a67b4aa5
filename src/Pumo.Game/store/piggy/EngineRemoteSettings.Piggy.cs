/*
 * Reads the piggy bank's remote values straight into the GameSettings fields, passed by reference,
 * so the popup, the map button and the level result use them from there.
 */
using static Pumo.Game.GameSettings;

namespace Pumo.Game;

// The piggy bank's remote settings.
public static partial class EngineRemoteSettings
{
    /// <summary>
    /// One amount for each result from 0 to 3 stars; the level result indexes the arrays by star,
    /// so a shorter one would fail at three stars.
    /// </summary>
    const int StarCounts = 4;

    [RemoteSettingsPart]
    static void ApplyPiggyBank()
    {
        Read("piggybank_unavailable_v4", ref piggyUnavailableTimer);
        Read("piggybank_available_v4", ref piggyAvailableTimer);
        Read("piggybank_enabled_v4", ref piggyEnabled);
        Read("piggybank_fulllimit_v4", ref piggyFullLimit);
        Read("piggybank_halflimit_v4", ref piggyHalfLimit);
        Read("piggybank_check_before_v4", ref piggyCheckBefore);
        Read("piggybank_check_gold_before_v4", ref piggyCheckGoldBefore);
        Read("piggybank_check_power_before_v4", ref piggyCheckPowerBefore);
        Read("piggybank_popup_occurrence_v4", ref piggyPopupOccurrence);
        // The amounts are totals, not steps: with 0,1,3,6 the second star adds 3 - 1 = 2 coins and
        // the third 6 - 3 = 3.
        Read("piggybank_amounts_regular", ref piggybankAmountsNormal, CoinsByStars, whenMissing: "0,1,3,6");
        Read("piggybank_amounts_hard", ref piggybankAmountsHard, CoinsByStars, whenMissing: "0,2,5,10");
    }

    static int[]? CoinsByStars(string text) => Numbers<int>(text, ',', StarCounts);
}
