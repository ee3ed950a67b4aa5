namespace Pumo.Game;

// How the wheel of fortune is kept in the saved profile.
static partial class StoredForms
{
    public static readonly StoredForm<WheelOfFortune> Wheel = new(
        (text, key, wheel) => text.AddObject(key, wheel, static (wheel, stored) => WriteWheel(wheel, stored)), stored => GetWheelOfFortuneFromJSON(stored.As<JsonMap>()));

    // Each slot's rewards go as a text that holds a JSON object of their own.
    static void WriteWheel(WheelOfFortune wheel, JsonText.ObjectWriter stored)
    {
        stored.Add("Version", wheel.version);
        stored.AddObjects("RewardList", wheel.rewardList, static (slot, members) =>
        {
            members.AddJsonText("Rewards", slot.rewards, static (rewards, json) => json.AppendJson(rewards));
            members.AddAsText("Percentage", slot.percentage);
        });
        stored.Add("LastPrizeDate", wheel.lastPrizeDate);
        stored.Add("AdAvailable", (int)wheel.adAvailable);
    }

    static WheelOfFortune GetWheelOfFortuneFromJSON(JsonMap stored) => new(
        stored.Get<int>("Version"),
        stored.List<JsonMap>("RewardList").ConvertAll(PumoStruct.WheelReward.ToReward),
        stored.Get<DateTime>("LastPrizeDate"),
        stored.Get<PumoStruct.AdState>("AdAvailable"));
}
