namespace Pumo.Game;

/// <summary>One line of a scripted dialogue.</summary>
public sealed class CharacterDialog
{
    public Character Character;
    public int Face;

    /// <summary>A language key, until the dialogue replaces it by the text.</summary>
    public string Text = "";
}
