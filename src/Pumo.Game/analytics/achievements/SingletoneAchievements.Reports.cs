namespace Pumo.Game;

// What the game reports to the game services: achievements unlocked at once, and those that advance a step at a time.
public sealed partial class SingletoneAchievements
{
    readonly Queue<string> queueRegularAch = [];
    readonly Queue<string> queueIncrementalAch = [];

    public void AddRevealAchToQueue(string ach) => queueRevealAch.Enqueue(ach);

    public void AddRegularToQueue(string ach) => queueRegularAch.Enqueue(ach);

    public void AddIncrementalToQueue(string ach) => queueIncrementalAch.Enqueue(ach);

    /// <summary>Lives sent to friends, one step each.</summary>
    public void TriggerSendLivesAch(int value)
    {
        for (var i = 0; i < value; i++)
            AddIncrementalToQueue(achievementHealer.id);
    }

    public void TriggerInviteFriendsAch() => AddRegularToQueue(achievementPumoHunter.id);

    /// <summary>The player stands above every friend.</summary>
    public void TriggerFirstPlaceFriendsAch() => AddRegularToQueue(achievementCelebrity.id);

    public void RevealAchievement(string ach)
    {
        if (IsSocialLocalPlayerAuth())
            GameServices.ReportProgress(ach, 0);
    }

    public void UnlockRegularAchievement(string ach)
    {
        if (!IsSocialLocalPlayerAuth())
            return;
        GameServices.ReportProgress(ach, FullPercent);
        CheckRevealvingAllAch(ach);
    }

    /// <summary>Advances an achievement by steps; once every step is taken, it is unlocked.</summary>
    public void UnlockIncrementingAchievement(string ach, int value)
    {
        if (!IsSocialLocalPlayerAuth() || getAchievementData(ach) is not { } achievement)
            return;
        var steps = Math.Min(achievement.steps, GetAchievementCurrentSteps(ach) + value);
        GameServices.ReportProgress(ach, steps / achievement.steps * FullPercent);
        if (steps >= achievement.steps)
            CheckRevealvingAllAch(ach);
    }

    /// <summary>The steps taken, as the game services have them.</summary>
    public static double GetAchievementCurrentSteps(string achID) => getAchievementData(achID) is { } achievement
        ? Math.Round((GameServices.ProgressOf(achID) ?? 0) / FullPercent * achievement.steps)
        : 0;

    void ReportQueued()
    {
        while (queueRevealAch.TryDequeue(out var ach))
            RevealAchievement(ach);
        while (queueRegularAch.TryDequeue(out var ach))
            UnlockRegularAchievement(ach);
        while (queueIncrementalAch.TryDequeue(out var ach))
            UnlockIncrementingAchievement(ach, 1);
    }
}
