namespace Pumo.Game;

/// <summary>
/// What the arena's chests popup says in each kind of arena: its title, and its welcome, completed or failed message with
/// the time left. A failed standard, challenge or valentine's arena drops its record, keeping only its version; the seasonal
/// arenas keep theirs until the server sends the next.
/// </summary>
public sealed class TreasuresPopupVariation(ArenaTreasuresPopup popup, Arena.ArenaMode mode)
{
    Job? countdown;

    static readonly Dictionary<Arena.ArenaMode, (string Title, string Welcome, string Completed, string Failed)> Keys = new()
    {
        [Arena.ArenaMode.HARD] = ("arena_title_hard", "arena_welcome_hard", "arena_completed_hard", "arena_failed_hard"),
        [Arena.ArenaMode.HALLOWEEN] = ("arena_title_halloween", "arena_welcome_halloween", "arena_completed_halloween",
            "arena_failed_halloween"),
        [Arena.ArenaMode.XMAS] = ("arena_xmas_title", "arena_xmas_welcome", "arena_xmas_completed", "arena_xmas_failed"),
        [Arena.ArenaMode.VALENTINE] = ("arena_title_valentine", "arena_welcome_valentine", "arena_completed", "arena_failed"),
        [Arena.ArenaMode.EASTER] = ("arena_easter_title", "arena_easter_welcome", "arena_easter_completed", "arena_easter_failed"),
    };

    static readonly (string, string, string, string) Usual = ("arena_title", "arena_welcome", "arena_completed", "arena_failed");

    bool DropsRecordOnFail => !mode.IsHalloweenLike();

    public void OnShow(ArenaTreasuresPopup.ArenaState openState)
    {
        if (openState == ArenaTreasuresPopup.ArenaState.ACTIVE)
            countdown = popup.Run(CountDown(myUser.arena.endDate - Clock.Now));
        SetText(openState);
    }

    public void SetText(ArenaTreasuresPopup.ArenaState state)
    {
        var (title, welcome, completed, failed) = Keys.GetValueOrDefault(mode, Usual);
        popup.title.Text = Language.Get(title);
        // The clock by the time left, and a lock by the word that the time is up, as the seasonal arenas show them.
        popup.hourglass.Active = state != ArenaTreasuresPopup.ArenaState.COMPLETED;
        popup.hourglass.Get<Image>()!.Art = Art.Get(state == ArenaTreasuresPopup.ArenaState.FAILED ? "Icons/lock" : "Icons/clock");
        switch (state)
        {
            case ArenaTreasuresPopup.ArenaState.COMPLETED:
                popup.message.Text = Language.Get(completed);
                popup.timeLeft.Text = Language.Get("gate_txt3");
                break;
            case ArenaTreasuresPopup.ArenaState.FAILED:
                popup.message.Text = Language.Get(failed);
                popup.timeLeft.Text = Language.Get("time_up");
                if (DropsRecordOnFail)
                    myUser.arena = new Arena();
                break;
            default:
                popup.message.Text = Language.Get(welcome);
                break;
        }
    }

    Routine CountDown(TimeSpan left)
    {
        for (; ArenaCountdown.Show(popup.timeLeft, left, parts: 3); left -= TimeSpan.FromSeconds(1))
            yield return Wait.Seconds(1);

        var end = ArenaTreasuresPopup.EndState;
        SetText(end);
        popup.TimeRanOut(end);
        countdown = null;
    }
}
