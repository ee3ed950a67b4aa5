namespace Pumo.Game;

/// <summary>The programme's state for the run: the player's record, the events, and the tutorial's flags.</summary>
public sealed class ReferralData
{
    public ReferralUser? UserData;
    public List<ReferralEvents> Events = [];
    public string UserID = "";
    public string TempReferrerCode = "";
    public bool IsInTutorial, TutorialIsWatched, AfterTutorialReminder;

    public void SetLocalSaveData(Dictionary<string, object?> dictionary)
    {
        AfterTutorialReminder = GetData<bool>("afterTutorialReminder", dictionary);
        TutorialIsWatched = GetData<bool>("tutorialIsWatched", dictionary);
    }

    /// <summary>A value of the local save as the type wanted; the type's default, and a line in the log, when it cannot be.</summary>
    public static T GetData<T>(string key, Dictionary<string, object?> dictionary)
    {
        try
        {
            var value = dictionary[key] ?? throw new InvalidOperationException("The value is absent.");
            object read = typeof(T) == typeof(bool) ? Flag(value)
                : typeof(T) == typeof(int) ? int.TryParse(value.AsText().Trim(), System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0
                : typeof(T) == typeof(string) ? value.AsText()
                : value;
            return (T)read;
        }
        catch (Exception failure) when (failure is KeyNotFoundException or InvalidOperationException or InvalidCastException)
        {
            PumoDebug.LogError($"Could not get data from referrals local save for key {key}. Exception data - {failure.Message}");
            return default!;
        }
    }

    /// <summary>A whole number above 0, or "True" in any case, is set.</summary>
    static bool Flag(object value)
    {
        var text = value.AsText().Trim();
        return int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var number)
            ? number > 0
            : bool.TryParse(text, out var flag) && flag;
    }

    /// <summary>Marks every unpaid event of the referred friends as paid, and gives the purple stars that they bring.</summary>
    public int CollectRewards()
    {
        if (UserData is null)
            return 0;
        var paid = UserData.ReceivedRewards;
        return UserData.Referrals.SelectMany(friend => friend.GetEventsForReward(paid))
            .Sum(id => Events.Find(entry => entry.Id == id)?.RewardAmount ?? 0);
    }
}
