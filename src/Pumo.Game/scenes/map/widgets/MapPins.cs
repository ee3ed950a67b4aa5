namespace Pumo.Game;

/// <summary>The badges that events pin on level buttons.</summary>
public static class MapPins
{
    public static Node Candy() => Pin("CandyPin", "Icons/candy");

    public static Node Compass() => Pin("CompassPin", "Icons/compass").Having(new QuestForFortunePinCompass());

    /// <summary>
    /// A level of the ranking event, with what the season's look of it collects; it turns into a faint flower once the level
    /// is done.
    /// </summary>
    public static Node Shell(bool done, string picture) =>
        done ? Pin("ShellPin", "Props/daisies").Faded(0.5f) : Pin("ShellPin", picture);

    static Node Pin(string name, string picture) => new Image(picture).Node.Named(name).Sized(46, 46).At(-40, -20);
}
