/*
 * Shows two sentences of rules over the calendar. The template leaves the paragraph empty, and
 * OnShow fills it from the language table, so it must be called after the popup is built.
 */
namespace Pumo.Game;

/// <summary>The calendar's rules, over the calendar.</summary>
public sealed class CalendarEventInstructions : Popup
{
    Label description = null!;

    [Template("Popup/CalendarEventInstructions")]
    static Node Build(CalendarEventInstructions popup) =>
        Kit.Dialog(popup, "calendar_rules_title", new DialogLook { Ribbon = Tone.Purple },
            Kit.Row(Kit.Mascot(Mood.Happy, 190), Kit.Paragraph("", lines: 5, width: 330).Bind(out popup.description)),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    public void OnShow() => description.Text =
        Language.Get("CALENDAR_EVENT_VISIT_EVERY_DAY") + "\n" + Language.Get("CALENDAR_EVENT_VISIT_EVERY_DAY_DONT_SKIP");

    /// <summary>Goes at once, without a closing animation.</summary>
    public override void ClosePopup() => Popups.HideCalendarEventInstructions();

    /// <summary>
    /// Left empty because ClosePopup already hides the popup itself and plays nothing that would
    /// have to end first.
    /// </summary>
    public override void OnClosePopup()
    {
    }
}
