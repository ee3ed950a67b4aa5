/*
 * Builds the inbox dialog, in which the list and the sleepy mascot share one place, and the rows
 * that give lives. SetMessagesList shows the mascot only when no message or friend request is
 * left.
 */
namespace Pumo.Game;

public sealed partial class MessagePopup
{
    ScrollView list = null!;
    Node emptyMsg = null!;

    [Template("Popup/Message")]
    static Node Build(MessagePopup popup) =>
        Kit.Dialog(popup, "inbox", new DialogLook { Width = MessageEntryPrefab.Width + 130 },
            Kit.Layers(
                Kit.List(MessageEntryPrefab.Width + 30, 440).Bind(out popup.list),
                Kit.Column(Kit.Mascot(Mood.Sleepy), Kit.Paragraph("inbox_empty")).Bind(out popup.emptyMsg)));

    MessageEntryPrefab LivesRow(string icon, string text, Action<MessageEntryPrefab> accept)
    {
        var row = MessageEntryPrefab.Create(
            list.Content, Kit.Icon("Icons/" + icon, 80), GameSettings.fbGameTitle, text, "accept", accept);
        row.CarriesLives = true;
        return row;
    }

    [Sample("popup-inbox")]
    static void Sample()
    {
        myUser.Lives = 2;
        InboxGifts.AddRefills(1);
        // These three join one row that reads x3, provided a full stock is at least 3, because
        // SetLivesFromPumo fills the open row first.
        InboxGifts.AddLives(3);
        myUser.AddRangeMessageOfMessage([new("life", "11", "", ""), new("keyRequest", "12", "", ""), new("ask", "13", "", "")]);
        Popups.ShowMessagePopup();
    }

    [Sample("popup-inbox-empty")]
    static void EmptySample() => Popups.ShowMessagePopup();
}
