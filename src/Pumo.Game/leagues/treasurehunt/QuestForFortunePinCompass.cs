namespace Pumo.Game;

/// <summary>The compass on a level button, in the metal that the tries so far can still win.</summary>
[NotBuilt]
public sealed partial class QuestForFortunePinCompass : Component
{
    public void SetImage(int tries) { }
}
