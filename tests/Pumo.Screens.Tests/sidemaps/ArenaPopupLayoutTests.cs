using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The arena's chests popup in every kind of arena: its props stand inside the frame beside the chests, and its clock by its time.</summary>
public sealed class ArenaPopupLayoutTests
{
    [Theory]
    [InlineData(Arena.ArenaMode.STANDARD)]
    [InlineData(Arena.ArenaMode.VALENTINE_OLD)]
    [InlineData(Arena.ArenaMode.HARD)]
    [InlineData(Arena.ArenaMode.HALLOWEEN)]
    [InlineData(Arena.ArenaMode.XMAS)]
    [InlineData(Arena.ArenaMode.VALENTINE)]
    [InlineData(Arena.ArenaMode.EASTER)]
    public void The_props_keep_inside_the_frame_and_off_the_chests_and_the_clock_stands_by_the_time(Arena.ArenaMode mode)
    {
        using var game = MapGame.Passed(40);
        game.EnterMap();
        ArenaSamples.Arena(mode, passed: 2);
        Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE);
        game.RunSeconds(2);
        var popup = Scenes.Find<ArenaTreasuresPopup>()!;

        var board = popup.Node.Find("Board")!;
        var inside = board.WorldBox.Grown(-KitArt.Frame * board.WorldMatrix.M11);
        var props = popup.Node.Find("Scenery")!.GetAllInChildren<Image>().Select(image => image.Node.WorldBox).ToList();
        var chests = popup.Node.Find("Chests")!.GetAllInChildren<Image>().Select(image => image.Node.WorldBox).ToList();
        Assert.NotEmpty(props);
        Assert.All(props, prop => Assert.True(inside.Contains(prop.Min) && inside.Contains(prop.Max), $"{prop} leaves {inside}"));
        Assert.DoesNotContain(props, prop => chests.Exists(chest => chest.Overlaps(prop)));

        var pair = popup.Node.GetAllInChildren<IconBeforeText>().Single(pair => pair.Node.IsActiveInTree);
        float iconEnd = pair.icon.WorldBox.Max.X;
        float textStart = pair.text.Node.WorldBox.Centre.X - pair.text.TextSize.X / 2 * pair.text.Node.WorldMatrix.M11;
        Assert.InRange(textStart - iconEnd, 0, 2 * Kit.Gap);
    }
}
