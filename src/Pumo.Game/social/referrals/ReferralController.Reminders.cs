namespace Pumo.Game;

// The tutorial that leads from the map to the programme, and the reminder after it.
public partial class ReferralController
{
    /// <summary>
    /// From 20 levels passed, until the tutorial has been watched on this device, on a phone: there the spotlights lead from the
    /// map to the programme. Elsewhere the programme comes up by itself instead.
    /// </summary>
    public bool ShouldShowTutorial() =>
        isInitialized && StoredSettings.GetInt("referralsTutorialIsWatched") <= 0 && (Util.IsAndroid() || Util.IsIOS())
        && Manager.IsTutorialConditionMet();

    /// <summary>
    /// Counts the tutorial as watched from its first spotlight: a player who leaves it half-way, or whose game ends on it, is not
    /// led through it again at every start. The spotlights still lead on for the rest of this run.
    /// </summary>
    public void StartTutorial()
    {
        if (!IsInitialized)
            return;
        (Data.IsInTutorial, Data.TutorialIsWatched) = (true, true);
        Manager.SetLocalSaveData(Data);
        Manager.StartTutorial();
    }

    public bool IsInTutorial() => isInitialized && Data.IsInTutorial;

    public void FinishTutorial()
    {
        if (!IsInitialized)
            return;
        (Data.IsInTutorial, Data.TutorialIsWatched) = (false, true);
        Manager.SetLocalSaveData(Data);
    }

    public bool IsReminderActive() => isInitialized && Data.AfterTutorialReminder;

    public void EnableReminder() => SetReminder(true);

    public void DeactivateReminder() => SetReminder(false);

    void SetReminder(bool isOn)
    {
        if (!IsInitialized)
            return;
        Data.AfterTutorialReminder = isOn;
        Manager.SetLocalSaveData(Data);
    }
}
