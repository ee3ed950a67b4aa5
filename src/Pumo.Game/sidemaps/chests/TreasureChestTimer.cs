/*
 * Feeds the shared sidebar countdown with the chests event: the slot's labels, button and job, the
 * event's dates and state, and the calls into the map and the chest rules. The dates and state are
 * read from the player's record at each access, so a change made elsewhere shows up without
 * refreshing this object.
 */
namespace Pumo.Game;

/// <summary>The countdown of the chests' slot in the map's sidebar.</summary>
public sealed class TreasureChestTimer : SideMapCountdown
{
    public readonly List<Label> timeTexts = [];
    public Label? title;
    public Label? textRequiredLevel;
    public Button? goButton;

    /// <summary>It counts down to the start rather than to the end.</summary>
    public bool countdown;

    Job? counting;

    static TreasureChests Record => myUser.TreasureChests;

    protected override Job? Running { get => counting; set => counting = value; }

    protected override List<Label> Times => timeTexts;

    protected override Label? Title => title;

    protected override Label? RequiredLevel => textRequiredLevel;

    protected override Button? Go => goButton;

    protected override bool CountsToStart { get => countdown; set => countdown = value; }

    protected override int UnlockLevel => GameSettings.chestsUnlockLevel;

    protected override bool IsComing => Record.state == TreasureChests.State.COUNTDOWN;

    /// <summary>
    /// An ACTIVE event counts only before its end date, a COUNTDOWN one whatever its dates; READY
    /// and INACTIVE do not count.
    /// </summary>
    protected override bool Counts => (Record.state == TreasureChests.State.ACTIVE && Record.endDate > Clock.Now) || IsComing;

    protected override DateTime Start => Record.startDate;

    protected override DateTime End => Record.endDate;

    protected override string TitleKey(bool started) => started ? "treasure_title" : "treasures_title";

    protected override void SetReady()
    {
        // The record is a struct, so this is a copy, and the new state takes effect only once the
        // copy is stored back.
        var record = Record;
        record.state = TreasureChests.State.READY;
        myUser.TreasureChests = record;
    }

    protected override Map.CheckPopup CheckOf(Map map) => map.CheckTreasureChests;

    protected override void Activate(Map map) => map.ActivateTreasureChests();

    protected override void CheckEnd() => Treasures.CheckTreasuresEnd();

    /// <summary>The checks start the chests themselves, and the slot comes back with them.</summary>
    protected override void StartedEntering(Map map) => map.SidebarDisableTreasureChests();
}
