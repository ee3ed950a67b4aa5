/*
 * Lays out an inbox row as a card and adds it to the list, with one button or with two. Both
 * Create methods return the component rather than the card, so that the inbox can set CarriesLives
 * and change Lives afterwards, and each click callback receives the row it belongs to.
 */
namespace Pumo.Game;

/// <summary>One row of the inbox.</summary>
public sealed class MessageEntryPrefab : Component
{
    public const float Width = 680;

    public Button button = null!;

    Label numOfLives = null!;

    /// <summary>
    /// AfterCreateField switches off the button of a row with this set once MissingLives is 0; a
    /// row left at false keeps its button.
    /// </summary>
    public bool CarriesLives { get; set; }

    /// <summary>How many single lives the row stands for.</summary>
    public int Lives
    {
        get;
        // Only this setter writes the label, which starts empty, so a row whose Lives is never set
        // shows no count.
        set => (field, numOfLives.Text) = (value, $"x{value}");
    }

    public static MessageEntryPrefab Create(
        Node list, Node picture, string name, string text, string buttonKey, Action<MessageEntryPrefab> click)
    {
        var row = new MessageEntryPrefab();
        var card = Kit.Card(Width, 96).With(
            picture.Anchored(Anchors.Left, 56),
            Kit.Text("", 26, 56).Bind(out row.numOfLives).Anchored(Anchors.Left, 84, -26),
            Kit.Writing(name, 24, 380, 32).Bind(out Label sender).At(-30, 18),
            Kit.Writing(text, 19, 380, 40).Bind(out Label message).At(-30, -17),
            Kit.Small(buttonKey, () => click(row), tone: Tone.Green).Bind(out row.button).Anchored(Anchors.Right, -92));
        sender.Align = message.Align = Anchors.Left;
        list.Add(card.Having(row));
        return row;
    }

    /// <summary>A row with a second button, which refuses what the first takes; its texts make room for both.</summary>
    public static MessageEntryPrefab Create(
        Node list, Node picture, string name, string text, (string Key, Action<MessageEntryPrefab> Click) take,
        (string Key, Action<MessageEntryPrefab> Click) refuse)
    {
        const float Button = 130, Texts = 260;
        var row = new MessageEntryPrefab();
        var card = Kit.Card(Width, 96).With(
            picture.Anchored(Anchors.Left, 56),
            Kit.Text("", 26, 56).Bind(out row.numOfLives).Anchored(Anchors.Left, 84, -26),
            Kit.Writing(name, 24, Texts, 32).Bind(out Label sender).At(-90, 18),
            Kit.Writing(text, 19, Texts, 40).Bind(out Label message).At(-90, -17),
            Kit.Small(refuse.Key, () => refuse.Click(row), Button, Tone.Red).Anchored(Anchors.Right, -Button * 3 / 2 - 30),
            Kit.Small(take.Key, () => take.Click(row), Button, Tone.Green).Bind(out row.button).Anchored(Anchors.Right, -Button / 2 - 18));
        sender.Align = message.Align = Anchors.Left;
        list.Add(card.Having(row));
        return row;
    }
}
