namespace Pumo.Engine;

/// <summary>A button that opens a list of choices under itself.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="buildRow">Makes the look of one row, with its size, from an option's text.</param>
public sealed class Dropdown(Label caption, Func<string, Node> buildRow) : Button
{
    const int OrdersAboveOwner = 100;
    const float BeyondAnyWindow = 20_000;

    Node? list;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = 0;
        }
    } = [];

    public int Value
    {
        get;
        set => (field, caption.Text) = (value, Options.ElementAtOrDefault(value) ?? "");
    }

    protected internal override void OnClick()
    {
        base.OnClick();
        var rows = Options.Select((option, index) =>
            buildRow(option).Named($"Option{index}").Having(new Button(() => Choose(index))));
        var order = SortKey.Of(Node).Order + OrdersAboveOwner;
        list = Node.Add(new Node("Options") { SortingOrder = order }.Anchored(Anchors.Bottom).With(
            new Button(Close).Node.Named("Outside").Sized(BeyondAnyWindow, BeyondAnyWindow),
            Stack.Column(0, rows).Pivoted(Anchors.Top)));
    }

    protected override void OnDisabled() => Close();

    void Choose(int index)
    {
        Close();
        Value = index;
        Changed?.Invoke(index);
    }

    void Close() => list?.Destroy();
}
