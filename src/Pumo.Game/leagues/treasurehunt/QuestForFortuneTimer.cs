namespace Pumo.Game;

/// <summary>The hunt's time left; reading it also tries the end once the time is over.</summary>
public sealed class QuestForFortuneTimer : LeagueCountdownTimer
{
    protected override string TimeLeft() => myUser.questForFortuneEvent.GetTime();
}
