/*
 * Takes the server's rows for the occasion's gift and the rewind rewards into myUser, and
 * exchanges with the server whether the gift was claimed. SetUniqueEventGift stores a newer gift
 * as unclaimed, then StartGetUniqueGiftClaimed sets the flag from the answer.
 * StartSetUniqueGiftClaimed reports a claim once UniqueEventGiftData has saved it. A rewind row is
 * taken only while no earlier offer runs.
 */
namespace Pumo.Game;

// Whether this player has had this version of the occasion's gift: the server knows, across reinstalls and devices.
public sealed partial class SingletoneDBWebService
{
    public void StartGetUniqueGiftClaimed() => Run(Request("GetUniqueEventGift", UniqueGiftCall(), answer =>
    {
        // Only "available" lets the gift be claimed: a refusal of any other kind keeps it from being given twice.
        myUser.userUniqueEventGiftData.claimed = Message(answer) != "available";
    }));

    public void StartSetUniqueGiftClaimed() => Run(Request("SetUniqueEventGift", UniqueGiftCall(), answer =>
        PumoDebug.Log($"SetUniqueEventGift: {Message(answer)}")));

    /// <summary>
    /// An answer without rows reads as "error", which StartGetUniqueGiftClaimed treats as claimed.
    /// </summary>
    static string Message(JsonMap answer) => answer.Rows() is [var row, ..] ? row.Words("msg", "error") : "error";

    /// <summary>
    /// The version comes from the gift held at the moment of the call, so a new gift must be stored
    /// before the server is asked about it.
    /// </summary>
    static JsonMap UniqueGiftCall() => new()
    {
        ["deviceID"] = myUser.DeviceID,
        ["fbid"] = myUser.FBID,
        ["version"] = myUser.userUniqueEventGiftData.version,
    };

    [BundleRow]
    public void SetUniqueEventGift(JsonMap uniqueEventGiftData)
    {
        var row = uniqueEventGiftData;
        var version = row.Integer("Version");
        // With version 3 held, rows of version 3 or less are dropped and 4 replaces it. A repeated
        // row therefore cannot reset the claimed flag.
        if (row.Count == 0 || version <= myUser.userUniqueEventGiftData.version)
            return;

        var (isLive, type, secondsLeft) = (row.Integer("IsLive"), row.Kind<UniqueEventGiftType>("Type"), row.Integer("SecondsLeft"));
        DailyReward rewards;
        try
        {
            rewards = KnownRewards(DeserializeRewardFromDB(row.Words("Rewards"), row.Words("Counts")));
        }
        catch (FormatException failure)
        {
            // A gift whose contents cannot be read is never offered.
            Log.Error("DeserializeRewardFromDB - Failed to Parse rewards:" + failure.Message);
            (rewards, isLive, secondsLeft) = (new DailyReward(), 0, 0);
        }

        // An unreadable gift is stored too, already expired and not live, so its version is held
        // and the same row is not parsed again.
        myUser.userUniqueEventGiftData = new UniqueEventGiftData(
            type, rewards, version, Clock.Now.AddSeconds(secondsLeft), isLive > 0, claimed: false);
        if (secondsLeft > 0 && isLive > 0)
            StartGetUniqueGiftClaimed();
    }

    [BundleRow]
    public void SetRewindRewards(JsonMap rewindRewardData)
    {
        if (rewindRewardData.Count > 0)
            GetRewindRewardsData(rewindRewardData);
    }

    /// <summary>Rewards that still run are kept, and a row that cannot be read changes nothing.</summary>
    public void GetRewindRewardsData(JsonMap rewindRewardData)
    {
        var row = rewindRewardData;
        try
        {
            var secondsLeft = row.Integer("SecondsLeft");
            // Replacing an offer that runs would restart its time with every row received.
            if (secondsLeft <= 0 || myUser.rewindRewards.AreRewindRewardsActive())
                return;

            // Every entry is parsed before myUser is touched, so one bad entry leaves the old
            // offer whole.
            List<(string Name, int Count)> entries = [.. row.Names("Rewards").Select(Entry)];
            var (failsOnLastLevel, failsInSession) = (row.Integer("FailsOnLastLevel"), row.Integer("FailsInSession"));
            var (rewindsOnLevel, rewindsInSession) = (row.Integer("RewindsInLevel"), row.Integer("RewindsInSession"));
            // Both lists come from the same entries in the same order, because AddReward pairs
            // them by position.
            var rewards = new CustomRewindRewards.CustomReward(
                [.. entries.Select(entry => entry.Name)], [.. entries.Select(entry => entry.Count)]);
            myUser.rewindRewards = new CustomRewindRewards(
                Clock.Now.AddSeconds(secondsLeft), failsOnLastLevel, failsInSession, rewindsOnLevel, rewindsInSession, rewards);
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
            PumoDebug.Log("Failed to get rewindReward Data");
        }

        // "Lives:3" gives the name Lives and the count 3; "Lives", "Lives:3:1" and "Lives:-1"
        // throw.
        static (string, int) Entry(string text) => text.Split(':') is [var name, var count] && count.As<int>() is >= 0 and var number
            ? (name, number)
            : throw new FormatException($"\"{text}\" is not a reward and its count.");
    }
}
