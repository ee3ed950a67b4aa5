using System.Reflection;

namespace Pumo.Game;

// The steps that the features register on the title scene, and the fixed orders in which the scene runs them.
public sealed partial class Play
{
    /// <summary>What the scene does as it is created, before its music starts, in this order.</summary>
    public static readonly IReadOnlyList<string> CreatedOrder = ["CheckFb"];

    /// <summary>What the scene does as it is enabled, in this order.</summary>
    public static readonly IReadOnlyList<string> EnabledOrder = ["FollowLogin"];

    /// <summary>What the scene undoes as it is disabled, in this order.</summary>
    public static readonly IReadOnlyList<string> DisabledOrder = ["UnfollowLogin"];

    /// <summary>What the scene does each time that it starts, once the first start has finished the start-up, in this order.</summary>
    public static readonly IReadOnlyList<string> StartedOrder = ["ConnectFromLink", "OpenMapFromLink", "UpdateRankingEvent"];

    /// <summary>Every step marked with <see cref="TitleStepAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<Play>> TitleSteps = typeof(Play)
        .GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(TitleStepAttribute)))
        .ToDictionary(method => method.Name, StepOf);

    /// <summary>A step of the scene, or a static step, which asks nothing of the scene.</summary>
    static Action<Play> StepOf(MethodInfo method)
    {
        if (!method.IsStatic)
            return method.CreateDelegate<Action<Play>>();
        var step = method.CreateDelegate<Action>();
        return _ => step();
    }

    void RunSteps(IReadOnlyList<string> order)
    {
        foreach (var name in order)
            (TitleSteps.TryGetValue(name, out var step)
                ? step
                : throw new InvalidOperationException($"No feature registers the title's step {name}."))(this);
    }
}
