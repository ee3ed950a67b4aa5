namespace Pumo.Game;

public partial class HUD
{
    /// <summary>From here on the clock of a time level shows red.</summary>
    const float HurrySeconds = 10;

    static readonly Color HurryTint = Color.Hex("#ff8a70");

    /// <summary>The level clock in seconds: what is left in a time level, what has been played in the others.</summary>
    public float tempTimeInLevel;

    Label timeText = null!;
    long shownSeconds = long.MinValue;

    /// <summary>The room that the clock's time takes at most, in characters.</summary>
    const int TimeRoom = 8;

    public static string FloatSecondsToTimeFormat(float seconds)
    {
        Span<char> time = stackalloc char[TimeRoom];
        return new string(time[..WriteTime(seconds, time)]);
    }

    /// <summary>Writes the time as the clock shows it, and tells its length.</summary>
    static int WriteTime(float seconds, Span<char> into)
    {
        var time = TimeSpan.FromSeconds(WholeSeconds(seconds));
        int length;
        if (time.TotalSeconds < 60)
            time.Seconds.TryFormat(into, out length, provider: CultureInfo.CurrentCulture);
        else
            time.TryFormat(into, out length, seconds > 600 ? @"mm\:ss" : @"m\:ss", CultureInfo.InvariantCulture);
        return length;
    }

    /// <summary>The seconds played, for the log of a save with this reason.</summary>
    public float GetTimePassedForCurrentLevel(string descr) =>
        MetaData.levelType != LevelTypes.Time ? tempTimeInLevel
        : descr.StartsWith("LevelPassed", StringComparison.Ordinal) ? MetaData.timeToCompleteLevel
        : MetaData.timeToCompleteLevel - tempTimeInLevel;

    public void UpdateTimeInOfLevelInHud()
    {
        if (shownSeconds == WholeSeconds(tempTimeInLevel))
            return;
        shownSeconds = WholeSeconds(tempTimeInLevel);
        Span<char> time = stackalloc char[TimeRoom];
        timeText.SetText(time[..WriteTime(tempTimeInLevel, time)]);
        timeText.Tint = MetaData.levelType == LevelTypes.Time && tempTimeInLevel < HurrySeconds ? HurryTint : Color.White;
    }

    static long WholeSeconds(float seconds) => seconds > 0 ? (long)Math.Round(seconds * 1000.0) / 1000 : 0;

    void SetTimeToComleteLevel()
    {
        tempTimeInLevel = MetaData.levelType == LevelTypes.Time ? MetaData.timeToCompleteLevel : 0;
        UpdateTimeInOfLevelInHud();
    }

    void ChangeTimeOfLevel()
    {
        if (Main.endGame)
            return;

        var main = Main.instance;
        if (MetaData.timeToCompleteLevel == 0 && !main.isHUDTimerPaused)
        {
            tempTimeInLevel += Time.Delta;
        }
        else
        {
            if (tempTimeInLevel <= 0)
                main.EndLevelTime();
            if (tempTimeInLevel >= 0 && !main.isHUDTimerPaused)
                tempTimeInLevel -= Time.Delta;
        }
        UpdateTimeInOfLevelInHud();
    }
}
