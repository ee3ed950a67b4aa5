namespace Pumo.Engine;

// A player's hands and eyes. Everything goes through Input and real hit-testing.
public partial class HeadlessHost
{
    /// <summary>What every label in the live tree says, switched-off ones apart.</summary>
    public IEnumerable<string> Texts => Scenes.FindAll<Label>().Where(label => label.Enabled).Select(label => label.Text);

    /// <summary>
    /// The widget that a click on an active node of that name would reach, if nothing covers it and it answers. A name may be
    /// narrowed by those of nodes above it: "LevelPlay/Close".
    /// </summary>
    public Node? FindClickable(string name) => Named(name).LastOrDefault(IsClickable);

    public bool CanClick(string name) => FindClickable(name) is not null;

    /// <summary>Waits until the widget can be clicked and stands still, then clicks its middle.</summary>
    public void Click(string name, double limit = 10)
    {
        var lastSeenAt = new Vector2(float.NaN);
        try
        {
            RunUntil(StandsStill, limit);
        }
        catch (TimeoutException)
        {
            var obstacle = Named(name).LastOrDefault() is { } node ? PointerRouter.TargetAt(node.WorldBox.Centre)?.Node : null;
            throw new InvalidOperationException(Named(name).Any()
                ? $"\"{name}\" cannot be clicked; the pointer reaches {obstacle?.ToString() ?? "nothing"} there."
                : $"There is no \"{name}\" to click in {Scenes.ActiveName}.");
        }
        ClickAt(lastSeenAt);

        bool StandsStill()
        {
            var before = lastSeenAt;
            lastSeenAt = FindClickable(name)?.WorldBox.Centre ?? new Vector2(float.NaN);
            return Vector2.Distance(before, lastSeenAt) < 0.02f;
        }
    }

    public void ClickAt(Vector2 world, Key button = Key.LeftButton)
    {
        MovePointer(world);
        Press(button);
    }

    public void MovePointer(Vector2 world) => Input.FeedPointer(Camera.WorldToScreen(world));

    /// <summary>Down for one frame and up for one.</summary>
    public void Press(Key key)
    {
        Input.FeedKey(key, down: true);
        Input.FeedKey(key, down: false);
        RunFrames(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        MovePointer(from);
        Input.FeedKey(Key.LeftButton, down: true);
        for (var i = 0; i <= frames; i++)
        {
            MovePointer(Calc.Lerp(from, to, (float)i / frames));
            RunFrames();
        }
        Input.FeedKey(Key.LeftButton, down: false);
        RunFrames();
    }

    public void TurnWheel(float notches)
    {
        Input.FeedWheel(notches);
        RunFrames();
    }

    public void Type(string text)
    {
        Input.FeedText(text);
        RunFrames();
    }

    static IEnumerable<Node> Named(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[Scenes.Stage],
        (above, name) => above.SelectMany(node => node.Descendants()).Where(node => node.IsActiveInTree && node.Name == name));

    static bool IsClickable(Node node) => Camera.View.Contains(node.WorldBox.Centre)
        && PointerRouter.TargetAt(node.WorldBox.Centre) is { Answers: true } target && target.Node.IsUnder(node);
}
