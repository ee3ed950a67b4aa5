/*
 * Lets remote values replace the built-in settings of the offers. Each Read pairs a remote key
 * with the static field it may overwrite, passed by ref, and the list and reward fields also hand
 * over a parser for their text.
 */
using static Pumo.Game.GameSettings;

namespace Pumo.Game;

// The offers' remote settings, and the patterns that read a price.
public static partial class EngineRemoteSettings
{
    [RemoteSettingsPart]
    static void ApplyOffers()
    {
        Read("cashbackRemoteActive", ref cashbackRemoteActive);
        Read("thanksgivingSuperSaleActive", ref thanksgivingSuperSaleActive);
        Read("supersale_unlocklvl", ref superSaleUnlockLevel);
        Read("supersale_discounts", ref SuperSaleDiscounts, text => Numbers<int>(text, ',')?.ToList());
        Read("supersale_rewards", ref SuperSaleRewards, DailyReward.ParseArray);
        Read("value_exp_active_v2", ref isValueExpansionActive);
        Read("value_exp_rewards_v2", ref ValueExpansionItems, DailyReward.ParseArray);
        Read("value_exp_occurance_v2", ref ValueExpansionPopupOccurance);
        Read("value_exp_delay_v2", ref ValueExpansionDelayInH);
        Read("specialoffer_checkpayer", ref SpecialOfferCheckPayer);
        // PriceText.GetNicePrice tries these four in this order and takes the first that fits, so
        // swapping two can change how a price is written.
        Read("PriceRegex1", ref PriceRegex1);
        Read("PriceRegex2", ref PriceRegex2);
        Read("PriceRegex3", ref PriceRegex3);
        Read("PriceRegex4", ref PriceRegex4);
        Read("GetPriceRegex", ref GetPriceRegex);
    }
}
