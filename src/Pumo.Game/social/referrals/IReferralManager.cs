/*
 * Keeps ReferralController apart from server, storage and map; the Routine methods answer through
 * callbacks, the others at once.
 */
namespace Pumo.Game;

/// <summary>What the referral controller asks of its back end.</summary>
public interface IReferralManager
{
    /// <summary>
    /// The delay is in seconds: the controller passes 0 at first and 30 on a retry. A failed load
    /// answers with null and false.
    /// </summary>
    Routine LoadReferralData(string userID, int delay, Action<ReferralUser?, bool> onUserLoaded);

    Routine SetReferrerCode(string userID, string referrerCode, Action<string, bool> onReferrerCodeSet);

    Routine CollectRewards(string userID, Action<bool> onRewardsCollect);

    void Log(string message);

    List<ReferralEvents> LoadEvents();

    List<ReferralEvents> FormatEvents(List<string> events);

    void InviteUser(string referralID);

    bool IsAvailable();

    bool AutomaticPopupCondition();

    void StartTutorial();

    bool IsTutorialConditionMet();

    Dictionary<string, object?> GetLocalSave();

    void SetLocalSaveData(ReferralData data);
}
