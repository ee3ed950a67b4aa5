/*
 * Lays out the feedback form and binds its inputs and error labels to the popup's fields. That has
 * to happen before OnCreated, which fills the topic list, and before btnSendFeedback, which reads
 * the inputs and writes the labels.
 */
namespace Pumo.Game;

public sealed partial class FeedbackPopup
{
    const float FieldWidth = 620;

    [Template("Popup/Feedback")]
    static Node Build(FeedbackPopup popup) =>
        Kit.Dialog(popup, "feedback", new DialogLook { Width = FieldWidth + 100 },
            Kit.Paragraph("feedback_intro", lines: 1, FieldWidth),
            TopicList().Bind(out popup.topic),
            Kit.Field("your_email", FieldWidth, maxLength: 120).Bind(out popup.email).With(Marker(out popup.errorEmail)),
            Kit.Space(FieldWidth, 6),
            Kit.Field("your_message", FieldWidth, lines: 6).Bind(out popup.message).With(Marker(out popup.errorMessage)),
            Kit.Space(FieldWidth, 6),
            Kit.Buttons(Kit.Primary("send", popup.btnSendFeedback)));

    static Node TopicList()
    {
        var face = Kit.Enamel(FieldWidth, 62, Tone.Amber).Named("Topic").With(
            Kit.Text("", 24, FieldWidth - 130).Bind(out Label caption).At(0, 2),
            Kit.Icon(Glyph.Down, 34).Anchored(Anchors.Right, -40, 1));
        // The dropdown gets its caption and a builder for its rows only; the topics themselves are
        // set in OnCreated.
        return face.Having(new Dropdown(caption, Option));

        static Node Option(string text) => Kit.Card(FieldWidth - 40, 54).With(Kit.Writing(text, 23, FieldWidth - 90, 40));
    }

    /// <summary>
    /// The label starts empty and is attached to its input, not to the dialog's column; Check
    /// writes the complaint into it.
    /// </summary>
    static Node Marker(out Label marker) =>
        Kit.Text("", 19, FieldWidth, colour: Kit.Gold).Bind(out marker).Anchored(Anchors.Bottom, 0, -16);

    [Sample("popup-feedback")]
    static void Sample()
    {
        var popup = Popups.Open<FeedbackPopup>(PopupType.Feedback)!;
        // This address has no dot after the @, so it brings up "invalid_email", while the
        // untouched message brings up "req_field".
        popup.email.Text = "mora@meadow";
        popup.btnSendFeedback();
    }
}
