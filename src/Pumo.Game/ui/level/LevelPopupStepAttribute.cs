using System.Reflection;

namespace Pumo.Game;

/// <summary>
/// Registers what a feature shows on one of the popups around a level, under its method's name: a method of that popup without
/// arguments, in a partial file of the popup in the feature's folder. The popup names its steps in their fixed order.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LevelPopupStepAttribute : Attribute
{
    /// <summary>Every step of a popup that a feature registers, by its name.</summary>
    public static IReadOnlyDictionary<string, Action<T>> Of<T>() where T : Popup => typeof(T)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(LevelPopupStepAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<T>>());

    /// <summary>Runs a popup's steps in the order of its list.</summary>
    public static void Run<T>(T popup, IReadOnlyDictionary<string, Action<T>> steps, IReadOnlyList<string> order) where T : Popup
    {
        foreach (var name in order)
        {
            if (!steps.TryGetValue(name, out var step))
                throw new InvalidOperationException($"No feature registers the step {name} of {typeof(T).Name}.");
            step(popup);
        }
    }
}
