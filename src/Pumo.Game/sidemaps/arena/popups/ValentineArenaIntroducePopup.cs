/*
 * Introduces the valentine's challenge and passes the player on to the arena's chests popup. The
 * button and ClosePopup share one method, so dismissing the announcement leads to the same next
 * step as accepting it.
 */
namespace Pumo.Game;

/// <summary>Announces the valentine's challenge: one run of its levels, in a garden of hearts.</summary>
public sealed class ValentineArenaIntroducePopup : Popup
{
    [Template("Popup/ValentinesArenaIntoduciton")]
    static Node Build(ValentineArenaIntroducePopup popup) =>
        Kit.Dialog(popup, "valentines_arena_title", new DialogLook { Width = 700, Ribbon = Tone.Red, Field = Tone.Purple },
            Kit.Row(Kit.Character("olo_happy", 190), Kit.Icon(ArenaChestArt.Closed(ArenaChestArt.ValentineGold), 170)),
            Kit.Paragraph("arena_intro_text_valentine", lines: 3, width: 600),
            Kit.Buttons(Kit.Primary("tut_go", popup.CloseIntroAndShowChallengeStart)));

    public void OnShow() => SingletoneAnalytics.Instance.EvFbArenaStarted();

    public void CloseIntroAndShowChallengeStart()
    {
        if (IsClosing)
            return;
        // Done before the popup plays out; without a map instance the sidebar step is skipped and
        // the rest still runs.
        Map.instance?.SidebarEnableArena();
        PlayOut(() =>
        {
            // This popup is hidden before the next one is shown, and both steps sit in the
            // callback given to PlayOut, which is why OnClosePopup has nothing left to do.
            Popups.HidePopup(PopupType.ValentinesArenaIntoduciton);
            Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE);
        });
    }

    public override void ClosePopup() => CloseIntroAndShowChallengeStart();

    public override void OnClosePopup() { }

    [Sample("popup-arena-introduction-valentine")]
    static void Sample()
    {
        ArenaSamples.Arena(Arena.ArenaMode.VALENTINE, passed: 0);
        SingletonePopupMain.Instance.ShowValentineArenaIntroducePopup();
    }
}
