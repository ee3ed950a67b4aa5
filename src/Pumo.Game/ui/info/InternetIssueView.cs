namespace Pumo.Game;

/// <summary>Tells the player that he is offline. Unlike the info popup, it leaves the pause alone when it closes.</summary>
static class InternetIssueView
{
    [Template("Popup/InternetIssue")]
    static Node Build(NewPopup popup) =>
        Kit.Dialog(popup, "internet_issue",
            Kit.Row(Kit.Mascot(Mood.Sad), Kit.Enamel(130, 130, Tone.Slate).With(Kit.Icon(Glyph.Globe, 84)).Floating()),
            Kit.Paragraph("no_internet_connection", lines: 3),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));
}
