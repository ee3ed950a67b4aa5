namespace Pumo.Game;

/// <summary>
/// The programme on the game's server, with the tutorial's flags in the stored settings. An invitation is the link with the
/// player's code, copied for the player to pass on.
/// </summary>
public sealed class ReferralManagerProduction : Component, IReferralManager
{
    const int FirstPopupLevels = 20, PopupEvery = 30;
    const string InviteSent = "referralsInviteSent", TutorialWatched = "referralsTutorialIsWatched",
        AfterTutorialReminder = "referralsAfterTutorialReminder";
    const string InviteAddress = "https://pumopumo.game/playgame?referralID=";

    static readonly (string Id, int Stars)[] EventsTable =
    [
        ("referral_install_game", 2), ("referral_passed_1_map", 1), ("referral_passed_2_map", 1), ("referral_passed_3_map", 1),
        ("referral_passed_4_map", 1),
    ];

    static SingletoneDBWebService Service => SingletoneDBWebService.Instance;

    static int Passed => myUser.LevelsScores.Count;

    public Routine LoadReferralData(string userID, int delay, Action<ReferralUser?, bool> onUserLoaded)
    {
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.Frame;
        ReferralUser? loaded = null;
        yield return Wait.For(Call("GetReferralData", new() { ["userID"] = userID }, data => loaded = ReferralUser.FromJson(data)));
        onUserLoaded(loaded, loaded is not null);
    }

    public Routine SetReferrerCode(string userID, string referrerCode, Action<string, bool> onReferrerCodeSet)
    {
        int? answer = null;
        yield return Wait.For(Call("SetReferrerCode", new() { ["userID"] = userID, ["referrerCode"] = referrerCode },
            data => answer = data.As<int>()));
        if (answer is null)
        {
            onReferrerCodeSet("", false);
            yield break;
        }
        onReferrerCodeSet(referrerCode, answer != 0);
        if (answer != 0)
            SingletoneAnalytics.Instance.EvReferralsSetCode(referrerCode);
    }

    public Routine CollectRewards(string userID, Action<bool> onRewardsCollect)
    {
        int? answer = null;
        yield return Wait.For(Call("CollectRewards", new() { ["userID"] = userID }, data => answer = data.As<int>()));
        var collected = answer is not (null or 0);
        if (collected)
            SingletoneAnalytics.Instance.EvReferralsCollectReward(userID);
        onRewardsCollect(collected);
    }

    public void Log(string message) => PumoDebug.Log("REFERRALS: " + message);

    public List<ReferralEvents> LoadEvents() => [.. EventsTable.Select(entry => new ReferralEvents(entry.Id, "", 0, 0, entry.Stars))];

    public List<ReferralEvents> FormatEvents(List<string> events) => events.ConvertAll(id => new ReferralEvents(id, Language.Get(id), 0, 0, 0));

    /// <summary>The link with the player's code, copied with a word of invitation.</summary>
    public void InviteUser(string referralID)
    {
        Device.Clipboard = $"{Language.Get("referrals_invite_text")} {InviteAddress}{referralID}";
        StoredSettings.SetInt(InviteSent, 1);
        StoredSettings.Save();
        Kit.Toast(Language.Get("shared_to_clipboard"));
        SingletoneAnalytics.Instance.EvReferralsInviteInvoked(referralID);
    }

    /// <summary>This computer shares by the clipboard, so the programme runs here as on a phone.</summary>
    public bool IsAvailable() => true;

    /// <summary>At 20 levels, and every 30 after while the player never shared an invitation.</summary>
    public bool AutomaticPopupCondition() =>
        Passed == FirstPopupLevels
        || (StoredSettings.GetInt(InviteSent) != 1 && Passed > FirstPopupLevels && (Passed - FirstPopupLevels) % PopupEvery == 0);

    public void StartTutorial() => Map._instance?.ReferralsTutorialSetButton();

    public bool IsTutorialConditionMet() => Passed >= FirstPopupLevels;

    public Dictionary<string, object?> GetLocalSave() => new()
    {
        ["afterTutorialReminder"] = StoredSettings.GetInt(AfterTutorialReminder),
        ["tutorialIsWatched"] = StoredSettings.GetInt(TutorialWatched),
    };

    public void SetLocalSaveData(ReferralData data)
    {
        StoredSettings.SetInt(AfterTutorialReminder, data.AfterTutorialReminder ? 1 : 0);
        StoredSettings.SetInt(TutorialWatched, data.TutorialIsWatched ? 1 : 0);
        StoredSettings.Save();
    }

    /// <summary>The "Data" of the first row of "Table1", a JSON text, read only from an answer that reports success.</summary>
    static Routine Call(string method, JsonMap body, Action<object?> read) => Service.TeamsGetData(method, body, (answer, result) =>
    {
        if (result != WWWResponce.OK)
            return;
        try
        {
            read(JsonText.Read(answer.FirstRow("Table1").Get<object?>("Data").AsText()));
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or KeyNotFoundException)
        {
            PumoDebug.LogWarning($"{method}: {failure.Message}");
        }
    });
}
