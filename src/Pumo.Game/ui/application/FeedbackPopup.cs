/*
 * Checks the player's address and message and submits them with the chosen topic. The service is
 * called only when both checks pass; otherwise the complaints stand under the inputs and the form
 * stays open.
 */
using System.Text.RegularExpressions;

namespace Pumo.Game;

/// <summary>A form for writing to the makers of the game. A message that could not be sent stays in it.</summary>
public sealed partial class FeedbackPopup : Popup
{
    const int ShortestMessage = 5;

    /// <summary>
    /// The position in this list is sent as the topic's number, next to its translated text, so a
    /// new order changes what the numbers mean.
    /// </summary>
    static readonly string[] topicKeys = ["how_to_play", "bug_report", "in-app_purchase", "other"];

    TextInput email = null!;
    TextInput message = null!;
    Dropdown topic = null!;
    Label errorEmail = null!;
    Label errorMessage = null!;

    /// <summary>True when the whole text is made of addresses.</summary>
    public static bool IsValidEmail(string email) => email != "" && Address().Replace(email, "") == "";

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideFeedbackPopup();

    protected override void OnCreated() => topic.Options = [.. topicKeys.Select(Language.Get)];

    void btnSendFeedback()
    {
        // Both checks run before their results are combined, so one press marks both inputs;
        // joining the calls with && would skip the second.
        bool hasAddress = Check(errorEmail, email.Text, IsValidEmail(email.Text), "invalid_email");
        bool hasMessage = Check(errorMessage, message.Text, message.Text.Length >= ShortestMessage, "invalid_message");
        if (hasAddress && hasMessage)
            SingletoneDBWebService.Instance.SubmitFeedback(email.Text, message.Text, topic.Value, topic.Options[topic.Value]);
    }

    static bool Check(Label marker, string text, bool isValid, string complaintKey)
    {
        marker.Text = isValid ? "" : Language.Get(text == "" ? "req_field" : complaintKey);
        marker.Node.Bump();
        return isValid;
    }

    [GeneratedRegex(@"\w+([-+.']\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*")]
    private static partial Regex Address();
}
