namespace Pumo.Engine;

/// <summary>A box to type or paste into. A click gives it the keyboard, and a click elsewhere takes it away.</summary>
/// <param name="label">Shows the text; it is aligned and wrapped as the label says.</param>
public sealed class TextInput(Label label) : PointerTarget
{
    const float BlinkSeconds = 0.5f;

    static TextInput? focused;
    int caret;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a single-line box.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shown while the box is empty and does not have the keyboard.</summary>
    public Node? Placeholder { get; set; }

    public int MaxLength { get; set; } = 1000;
    public bool IsMultiline { get; set; }
    public bool HasFocus => focused == this;

    public string Text
    {
        get;
        set
        {
            var before = field;
            (field, caret) = (value, value.Length);
            if (before != value)
                Changed?.Invoke(value);
        }
    } = "";

    public void Focus() => (focused, caret) = (this, Text.Length);

    protected internal override void OnPointerDown() => Focus();

    protected override void OnAfterFrame()
    {
        if (HasFocus && Input.Pressed(Key.LeftButton) && PointerRouter.Pressed != this)
            focused = null;
        // The keyboard is not the pointer: a box keeps its keys while its popup comes in and only the pointer waits.
        if (HasFocus)
            ReadKeys();

        // The caret keeps its width while it blinks, so that the text stands still.
        var isLit = Time.RealElapsed % (2 * BlinkSeconds) < BlinkSeconds;
        label.Text = HasFocus
            ? RichText.Escape(Text[..caret]) + (isLit ? "|" : "<color=#00000000>|</color>") + RichText.Escape(Text[caret..])
            : RichText.Escape(Text);
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
    }

    void ReadKeys()
    {
        foreach (var typed in Input.Typing)
        {
            if (typed.Key is { } key)
                Edit(key);
            else
                Insert(typed.Text);
        }
    }

    void Edit(Key key)
    {
        switch (key)
        {
            case Key.Paste:
                Insert(Input.ReadClipboard());
                break;
            case Key.Backspace:
                Replace(Step(-1), caret, "");
                break;
            case Key.Delete:
                Replace(caret, Step(1), "");
                break;
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
            case Key.Left:
                caret = Step(-1);
                break;
            case Key.Right:
                caret = Step(1);
                break;
            case Key.Home:
                caret = 0;
                break;
            case Key.End:
                caret = Text.Length;
                break;
        }
    }

    /// <summary>The caret one character on, never inside a surrogate pair.</summary>
    int Step(int direction)
    {
        var next = Math.Clamp(caret + direction, 0, Text.Length);
        return next > 0 && next < Text.Length && char.IsLowSurrogate(Text[next]) ? next + direction : next;
    }

    void Insert(string typed)
    {
        if (typed.Length == 0)
            return;
        var kept = typed.Where(letter => !char.IsControl(letter) || (letter == '\n' && IsMultiline))
            .Take(MaxLength - Text.Length)
            .ToList();
        if (kept is [.., var last] && char.IsHighSurrogate(last))
            kept.RemoveAt(kept.Count - 1);
        Replace(caret, caret, string.Concat(kept));
    }

    void Replace(int from, int to, string text)
    {
        Text = Text[..from] + text + Text[to..];
        caret = Math.Min(from + text.Length, Text.Length);
    }
}
