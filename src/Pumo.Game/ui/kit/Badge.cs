namespace Pumo.Game;

/// <summary>A number on the corner of a button.</summary>
public sealed class Badge : Component
{
    const int Most = 99;

    internal Label number = null!;

    /// <summary>Nothing to count hides the badge.</summary>
    public void Show(int count)
    {
        Node.Active = count > 0;
        number.Text = count > Most ? $"{Most}+" : $"{count}";
    }
}
