namespace Pumo.Game;

/// <summary>The themed event's time left; reading it also tries the end once the time is over.</summary>
public sealed class ThemedEventTimer : LeagueCountdownTimer
{
    protected override string TimeLeft() => myUser.userThemedEvent.GetTime();
}
