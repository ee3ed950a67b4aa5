namespace Pumo.Game;

/// <summary>
/// The refer-a-friend programme for the run: the player's code, who referred them, the friends they referred and the purple
/// stars those friends' progress has earned, through a back end on the game's server.
/// </summary>
public partial class ReferralController : Component
{
    const int numberOfRetryies = 10, secondsBetweenRetries = 30;

    static ReferralController? instance;

    bool isInitialized, initializing;
    int retryCount;
    IReferralManager? manager;

    public ReferralData Data { get; } = new();

    /// <summary>Told, after every load, whether it succeeded.</summary>
    event Action<bool>? EventOnInit;

    public static ReferralController Instance => Singleton.Get(ref instance);

    public bool IsInitialized
    {
        get
        {
            if (!isInitialized)
                Log("ReferralController is not initialized");
            return isInitialized;
        }
    }

    IReferralManager Manager => manager ??= Node.Attach<ReferralManagerProduction>();

    /// <summary>Ignored while a load runs, and once loaded unless forced.</summary>
    public void Initialize(string userID, bool forceInitialization)
    {
        if (initializing || (isInitialized && !forceInitialization))
        {
            Log("Initialize already called");
            return;
        }
        (isInitialized, initializing, Data.UserID) = (false, true, userID);
        Data.SetLocalSaveData(Manager.GetLocalSave());
        Data.Events = Manager.LoadEvents();
        Run(Manager.LoadReferralData(Data.UserID, 0, OnInit));
    }

    public void AddHendlerOnInit(Action<bool> handler) => EventOnInit += handler;

    public void RemoveHendlerOnInit(Action<bool> handler) => EventOnInit -= handler;

    public void Log(string message) => Manager.Log(message);

    public bool IsAvailable() => IsInitialized && Manager.IsAvailable();

    public bool IsReferredByUser() => IsInitialized && Data.UserData!.ReferrerFriendCode != "";

    public bool HaveReferredUsers() => IsInitialized && Data.UserData!.Referrals.Count > 0;

    public string GetReferralCode() => IsInitialized ? Data.UserData!.ReferralID : "";

    public string GetReferrerUserCode() => IsInitialized ? Data.UserData!.ReferrerFriendCode : "";

    public bool CheckAutomaticPopupCondition() => IsInitialized && Manager.AutomaticPopupCondition();

    /// <summary>The server alone judges the code.</summary>
    public void SetReferredUser(string code, Action<bool> onSetReferredUser) =>
        Run(Manager.SetReferrerCode(Data.UserID, code, (_, isSet) =>
        {
            if (isSet && Data.UserData is { } user)
                user.ReferrerFriendCode = code;
            Log(isSet ? "Referrer code is set" : "Referrer code is NOT set");
            onSetReferredUser(isSet);
        }));

    /// <summary>A code from a link waits for the programme, and is tried again after each load until the server takes it.</summary>
    public void SetReferredUserOverDeepLink(string referralID)
    {
        if (isInitialized)
            SetReferredUser(referralID, OnReferredCodeSetDeepLink);
        else
            Data.TempReferrerCode = referralID;
    }

    public void InviteUser()
    {
        if (IsInitialized)
            Manager.InviteUser(GetReferralCode());
    }

    /// <summary>The referred friends whose events are worth something, the last referred first.</summary>
    public List<ReferralUser> GetReferrersRewards()
    {
        var friends = Data.UserData?.Referrals ?? [];
        foreach (var friend in friends)
            friend.RewardsGenerated = friend.TriggeredEvents.Sum(id => Data.Events.Find(entry => entry.Id == id)?.RewardAmount ?? 0);
        return [.. friends.Where(friend => friend.RewardsGenerated > 0).Reverse()];
    }

    public List<ReferralEvents> GetEventsForReferrer(string code) =>
        Manager.FormatEvents(Data.UserData?.GetReferrerByCode(code)?.TriggeredEvents ?? []);

    public string GetEventName(string id) => Data.Events.Find(entry => entry.Id == id)?.Name ?? "";

    public bool HaveRewardsToCollect() => IsInitialized && Data.UserData!.Referrals.Exists(friend =>
        friend.TriggeredEvents.Exists(id => !Data.UserData.ReceivedRewards.Contains($"{friend.ReferralID}|{id}")));

    /// <summary>Told whether the server took the collection, and the purple stars that it paid.</summary>
    public void CollectRewards(Action<bool, int> onCollectReward)
    {
        if (!isInitialized)
        {
            onCollectReward(false, 0);
            return;
        }
        Run(Manager.CollectRewards(Data.UserID, collected =>
        {
            Log(collected ? "Rewards collected" : "Rewards NOT collected");
            onCollectReward(collected, collected ? Data.CollectRewards() : 0);
        }));
    }

    void OnInit(ReferralUser? userData, bool loaded)
    {
        if (loaded)
        {
            (Data.UserData, isInitialized, initializing) = (userData, true, false);
            if (Data.TempReferrerCode != "")
                SetReferredUser(Data.TempReferrerCode, OnReferredCodeSetDeepLink);
            Log("System initialized");
        }
        else
        {
            isInitialized = false;
            retryCount++;
            if (retryCount < numberOfRetryies)
            {
                Run(Manager.LoadReferralData(Data.UserID, secondsBetweenRetries, OnInit));
            }
            else
            {
                Log("Stop retying");
                initializing = false;
            }
            Log("User data is not loaded");
            Log("System is NOT initialized");
        }
        EventOnInit?.Invoke(loaded);
    }

    void OnReferredCodeSetDeepLink(bool success)
    {
        if (success)
            Data.TempReferrerCode = "";
    }
}
