namespace Pumo.Game;

/// <summary>An entry of the inbox. Two entries are the same when their type and sender are.</summary>
public readonly record struct Message(string messageType, string messageSender, string messageDay, string messageDescription)
{
    public static Message FromDict(JsonMap stored) => new(
        stored.Get<string>("messageType"),
        stored.Get<string>("messageSender"),
        stored.Get<string>("messageDay"),
        stored.Get<string>("messageDescription"));

    /// <summary>Writes the members that <see cref="FromDict"/> reads.</summary>
    public void WriteTo(JsonText.ObjectWriter members)
    {
        members.Add("messageType", messageType);
        members.Add("messageSender", messageSender);
        members.Add("messageDay", messageDay);
        members.Add("messageDescription", messageDescription);
    }

    public bool Equals(Message other) => messageType == other.messageType && messageSender == other.messageSender;

    public override int GetHashCode() => HashCode.Combine(messageType, messageSender);
}
