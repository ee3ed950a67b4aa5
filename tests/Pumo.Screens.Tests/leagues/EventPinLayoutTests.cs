/*
 * Puts the hunt, the themed event and the chests on one map together and looks for marks whose
 * boxes overlap. The test activates the first two events, enters the map and lets it place their
 * badges, then moves a group of three chests along the levels ahead. At each stop Marks collects
 * the visible badges, stars and chests with their boxes, and overlapping pairs are gathered by
 * name. The test fails once at the end, so one run reports all the clashes.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>
/// The marks that the events put on the map's levels stand clear of each other and of a challenge's purple star, in both window
/// widths that the game supports.
/// </summary>
public sealed class EventPinLayoutTests
{
    [Theory]
    [InlineData(1366, 30)]
    [InlineData(1024, 45)]
    [InlineData(1366, 60)]
    [InlineData(1024, 60)]
    [InlineData(1366, 130)]
    [InlineData(1024, 300)]
    [InlineData(1366, 720)]
    [InlineData(1024, 1500)]
    public void No_two_event_marks_touch_on_any_stop_of_the_part(int width, int passed)
    {
        using var game = MapGame.Passed(passed);
        Screen.Resize(width, 768);
        myUser.questForFortuneEvent = new QuestForFortune(
            30, 3 * 86400, QuestForFortuneState.READY, new QuestForFortuneUserData(), promotionRequirement: 10, demotionRequirement: 26);
        myUser.questForFortuneEvent.ActivateEvent();
        // The themed event runs beside the hunt on half of its levels: those take the candy, the one badge of a level.
        myUser.userThemedEvent = new ThemedEvent(4, 3 * 86400, ThemedEventState.READY, new ThemedEventUserData());
        myUser.userThemedEvent.ActivateEvent();
        // Even levels are removed, which leaves candy on odd ones and compasses to show on the
        // rest. ToList copies the keys first because the loop removes from the same dictionary.
        foreach (int level in myUser.userThemedEvent.UserData.CompletedLevels.Keys.Where(level => level % 2 == 0).ToList())
            myUser.userThemedEvent.UserData.CompletedLevels.Remove(level);
        var map = game.EnterMap();
        Popups.CloseAllPopups();
        game.RunSeconds(1);
        map.AddCompassesToLevelButtons();
        map.AddCandyToLevelButtons();
        // Compasses are placed again now that candy is there, so the result must hold whichever
        // badge came first.
        map.AddCompassesToLevelButtons();
        // Without visible candy the overlap check would pass while testing less than it claims.
        Assert.Contains(Scenes.FindAll<Image>(), image => image.Node.Name == MapPins.CandyName && image.Node.IsActiveInTree);

        var segment = map.currentMapSegment;
        // firstLevelInSegment counts from zero, so one is added to get the level's number.
        int first = segment.firstLevelInSegment + 1, count = segment.buttonsMap.Length;
        var problems = new List<string>();
        // The chests event lays its three chests on levels ahead of the player.
        for (int level = Math.Max(first, passed + 1); level + 2 < first + count; level++)
        {
            myUser.TreasureChests = new TreasureChests(7, Clock.Now, Clock.Now.AddHours(3), 180,
                [new() { level = level }, new() { level = level + 1 }, new() { level = level + 2 }], TreasureChests.State.ACTIVE);
            Treasures.SetTreasureChests(false);
            game.RunFrames(2);
            var marks = Marks(map);
            // Skipping to index + 1 compares each pair once and never a mark with itself.
            foreach (var (index, (name, box)) in marks.Index())
            {
                problems.AddRange(marks.Skip(index + 1).Where(other => other.Box.Overlaps(box))
                    .Select(other => $"{name} and {other.Name}"));
            }
        }

        // The same two badges can clash at several chest positions, so repeats are dropped from
        // the message.
        Assert.True(problems.Count == 0, string.Join("; ", problems.Distinct()));
    }

    /// <summary>
    /// Badges are direct children of a level's button and are known by name, while stars may sit
    /// deeper and are known by their art.
    /// </summary>
    static List<(string Name, Rect Box)> Marks(Map map)
    {
        var segment = map.currentMapSegment;
        var marks = new List<(string, Rect)>();
        foreach (var (index, button) in segment.buttonsMap.Index())
        {
            int level = segment.firstLevelInSegment + index + 1;
            marks.AddRange(button.Node.Children
                .Where(child => child.IsActiveInTree && MapPins.Names.Contains(child.Name))
                .Select(pin => ($"{pin.Name} of {level}", pin.WorldBox)));
            marks.AddRange(button.Node.GetAllInChildren<Image>()
                .Where(image => image.Node.IsActiveInTree && image.Art?.Path == "Icons/purple_star")
                .Select(star => ($"purple star of {level}", star.Node.WorldBox)));
        }

        // A chest is measured by its first visible image, not by its whole node; First throws if a
        // visible chest shows none.
        marks.AddRange(Scenes.FindAll<MapChest>().Where(chest => chest.Node.IsActiveInTree)
            .Select(chest => ($"{chest.Node.Name}", chest.Node.GetAllInChildren<Image>().First(image => image.Node.IsActiveInTree).Node.WorldBox)));
        return marks;
    }
}
