using System.Text.RegularExpressions;

namespace Pumo.Game;

/// <summary>What the notification templates share: their titles, their clock and the way each one schedules.</summary>
/// <remarks>All times are local. A date that was never set has the year 1.</remarks>
static partial class NotificationTemplate
{
    public const string Title = "PumoPumo";
    public const string SpacedTitle = "Pumo Pumo";
    public const string NoTitle = "";

    public const int Day = 86400;

    public static bool IsSet(DateTime date) => date.Year != 1;

    /// <summary>Whole seconds from <paramref name="then"/> to now, to the nearest, a half to the even one.</summary>
    public static int Since(DateTime then) => checked((int)Math.Round((Clock.Now - then).TotalSeconds, MidpointRounding.ToEven));

    /// <summary>Whole seconds from now to <paramref name="then"/>, to the nearest.</summary>
    public static int Until(DateTime then) => checked((int)Math.Round((then - Clock.Now).TotalSeconds, MidpointRounding.ToEven));

    /// <summary>Whole seconds from now to <paramref name="then"/>, the fraction cut off.</summary>
    public static int WholeUntil(DateTime then) => checked((int)(then - Clock.Now).TotalSeconds);

    public static bool AllLevelsPassed => myUser.LevelsScores.Count == MetaData.OverrideNumberOfLevels;

    public static string Pick(string[] keys) => Language.Get(keys[Chance.Game.Below(keys.Length)]);

    const string NamePlaceholder = "[player name]";

    /// <summary>The name, or the text around it, when the player has none, closed up without the comma that set it off.</summary>
    public static string WithName(string text)
    {
        if (!string.IsNullOrWhiteSpace(myUser.Name))
            return text.Replace(NamePlaceholder, myUser.Name);

        var afterText = NameAfterText().Replace(text, "");
        if (afterText != text)
            return afterText;
        var beforeText = NameBeforeText().Replace(text, "");
        if (beforeText != text)
            return Capitalised(beforeText);
        return Spaces().Replace(text.Replace(NamePlaceholder, ""), " ").Trim();
    }

    // The separators with which the languages set off a name: the Latin and Cyrillic comma, and the full-width and
    // ideographic ones of Chinese and Japanese.
    [GeneratedRegex(@"\s*[,，、]\s*\[player name\]")]
    private static partial Regex NameAfterText();

    [GeneratedRegex(@"^\s*\[player name\]\s*[,，、]\s*")]
    private static partial Regex NameBeforeText();

    [GeneratedRegex(" {2,}")]
    private static partial Regex Spaces();

    /// <summary>The first letter in capitals, past any opening mark such as Spanish "¡".</summary>
    static string Capitalised(string text)
    {
        int first = 0;
        while (first < text.Length && !char.IsLetter(text[first]))
            first++;
        return first == text.Length ? text : text[..first] + char.ToUpperInvariant(text[first]) + text[(first + 1)..];
    }

    public static string WithLevel(string text) =>
        text.Replace("[current level]", (myUser.LevelsScores.Count + 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>Runs a template's decision, which schedules nothing (or nothing more) once it fails.</summary>
    public static void Decide(Action decision)
    {
        try
        {
            decision();
        }
        catch (Exception failure) when (failure is OverflowException or NullReferenceException or IndexOutOfRangeException
            or ArgumentOutOfRangeException or InvalidOperationException)
        {
            PumoDebug.LogWarning("A notification was not scheduled: " + failure.Message);
        }
    }
}
