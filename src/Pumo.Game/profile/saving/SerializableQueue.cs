namespace Pumo.Game;

/// <summary>A queue of texts that can be kept in a stored setting, oldest first.</summary>
public sealed class SerializableQueue(List<string>? queue = null)
{
    public List<string> queue = queue ?? [];

    public int Count => queue.Count;

    public static SerializableQueue FromJson(string text) => new(JsonText.TryReadObject(text)?.List<string>(nameof(queue)));

    public string ToJson() => JsonText.Write(new JsonMap { [nameof(queue)] = queue });

    public void Enqueue(string item) => queue.Add(item);

    public void Dequeue() => queue.RemoveAt(0);
}
