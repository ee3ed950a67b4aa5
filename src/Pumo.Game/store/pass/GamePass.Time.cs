namespace Pumo.Game;

public sealed partial class GamePass
{
    const int SecondsInDay = 86400, SecondsInHour = 3600, SecondsInMinute = 60;

    /// <summary>Takes the server's word on how long the subscription still runs.</summary>
    public void CalculateRemainingTime(int secondsLeft)
    {
        PumoDebug.Log("CalculateRemainingTime, before: " + Describe());
        activationEnd = secondsLeft > 0 ? Clock.Now.AddSeconds(secondsLeft) : DateTime.MinValue;
        if (secondsLeft > 0)
            state = GamePassState.ACTIVE;
        PumoDebug.Log("CalculateRemainingTime, after: " + Describe());
    }

    /// <summary>The countdown of an offered or a running pass; empty in any other state, after the pass is checked.</summary>
    public string GetTime()
    {
        switch (state)
        {
            case GamePassState.AVAILABLE:
                return GetEndOrCooldownTime(eventEnd);
            case GamePassState.ACTIVE:
                return GetEndOrCooldownTime(activationEnd);
            default:
                CheckGamePass();
                return "";
        }
    }

    /// <summary>Two units to the date, the larger first; a date that has passed checks the pass and gives the empty text.</summary>
    public string GetEndOrCooldownTime(DateTime date)
    {
        var span = date - Clock.Now;
        double total = Math.Floor(span.TotalSeconds);
        if (total < 0)
        {
            CheckGamePass();
            return "";
        }

        return TwoUnits(span);
    }

    /// <summary>The two largest units of a span that is not below 0: "3d : 4h", "5m : 0s"; seconds alone below a minute.</summary>
    public static string TwoUnits(TimeSpan span)
    {
        string day = Language.Get("date_format_day"), hour = Language.Get("date_format_hour");
        string minute = Language.Get("date_format_minute"), second = Language.Get("date_format_secunde");
        return Math.Floor(span.TotalSeconds) switch
        {
            >= SecondsInDay => $"{span.Days}{day} : {span.Hours}{hour}",
            >= SecondsInHour => $"{span.Hours}{hour} : {span.Minutes}{minute}",
            >= SecondsInMinute => $"{span.Minutes}{minute} : {span.Seconds}{second}",
            _ => $"{span.Seconds}{second}",
        };
    }
}
