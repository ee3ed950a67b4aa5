namespace Pumo.Game;

/// <summary>The compass on a level button, in the metal that the tries so far can still win.</summary>
public sealed class QuestForFortunePinCompass : Component
{
    public void SetImage(int tries)
    {
        if (Node.Get<Image>() is { } image)
            image.Art = HuntArt.Compass(tries);
    }
}
