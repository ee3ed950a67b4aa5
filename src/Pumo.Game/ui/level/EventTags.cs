namespace Pumo.Game;

/// <summary>The column of signs to the left of a level popup.</summary>
public sealed class EventTags : Component
{
    const float Pitch = 88;

    /// <param name="boardWidth">Of the board that the signs keep clear of.</param>
    public static Node Build(float boardWidth = 620) => new EventTags().Node.At(-boardWidth / 2 - 160, 110);

    /// <summary>Adds a sign over the others.</summary>
    public EventTag Add(Action? click = null)
    {
        var tag = EventTag.Build(click);
        Node.Add(tag.Node.At(0, Node.Children.Count * Pitch - 60));
        return tag;
    }

    public EventTag AddPurpleStar(bool won)
    {
        var tag = Add();
        tag.ShowPurpleStar(won);
        return tag;
    }
}
