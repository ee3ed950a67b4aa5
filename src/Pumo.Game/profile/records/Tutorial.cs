namespace Pumo.Game;

/// <summary>A card that announces something newly unlocked. Its texts are language keys.</summary>
public readonly record struct Tutorial(string headerText, string tutorialText, int tutorialTextPosition, Vector3 handPosition)
{
    public Tutorial(string headerText, string tutorialText, int tutorialTextPosition, float x, float y, float z)
        : this(headerText, tutorialText, tutorialTextPosition, new Vector3(x, y, z))
    {
    }
}
