namespace Pumo.Game;

// The life of a pass: bought, confirmed by the server, running with its effects, and over.
public sealed partial class GamePass
{
    const int PassLives = myUser.HighestMaxLives;

    /// <summary>Run at every map start: asks again for a pass that was paid for, and ends one whose time is up.</summary>
    public void CheckGamePass()
    {
        if (state == GamePassState.PENDING)
        {
            if (Loading.CheckInternetConnectivity())
                ActivateGamePass();
            return;
        }

        if (state != GamePassState.ACTIVE)
            return;
        if (!IsRunning)
            DeactivateGamePass();
        else
            EnableGamePassEffects();
    }

    /// <summary>Active and not yet over, though the map may not have ended it yet.</summary>
    public bool IsRunning => state == GamePassState.ACTIVE && Clock.Now < activationEnd;

    /// <summary>Asks the server to start the subscription that was bought.</summary>
    public void ActivateGamePass()
    {
        SingletoneDBWebService.Instance.SetUserGamePassData();
        PumoDebug.Log("ActivateGamePass: " + Describe());
    }

    /// <summary>Idempotent: the lives cap is not stored, so every map start while the pass runs puts it back.</summary>
    public void EnableGamePassEffects()
    {
        if (type != GamePassType.CLASSIC)
            return;

        dailyRewards = [];
        activeEffects[GamePassEffect.MAX_EIGHT_LIVES] = true;
        myUser.SetMaxLives(PassLives);
        activeEffects[GamePassEffect.DAILY_TWO_COINS] = true;
        dailyRewards.Add(new DailyReward(RewardType.Gold, 2));
        activeEffects[GamePassEffect.DAILY_EXTRA_REWIND] = true;
        dailyRewards.Add(new DailyReward(RewardType.FreeRewind, 1));
        activeEffects[GamePassEffect.DOUBLE_EVENT_REWARDS] = true;
    }

    /// <summary>A free rewind collected before the end stays usable.</summary>
    public void DeactivateGamePass()
    {
        state = GamePassState.FINISHED;
        foreach (var effect in (GamePassEffect[])[
                     GamePassEffect.MAX_EIGHT_LIVES, GamePassEffect.DAILY_TWO_COINS, GamePassEffect.DAILY_EXTRA_REWIND,
                     GamePassEffect.DOUBLE_EVENT_REWARDS])
        {
            if (!activeEffects.GetValueOrDefault(effect))
                continue;
            activeEffects[effect] = false;
            if (effect == GamePassEffect.MAX_EIGHT_LIVES)
                myUser.ResetMaxLives();
        }

        dailyRewards = [];
        PumoDebug.Log("DeactivateGamePass: " + Describe());
        SaveLoadData.SaveUserDataInstance(GameSettings.logGamePassDeactivated, false);
    }

    /// <summary>Offered, running or waiting for the server, to a player who has passed enough levels.</summary>
    public bool IsActiveOrAvailable() =>
        state is not (GamePassState.UNAVAILABLE or GamePassState.FINISHED)
        && myUser.LevelsPassed >= GameSettings.gamePassUnlockLevel;

    /// <summary>
    /// Keeps event rewards to be granted a second time. A name that waits already has the new count added to it, so that a
    /// list holding one reward twice, or a pending entry of an earlier event, loses nothing.
    /// </summary>
    public void AddDoubleEventRewards(IReadOnlyList<string> names, IReadOnlyList<int> counts)
    {
        for (int i = 0; i < names.Count && i < counts.Count; i++)
            doubleEventRewards[names[i]] = doubleEventRewards.GetValueOrDefault(names[i]) + counts[i];
    }

    /// <summary>While the pass doubles event rewards, an event's reward popup hands its rewards here as it closes.</summary>
    public bool DoublesEventRewards => activeEffects.GetValueOrDefault(GamePassEffect.DOUBLE_EVENT_REWARDS);

    /// <summary>
    /// Keeps an event's rewards for a second grant and opens the popup that gives them, while the pass doubles event rewards;
    /// says whether it did.
    /// </summary>
    public bool OfferDoubleEventRewards(IReadOnlyList<string> names, IReadOnlyList<int> counts)
    {
        if (!DoublesEventRewards)
            return false;

        AddDoubleEventRewards(names, counts);
        SingletonePopupMain.Instance.ShowGamePassRewardsPopup();
        return true;
    }

    string Describe() =>
        $"version {version}, {type}, {state}, offered {eventStart} to {eventEnd}, {subscriptionLength} days, "
        + $"running {activationStart} to {activationEnd}, "
        + string.Join(", ", activeEffects.Select(effect => $"{effect.Key} {effect.Value}"));
}
