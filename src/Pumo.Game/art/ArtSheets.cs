/*
 * Registers four sample screens, each of which looks up the known, existing pictures under its
 * folders when opened and lays them out in a grid that fills the field.
 */
namespace Pumo.Game;

/// <summary>Contact sheets of the illustrations, for the gallery.</summary>
static class ArtSheets
{
    [Catalog]
    static void Register()
    {
        Sample.Define("art-characters", () => Show(7, "Characters/"));
        Sample.Define("art-icons", () => Show(10, "Icons/", "Avatars/"));
        Sample.Define("art-props", () => Show(12, "Props/"));
        Sample.Define("art-backgrounds", () => Show(6, "Backgrounds/"));
    }

    static void Show(int columns, params string[] folders)
    {
        var pictures = Art.Known.Where(art => folders.Any(art.Path.StartsWith) && art.Exists).OrderBy(art => art.Path).ToList();
        // Rounds the rows up: 24 pictures in 12 columns give 23 / 12 + 1 = 2 rows, and 25 give 3.
        // With no pictures it is still 1, which avoids dividing by zero.
        var cell = new Vector2(Screen.FieldWidth, Screen.FieldHeight) / new Vector2(columns, (pictures.Count - 1) / columns + 1);
        Scenes.Spawn(Canvas.Create("Sheet", 0).Having(new Image(Paint.Straw)).With(pictures.Select((art, i) =>
            new Node(art.Path).Having(new Image(art)).Sized(cell.X - 4, cell.Y - 4).Anchored(Anchors.Centre,
                (i % columns + .5f) * cell.X - Screen.FieldWidth / 2f, Screen.FieldHeight / 2f - (i / columns + .5f) * cell.Y))));
    }
}
