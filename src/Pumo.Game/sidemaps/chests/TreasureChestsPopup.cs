/*
 * Draws one set of chest slots, a message and a timer for two events: OnShow fills them for the
 * main map, OnShowArena for the arena. Build must have run first, since it binds the nodes that
 * both write to. OnShow also closes the books on a failed or completed event through Finish,
 * whereas the arena path changes no record. Closing goes through ClosePopup, and OnClosePopup then
 * hides the popup and lets the map carry on.
 */
namespace Pumo.Game;

/// <summary>The progress of the treasure chests on the map: which are opened, on which levels, and the time left.</summary>
public sealed class TreasureChestsPopup : Popup
{
    const float ChestSide = 120;

    /// <summary>The popup came between the player and the next level, and offers that level when it closes.</summary>
    public static bool ShowLevelPlayOnClose { get; set; }

    /// <summary>
    /// The three arrays share one index, the chest's place in the row, and ChestSlot fills them.
    /// </summary>
    readonly Node[] chestsClosed = new Node[Treasures.numberOfChests];
    readonly Node[] chestsOpenned = new Node[Treasures.numberOfChests];
    readonly Node[] levels = new Node[Treasures.numberOfChests];
    Node message = null!;
    Node timer = null!;

    PopupTimer timeLeft => timer.Get<PopupTimer>()!;
    int progress;

    [Template("Popup/TreasureChests")]
    static Node Build(TreasureChestsPopup popup) =>
        Kit.Dialog(popup, "treasures_title", new DialogLook { Width = 720 },
            Kit.Text("", 28, 600, 80).Bind(out popup.message),
            Kit.Well(620, 200).With(Kit.Row(Enumerable.Range(0, Treasures.numberOfChests).Select(popup.ChestSlot))),
            Kit.Countdown(360).Bind(out popup.timer),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    /// <summary>
    /// Both icons lie in the same place with the open one hidden at first, so swapping their Active
    /// flags opens the chest.
    /// </summary>
    Node ChestSlot(int index) => Kit.Column(
        Kit.Layers(
            Kit.Icon("Icons/chest", ChestSide).Bind(out chestsClosed[index]),
            Kit.Icon("Icons/chest_open", ChestSide).Hidden().Bind(out chestsOpenned[index])),
        Kit.Text("", 26, 180, 40).Bind(out levels[index]));

    public void OnShow(int progress, bool failed, int goldCoins, bool animation)
    {
        this.progress = progress;
        var record = myUser.TreasureChests;
        // Icons follow the count given, not the chests' own opened flags: with progress 2, chests
        // 0 and 1 are open and 2 is closed. A chest missing from the record leaves its label
        // without a number.
        for (int index = 0; index < Treasures.numberOfChests; index++)
        {
            bool opened = index < progress;
            (chestsClosed[index].Active, chestsOpenned[index].Active) = (!opened, opened);
            levels[index].Get<Label>()!.Text = $"{Language.Get("level_name")} {record.chests.ElementAtOrDefault(index)?.level}";
        }
        // The last opened chest is at progress - 1, so zero progress has none to animate.
        if (progress > 0 && animation)
            chestsOpenned[progress - 1].Attach(new Beat(1, (chest, t) => chest.Scaled(1 + 0.08f * Ease.Wave(t))));

        if (record.endDate > Clock.Now && progress < Treasures.numberOfChests && !failed)
            timeLeft.SetCountdown(record.endDate, TimeUp);
        else
            timeLeft.TextTimer.Text = Language.Get("time_up");

        // Failure is tested first, so time running out reads as failed whatever the number of
        // opened chests.
        SetMessage(failed ? "treasures_failed"
            : progress == Treasures.numberOfChests ? "treasures_completed"
            : animation ? "treasures_collected" : "treasures_inprogress");
        // Comes after the timer is set, because Finish replaces the "time_up" text on success.
        if (failed || progress == Treasures.numberOfChests)
            Finish(failed);
    }

    /// <summary>
    /// The arena's chests, in the arena's looks: how many are opened, on which arena levels the others wait, and the arena's time.
    /// It reads the arena's record only, so the main map's chests stay as they are.
    /// </summary>
    public void OnShowArena()
    {
        var arena = myUser.arena;
        var chests = arena.arenaChests.chests;
        // Counted from the chests' own flags, which also choose the icons below, so opened chests
        // need not come first in the row.
        progress = chests.Count(chest => chest.opened);
        for (int index = 0; index < Treasures.numberOfChests; index++)
        {
            var chest = chests.ElementAtOrDefault(index);
            // The parent is the slot's column, so a missing chest hides its icons along with its
            // label.
            levels[index].Parent!.Active = chest is not null;
            if (chest is null)
                continue;

            var look = ArenaChestAnimation.LookOf(arena.arenaMode, index + 1);
            chestsClosed[index].Get<Image>()!.Art = Art.Get(ArenaChestArt.Closed(look));
            chestsOpenned[index].Get<Image>()!.Art = Art.Get(ArenaChestArt.Open(look));
            (chestsClosed[index].Active, chestsOpenned[index].Active) = (!chest.opened, chest.opened);
            levels[index].Get<Label>()!.Text = $"{Language.Get("level_name")} {chest.level}";
        }

        // With no chests, 0 < 0 is false, so the timer shows "time_up" and the message says done.
        if (arena.endDate > Clock.Now && progress < chests.Count)
            timeLeft.SetCountdown(arena.endDate, () => Popups.HidePopup(PopupType.TreasureChests));
        else
            timeLeft.TextTimer.Text = Language.Get("time_up");
        SetMessage(progress == chests.Count ? "arena_chests_done" : "arena_chests_inprogress");
    }

    void SetMessage(string key) => message.Get<Label>()!.Text = Language.Get(key);

    /// <summary>
    /// Stores the event as INACTIVE, writing the struct copy back. On failure the map is left alone
    /// here, as CheckTreasuresEnd ends the chests there itself.
    /// </summary>
    void Finish(bool failed)
    {
        if (!failed)
            timeLeft.TextTimer.Text = Language.Get("well_done");
        var record = myUser.TreasureChests;
        record.state = TreasureChests.State.INACTIVE;
        myUser.TreasureChests = record;
        if (!failed)
            Map.instance?.EndTreasureChests();
    }

    /// <summary>
    /// Hides before checking, because the check shows this same popup again, as failed, when the
    /// event was still ACTIVE.
    /// </summary>
    void TimeUp()
    {
        Popups.HidePopup(PopupType.TreasureChests);
        Treasures.CheckTreasuresEnd();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HidePopup(PopupType.TreasureChests);
        ResumeMapEntering();
        if (ShowLevelPlayOnClose)
        {
            // Cleared before the level is offered, since the flag is static and would otherwise
            // repeat the offer at the next close.
            ShowLevelPlayOnClose = false;
            Popups.ShowLevelPlayPopup(myUser.LevelsPassed, "SelectLevel");
        }
    }

    [Sample("popup-treasure-chests")]
    static void Sample()
    {
        // With 10 levels passed, next is 11 and the chests stand on levels 11, 14 and 18.
        int next = myUser.LevelsPassed + 1;
        myUser.TreasureChests = new TreasureChests(100, Clock.Now, Clock.Now.AddHours(5).AddMinutes(12), 360,
            [.. new[] { 0, 3, 7 }.Select(ahead => new Chest { rewards = ["Gold"], rewardAmounts = [50], level = next + ahead })],
            TreasureChests.State.ACTIVE);
        myUser.TreasureChests.chests[0].opened = true;
        SingletonePopupMain.Instance.ShowTreasureChestsPopup(1, false, 0, true);
    }
}
