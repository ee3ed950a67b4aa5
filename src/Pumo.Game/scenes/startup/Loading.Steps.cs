using System.Reflection;

namespace Pumo.Game;

// The steps that the start-up runs, the features' among its own, and the fixed orders in which it runs them.
public sealed partial class Loading
{
    /// <summary>What the scene readies as it is created, in this order.</summary>
    public static readonly IReadOnlyList<string> CreatedOrder = ["InitAdverts", "InitLanguage"];

    /// <summary>What is asked of our service for the day's play, in this order.</summary>
    public static readonly IReadOnlyList<string> LiveDataOrder =
    [
        "LoadUserMessages", "LoadSuperSale", "LoadLeaderbord", "LoadSettingsPumo", "SetMusicAndSound", "LoadCalendarEvent",
        "LoadCustomMultipleRewards",
    ];

    /// <summary>What is fetched of the player's own once the rest is ready, in this order.</summary>
    public static readonly IReadOnlyList<string> PlayerDataOrder =
        ["GetRankingEventSave", "InitTeams", "PullChurnData", "InitLevelBalancing"];

    /// <summary>The start-up, from a cold start to the title scene, in its fixed order.</summary>
    public static readonly IReadOnlyList<string> StartOrder =
    [
        "SetFrameRate", "SetDeviceID", "SetApplicationVersion", "InitDeepLinks", "LoadAllLevelsOnMobilePlatform", "LoadUserData",
        "LoadPackagePower", "BeginSession", "SetQuests", "SetBeginnerInfinityLifes", "GetLevelsVersion", "SetDefaultOffers",
        .. LiveDataOrder, "InitStore", "InitSocialNetwork", "InitAnalitics", "InitPushNotifications", .. PlayerDataOrder,
        "StoryVideos",
    ];

    /// <summary>The start-up of the web and social builds, from a cold start to the map, in its fixed order.</summary>
    public static readonly IReadOnlyList<string> WebStartOrder =
    [
        "SetDeviceID", "SetDefaultProfile", "SetFrameRate", "SetApplicationVersion", "LoadAllLevels", "WaitForSocialLogin",
        "LoadWebLanguages", "LoadUserData", "LoadPackagePower", "BeginSession", "ActivateQuests", "SetBeginnerInfinityLifes",
        "SetDefaultOffers", "InitAnalitics", .. LiveDataOrder, "LoadWebMaps", .. PlayerDataOrder, "RepairQuestForFortune",
        "MarkDataLoaded", "StoryVideos", "LoadJourneyTest",
    ];

    /// <summary>Every step marked with <see cref="StartupStepAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Func<Loading, Routine?>> StartupSteps = typeof(Loading)
        .GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(StartupStepAttribute)))
        .ToDictionary(method => method.Name, StepOf);

    /// <summary>A step of the scene, or a static step, which asks nothing of the scene; one that returns nothing has nothing to wait for.</summary>
    static Func<Loading, Routine?> StepOf(MethodInfo method)
    {
        if (method.ReturnType != typeof(void))
        {
            if (!method.IsStatic)
                return method.CreateDelegate<Func<Loading, Routine?>>();
            var routine = method.CreateDelegate<Func<Routine>>();
            return _ => routine();
        }

        if (!method.IsStatic)
        {
            var step = method.CreateDelegate<Action<Loading>>();
            return loading =>
            {
                step(loading);
                return null;
            };
        }

        var action = method.CreateDelegate<Action>();
        return _ =>
        {
            action();
            return null;
        };
    }

    static Func<Loading, Routine?> Step(string name) => StartupSteps.TryGetValue(name, out var step)
        ? step
        : throw new InvalidOperationException($"No feature registers the start-up's step {name}.");

    /// <summary>Runs the steps in their order, waiting for each that returns a routine before the next, then loads the scene.</summary>
    Routine RunSteps(IReadOnlyList<string> order, string scene)
    {
        foreach (var name in order)
        {
            if (Step(name)(this) is { } routine)
                yield return Wait.For(routine);
        }

        Scenes.LoadAsync(scene);
    }
}
