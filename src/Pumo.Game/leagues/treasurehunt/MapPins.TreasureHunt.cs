namespace Pumo.Game;

public static partial class MapPins
{
    /// <summary>A level of the hunt, with a compass that shows the tries left on it.</summary>
    public static Node Compass() => Pin(CompassName, "Icons/compass").Having(new QuestForFortunePinCompass());
}
