namespace Pumo.Game;

/// <summary>An entry of the inbox. Two entries are the same when their type and sender are.</summary>
public readonly record struct Message(string messageType, string messageSender, string messageDay, string messageDescription)
{
    public static Message FromDict(JsonMap stored) => new(
        stored.Get<string>("messageType"),
        stored.Get<string>("messageSender"),
        stored.Get<string>("messageDay"),
        stored.Get<string>("messageDescription"));

    public JsonMap ConvertMessageToDict() => new()
    {
        ["messageType"] = messageType,
        ["messageSender"] = messageSender,
        ["messageDay"] = messageDay,
        ["messageDescription"] = messageDescription,
    };

    public bool Equals(Message other) => messageType == other.messageType && messageSender == other.messageSender;

    public override int GetHashCode() => HashCode.Combine(messageType, messageSender);
}
