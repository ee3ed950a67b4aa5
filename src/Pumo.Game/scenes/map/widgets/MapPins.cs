namespace Pumo.Game;

/// <summary>The badges that events pin on level buttons.</summary>
public static class MapPins
{
    public const string CandyName = "CandyPin", ShellName = "ShellPin";

    public static Node Candy() => Pin(CandyName, ThemedLook.Candy);

    public static Node Compass() => Pin("CompassPin", "Icons/compass").Having(new QuestForFortunePinCompass());

    /// <summary>
    /// A level of the ranking event, with what the season's look of it collects; it turns into a faint flower once the level
    /// is done.
    /// </summary>
    public static Node Shell(bool done, string picture) =>
        done ? Pin(ShellName, "Props/daisies").Faded(0.5f) : Pin(ShellName, picture);

    static Node Pin(string name, string picture) => new Image(picture).Node.Named(name).Sized(46, 46).At(-40, -20);
}
