namespace Pumo.Game;

/// <summary>
/// The badges that events pin on level buttons. A level wears one, at its left, clear of its stars above, of the chest of the
/// chests event below it and of a challenge's purple star at its right; the marks of one level stay clear of those of its
/// neighbours on every part of the map.
/// </summary>
public static partial class MapPins
{
    public const string CandyName = "CandyPin", ShellName = "ShellPin", CompassName = "CompassPin";

    public static readonly string[] Names = [ShellName, CandyName, CompassName];

    static readonly Vector2 Place = new(-52, -4);

    const float Side = 40;

    /// <summary>Where the chests event stands its chest by a level, about the level's centre, and its side.</summary>
    public static readonly Vector2 ChestPlace = new(-14, -56);

    public const float ChestSide = 48;

    /// <summary>The boxes that the marks of a level at this point may take, in the map's content space (y up).</summary>
    public static Rect[] Marks(Vector2 level) =>
        [Rect.Around(level + Place, new(Side)), Rect.Around(level + ChestPlace, new(ChestSide))];

    /// <summary>The level already wears an event's badge.</summary>
    public static bool HasPin(Node button) => button.Children.Any(child => Names.Contains(child.Name));

    /// <summary>
    /// A level of the ranking event, with what the season's look of it collects; it turns into a faint flower once the level
    /// is done.
    /// </summary>
    public static Node Shell(bool done, string picture) =>
        done ? Pin(ShellName, "Props/daisies").Faded(0.5f) : Pin(ShellName, picture);

    static Node Pin(string name, string picture) => new Image(picture).Node.Named(name).Sized(Side, Side).At(Place);
}
