/*
 * Carries a tutorial's texts and placement as one value.
 */
namespace Pumo.Game;

/// <summary>
/// Assignment copies it, and equality compares all six values.
/// </summary>
public record struct Tutorial(string headerText, string tutorialText, int tutorialTextPosition, float x, float y, float z);
