/*
 * Checks the map's content for all 74 parts without entering the map. One test treats what stands
 * on a part as circles and looks for overlaps and overhang; the other parses the dialogue scripts
 * and looks up their texts. Both start a game first and keep it until the end.
 */
using System.Xml.Linq;

namespace Pumo.Tests;

public sealed class MapLayoutTests
{
    [Fact]
    public void Every_part_has_a_clear_place_for_each_level_and_chest()
    {
        using var game = MapGame.Passed(0);
        var chests = new List<int>();
        for (int part = 1; part <= 74; part++)
        {
            var layout = MapLayout.Of(part);
            var stops = layout.Road.Stops;
            // The sizes add up to 10 + 15 + 25 + 71 * 30 = 2180 levels, the figure that other map
            // tests use for a player who has passed everything.
            Assert.Equal(part switch { 1 => 10, 2 => 15, 3 => 25, _ => 30 }, stops.Count);
            chests.AddRange(layout.Chests.Select(chest => chest.Number));

            List<(Vector2 Centre, float Radius)> pieces =
            [
                .. stops.Select(stop => (stop, 52f)),
                .. layout.Chests.Select(chest => (chest.Centre, 36f)),
                (layout.Entrance, 65),
                (layout.Exit - new Vector2(0, 50), 130),
            ];
            // Scenery is compared with the pieces only, so props, landmarks and bridges may
            // overlap one another.
            var scenery = layout.Props.Concat(layout.Landmarks)
                .Select(prop => (prop.Centre, prop.Radius))
                .Concat(layout.Road.Bridges.Select(bridge => (Centre: bridge, Radius: 72f)));
            foreach (var (index, piece) in pieces.Index())
            {
                // Shrinking the area by the radius makes a test of the centre cover the whole
                // circle: a stop of radius 52 needs a y from 252 to 716.
                Assert.True(new Rect(0, 200, layout.Width, 568).Grown(-piece.Radius).Contains(piece.Centre),
                    $"part {part}: {piece}");
                // Skipping the pieces up to this one compares each pair once and none with itself.
                // Circles may touch: two stops need a distance of 104, a stop and a chest 88.
                Assert.All(pieces.Skip(index + 1).Concat(scenery), other => Assert.True(
                    Vector2.Distance(piece.Centre, other.Centre) >= piece.Radius + other.Radius,
                        $"part {part}: {piece}, {other}"));
            }
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], chests);
    }

    [Fact]
    public void Every_part_and_milestone_has_a_dialogue_whose_lines_have_texts()
    {
        using var game = MapGame.Passed(0);
        string[] names = ["Map2a", "Map2b", .. Enumerable.Range(3, 72).Select(part => "Map" + part),
            "Level50", "Level1000", "Level1500", "Level2001"];
        var scripts = names.ToDictionary(name => name, name => XDocument.Parse(Content.Text("Dialogs/" + name)!));
        var keys = names.ToDictionary(name => name,
            name => scripts[name].Descendants("Text").Select(text => text.Value).ToList());
        var speakers = scripts.Values.SelectMany(script => script.Descendants("Character"));

        Assert.All(speakers, speaker => Assert.Contains(speaker.Value, Enum.GetNames<Character>()));
        Assert.All(keys.Values, lines => Assert.InRange(lines.Count, 2, 4));
        // A key that comes back from the lookup unchanged counts as having no text.
        Assert.All(keys.Values.SelectMany(lines => lines), key => Assert.NotEqual(key, Language.Get(key)));

        // The name entry opens at a fourth line in the second part: the first half must reach it and the second must not.
        Assert.Equal((4, 3), (keys["Map2a"].Count, keys["Map2b"].Count));
    }
}
