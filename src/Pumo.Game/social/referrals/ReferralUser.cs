namespace Pumo.Game;

/// <summary>A player in the refer-a-friend programme, as the server keeps them; each referred friend is one too.</summary>
public sealed class ReferralUser : IComparable<ReferralUser>
{
    public string ReferralID { get; set; } = "";
    public string ReferrerFriendCode { get; set; } = "";
    public List<ReferralUser> Referrals { get; set; } = [];
    public string Name { get; set; } = "";

    /// <summary>The address of the friend's portrait, the same as everywhere else; empty when the server sent none.</summary>
    public string Picture { get; set; } = "";

    public long ReferredTime { get; set; }
    public List<string> TriggeredEvents { get; set; } = [];

    /// <summary>The events already paid to this player: a friend's code, "|", and the event's id.</summary>
    public List<string> ReceivedRewards { get; set; } = [];

    public long RewardUpdateTime { get; set; }

    /// <summary>What this friend's events are worth, in purple stars. Worked out here, never read.</summary>
    public int RewardsGenerated { get; set; }

    public ReferralUser()
    {
    }

    public ReferralUser(string referralID, string referrerFriendCode, List<ReferralUser> referrals, string name, long referredTime,
        List<string> triggeredEvents, List<string> receivedRewards, long rewardUpdateTime) =>
        (ReferralID, ReferrerFriendCode, Referrals, Name, ReferredTime, TriggeredEvents, ReceivedRewards, RewardUpdateTime) =
        (referralID, referrerFriendCode, referrals, name, referredTime, triggeredEvents, receivedRewards, rewardUpdateTime);

    public int CompareTo(ReferralUser? other) => RewardUpdateTime.CompareTo(other?.RewardUpdateTime ?? long.MinValue);

    public ReferralUser? GetReferrerByCode(string code) => Referrals.Find(friend => friend.ReferralID == code);

    /// <summary>
    /// This friend's events that its referrer has not been paid for yet, each once. They count as paid from now on: their keys
    /// go into the referrer's list.
    /// </summary>
    public List<string> GetEventsForReward(List<string> receivedRewards)
    {
        var unpaid = new List<string>();
        foreach (var id in TriggeredEvents.Distinct())
        {
            var key = $"{ReferralID}|{id}";
            if (receivedRewards.Contains(key))
                continue;
            receivedRewards.Add(key);
            unpaid.Add(id);
        }
        return unpaid;
    }

    /// <summary>A record read from the server's JSON, keys in any case; a missing list is empty.</summary>
    public static ReferralUser FromJson(object? value)
    {
        var record = TeamJson.Object(value);
        return new ReferralUser(
            record.Field(nameof(ReferralID), ""), record.Field(nameof(ReferrerFriendCode), ""),
            record.List(nameof(Referrals)).ConvertAll(FromJson), record.Field(nameof(Name), ""), record.Field(nameof(ReferredTime), 0L),
            record.List(nameof(TriggeredEvents)).ConvertAll(id => id.AsText()),
            record.List(nameof(ReceivedRewards)).ConvertAll(key => key.AsText()), record.Field(nameof(RewardUpdateTime), 0L))
        {
            Picture = record.Field(nameof(Picture), ""),
        };
    }
}

/// <summary>One event of the programme, which pays its referrer in purple stars.</summary>
public sealed class ReferralEvents(string id, string name, long timeOfEvent, int rewardType, int rewardAmount)
{
    /// <summary>Also the key of its name in the texts.</summary>
    public string Id { get; } = id;

    public string Name { get; } = name;
    public long TimeOfEvent { get; } = timeOfEvent;
    public int RewardType { get; } = rewardType;
    public int RewardAmount { get; } = rewardAmount;
}
