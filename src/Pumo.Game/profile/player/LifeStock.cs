using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>The rules of one stock of lives, acting on that stock's fields of the profile.</summary>
readonly ref struct LifeStock(ref int lives, ref DateTime refillBase, ref DateTime unlimitedEnd)
{
    const int RefillSeconds = GameSettings.timeOfAddingLife;

    readonly ref int lives = ref lives;
    readonly ref DateTime refillBase = ref refillBase;
    readonly ref DateTime unlimitedEnd = ref unlimitedEnd;

    /// <summary>What the player sees: a full stock while lives are unlimited.</summary>
    public int Shown => IsUnlimited() ? myUser.maxLives : lives;

    public bool IsFull => Shown == myUser.maxLives;

    public double SecondsToNextLife
    {
        get
        {
            var waited = (Clock.Now - refillBase).TotalSeconds;
            var wholePeriods = Math.Max(0, Math.Ceiling(waited / RefillSeconds) - 1);
            return (wholePeriods + 1) * RefillSeconds - waited;
        }
    }

    /// <summary>Also forgets a span that has run out.</summary>
    public bool IsUnlimited()
    {
        if (unlimitedEnd > Clock.Now)
            return true;
        unlimitedEnd = DateTime.MinValue;
        return false;
    }

    public void Add(EnumEventLifeGet where, int count)
    {
        if (IsUnlimited())
            return;
        if (where == EnumEventLifeGet.Time)
            refillBase = refillBase.AddSeconds(RefillSeconds);
        lives = Math.Min(myUser.maxLives, lives + count);
        if (lives == myUser.maxLives)
            refillBase = Clock.Now;
        Instance.EventLives(where, count);
    }

    /// <summary>
    /// A count of 0 marks the end of a lost level: the wait for the first missing life starts only then, and is kept on the
    /// device, or the next start would count it from the level's start.
    /// </summary>
    public void Remove(int count, string reason)
    {
        if (IsUnlimited())
            return;
        bool restarts = lives == myUser.maxLives || (count == 0 && lives == myUser.maxLives - 1);
        if (restarts)
            refillBase = Clock.Now;
        lives = Math.Max(0, lives - count);
        if (lives == 0)
            SceneBase.showingMoreLivesPopup = true;
        if (count != 0)
            Save(reason);
        else if (restarts)
            SaveLoadData.SaveUserDataInstance(reason, saveOnlyOnDevice: true);
    }

    public void Refill()
    {
        var before = lives;
        while ((Clock.Now - refillBase).TotalSeconds > RefillSeconds && Shown < myUser.maxLives)
            Add(EnumEventLifeGet.Time, 1);
        if (lives != before)
            Save(GameSettings.logLifeAddedOnStart);
    }

    public void AddUnlimited(int seconds)
    {
        unlimitedEnd = (IsUnlimited() ? unlimitedEnd : Clock.Now).AddSeconds(seconds);
        Save(GameSettings.logLifeAddedOnStart);
    }

    public string UnlimitedTimeLeft(string hourFormat)
    {
        var left = unlimitedEnd - Clock.Now;
        var hours = left.TotalHours >= 1 ? ((int)left.TotalHours).ToString(hourFormat, CultureInfo.InvariantCulture) + ":" : "";
        return hours + left.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }

    static void Save(string reason) => SaveLoadData.SaveUserDataInstance(reason, saveOnlyOnDevice: false);
}
