namespace Pumo.Game;

/// <summary>
/// The puzzle's countdown in the map's sidebar: to the season's start while it is announced, then to the end of the player's
/// own event. When the time is up the map checks the puzzle, for its start or its win or fail popup; an event that has ended
/// takes its entry out of the sidebar. It starts afresh each time the entry is shown.
/// </summary>
public sealed class PuzzleTimer : Component
{
    public readonly List<Label> chestsTime = [];
    public Label? chestsTitle;
    public Button? goButton;

    /// <summary>It counts down to the season's start rather than to the event's end.</summary>
    public bool countdown;

    Job? checkingTime;

    protected override void OnEnabled()
    {
        checkingTime?.Stop();
        checkingTime = Run(CheckingTime());
    }

    protected override void OnDisabled() => checkingTime?.Stop();

    /// <summary>The time to the next turn of the puzzle: the season's start, the event's end, or none.</summary>
    public static DateTime? Target(out bool countsToStart)
    {
        countsToStart = Clock.UtcNow < GameSettings.puzzleEventStart;
        if (countsToStart)
            return GameSettings.puzzleEventStart;
        // With no event of the player's own there is nothing to count to.
        return myUser.PuzzleEventStart.Year < DateTime.MaxValue.Year - 1
            ? myUser.PuzzleEventStart.AddMinutes(GameSettings.puzzleEventDurationInMinutes)
            : null;
    }

    static bool HasNews => myUser.ShowPuzzleHowTo || myUser.ShowPuzzleFinished;

    Routine CheckingTime()
    {
        while (true)
        {
            bool announced = HasNews;
            myUser.UpdatePuzzleState();
            // The sidebar shows its entry afresh now and then, and the update that starts or ends the event may fall to that
            // start of the countdown rather than to its end: the news is then brought to the map here, when it is free.
            if (!announced && HasNews && Map.firstEnteringCheckPopups is not { Count: > 0 }
                && !SingletonePopupMain.Instance.IsAnyPopupOpened())
                Map.instance?.CheckPuzzlePopups();

            var target = Target(out countdown);
            chestsTitle?.Text = Language.Get(countdown ? "event_countdown" : "sidebar_puzzle");
            goButton?.Interactable = !countdown;
            if (target is not { } until)
            {
                chestsTime.ForEach(text => text.Text = "");
                yield break;
            }

            // The clock is read each second, so that a slow frame cannot bring the turn before its time.
            for (var left = until - Clock.UtcNow; left >= TimeSpan.Zero; left = until - Clock.UtcNow)
            {
                foreach (var label in chestsTime)
                    LeagueCountdown.ShowTwoParts(label, left);
                yield return Wait.RealSeconds(1);
            }

            chestsTime.ForEach(label => label.Text = "");
            var map = Map.instance;
            map?.CheckPuzzlePopups();
            if (!countdown)
            {
                map?.SidebarDisablePuzzle();
                yield break;
            }

            if (!myUser.IsPuzzleEventActive)
                yield break;
        }
    }
}
