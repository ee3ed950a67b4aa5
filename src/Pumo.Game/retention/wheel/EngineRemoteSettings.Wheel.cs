/*
 * Reads the wheel's remote settings into GameSettings, then copies the remote slot percentages
 * into the wheel record that the player already has.
 */
using static Pumo.Game.GameSettings;

namespace Pumo.Game;

// The wheel's remote settings.
public static partial class EngineRemoteSettings
{
    const int WheelSlots = 8;

    [RemoteSettingsPart]
    static void ApplyWheel()
    {
        wheelOfFortuneSecondsToNext = RemoteSettings.GetInt("wof_nextTurnSeconds", wheelOfFortuneSecondsToNextDefault);
        Read("wof_unlock_level_fb_not_connected", ref wofUnlockLevelFBNotConnected);
        Read("wof_gold_cost", ref wofGoldCost);
        Read("wof_normal_rewards", ref wofNormalRewards, WofReward.ParseArray);
        Read("wof_gold_rewards", ref wofGoldRewards, WofReward.ParseArray);
        SetWofPercentages();
    }

    static void SetWofPercentages()
    {
        float[] weights = [];
        Read("wof_rewardsPercentage", ref weights, text => Numbers<float>(text, ';', WheelSlots),
            GameSettings.wofRewardsPercentages);

        // Only the percentage of a slot changes, its rewards stay. The loop ends with the shorter
        // list, so surplus slots or weights are left alone.
        var slots = myUser.wheelOfFortune.rewardList;
        for (var i = 0; i < Math.Min(slots.Count, weights.Length); i++)
            slots[i] = new PumoStruct.WheelReward(slots[i].rewards, weights[i]);
    }
}
