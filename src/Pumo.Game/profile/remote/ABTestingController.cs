using System.Reflection;
using static Pumo.Game.ABTestingVariable;

namespace Pumo.Game;

/// <summary>Holds the A/B variables as text, answers typed reads and applies them to the settings.</summary>
/// <remarks>Each feature applies its own variables to its settings in a part of its own, marked <see cref="RemoteSettingsPartAttribute"/>.</remarks>
public static partial class ABTestingController
{
    /// <summary>The parts that apply the variables to the settings, in their fixed order.</summary>
    public static readonly IReadOnlyList<string> ApplyOrder =
        ["ApplyToWheel", "ApplyToPlay", "ApplyToChurnActions", "ApplyToOffers", "ApplyToAdverts"];

    /// <summary>The parts that keep fetched variables on the device, in their fixed order.</summary>
    public static readonly IReadOnlyList<string> KeepOrder = ["KeepLevelsOnDevice", "KeepOffersOnDevice", "KeepChurnActionsOnDevice"];

    /// <summary>Every part marked with <see cref="RemoteSettingsPartAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action> RegisteredParts = typeof(ABTestingController)
        .GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(RemoteSettingsPartAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action>());

    /// <summary>Every variable in the order of the enumeration, then any other key that a fetch brought.</summary>
    public static Dictionary<string, string> RemoteVars =>
        field ??= Enum.GetValues<ABTestingVariable>().ToDictionary(variable => variable.ToString(), DefaultText);

    public static void Init() => SetValues(fatchedFromRemote: false);

    /// <summary>The variable's text in lower case.</summary>
    public static string GetValue(ABTestingVariable variable)
    {
        var text = RemoteVars.GetValueOrDefault(JsonText.Name(variable), "");
        if ((uint)variable >= (uint)lowered.Length)
            return text.ToLowerInvariant();
        // Some variables are read for every event, so each text is lowered once, and again only once it has been replaced.
        var kept = lowered[(int)variable];
        if (!ReferenceEquals(kept?.Text, text))
            lowered[(int)variable] = kept = new(text, text.ToLowerInvariant());
        return kept.Lowered;
    }

    /// <summary>The text of each variable as last read, with its lower case; null for one not read yet.</summary>
    static readonly LoweredText?[] lowered = new LoweredText?[Enum.GetValues<ABTestingVariable>().Length];

    sealed record LoweredText(string Text, string Lowered);

    /// <summary>The variable as a bool, an int or a string. A text that is none of the kind reads as false or 0.</summary>
    public static T GetValue<T>(ABTestingVariable variable)
        where T : IParsable<T> => T.TryParse(GetValue(variable), CultureInfo.InvariantCulture, out var value) ? value : default!;

    public static void SetValues(bool fatchedFromRemote)
    {
        RunParts(ApplyOrder);
        if (fatchedFromRemote)
        {
            RunParts(KeepOrder);
            StoredSettings.Save();
        }
    }

    static void RunParts(IReadOnlyList<string> order)
    {
        foreach (var name in order)
            (RegisteredParts.TryGetValue(name, out var part)
                ? part
                : throw new InvalidOperationException($"No feature registers the A/B tests' part {name}."))();
    }

    /// <summary>The rewind's price and discount, and the levels' balancing.</summary>
    [RemoteSettingsPart]
    static void ApplyToPlay()
    {
        Apply(RewindCost, out GameSettings.goldsRewindLevel);
        Apply(AllowRewindDiscountNew, out GameSettings.allowRewindDiscount);
        Apply(RewindDiscount, out GameSettings.goldsRewindLevelDiscount);
        Apply(LevelBalancing, out GameSettings.levelBalancing);
    }

    /// <summary>The levels' group and version, which the levels' download reads from the device.</summary>
    [RemoteSettingsPart]
    static void KeepLevelsOnDevice()
    {
        StoredSettings.SetInt("levelGroupRemote", GetValue<int>(LevelGroupRemote));
        StoredSettings.SetString("appVersionRemote", GetValue(LevelsAppVersion));
    }

    static void Apply<T>(ABTestingVariable variable, out T setting)
        where T : IParsable<T> => setting = GetValue<T>(variable);

    static string DefaultText(ABTestingVariable variable) => variable == ReferralsSocialImage
        ? AppSettings.GetAddress("referralPicture")
        : typeof(ABTestingVariable).GetField(variable.ToString())!.GetCustomAttribute<DefaultAttribute>()!.Text;
}
