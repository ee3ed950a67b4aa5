using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>
/// The arena's chests popup in every kind of arena and state: its props stand inside the frame beside the chests, and the icons
/// of its last line (the clock, the lock, or the seasonal arena's pumpkins and presents) right by its words.
/// </summary>
public sealed class ArenaPopupLayoutTests
{
    static readonly Arena.ArenaMode[] Modes =
    [
        Arena.ArenaMode.STANDARD, Arena.ArenaMode.VALENTINE_OLD, Arena.ArenaMode.HARD, Arena.ArenaMode.HALLOWEEN,
        Arena.ArenaMode.XMAS, Arena.ArenaMode.VALENTINE, Arena.ArenaMode.EASTER,
    ];

    public static TheoryData<Arena.ArenaMode, ArenaTreasuresPopup.ArenaState> Cases()
    {
        var cases = new TheoryData<Arena.ArenaMode, ArenaTreasuresPopup.ArenaState>();
        foreach (var mode in Modes)
            foreach (var state in Enum.GetValues<ArenaTreasuresPopup.ArenaState>())
                cases.Add(mode, state);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_props_keep_inside_the_frame_and_off_the_chests_and_the_icons_stand_by_the_words(
        Arena.ArenaMode mode, ArenaTreasuresPopup.ArenaState state)
    {
        using var game = MapGame.Passed(40);
        game.EnterMap();
        ArenaSamples.Arena(mode, passed: 2);
        Popups.ShowArenaTreasuresPopup(state);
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
        var words = pair.text;
        if (state != ArenaTreasuresPopup.ArenaState.ACTIVE)
            Assert.Equal(Language.Get(state == ArenaTreasuresPopup.ArenaState.FAILED ? "time_up" : "gate_txt3"), words.Text);
        float half = words.TextSize.X / 2 * words.Node.WorldMatrix.M11;
        var (start, end) = (words.Node.WorldBox.Centre.X - half, words.Node.WorldBox.Centre.X + half);
        bool seasonal = mode is Arena.ArenaMode.HALLOWEEN or Arena.ArenaMode.XMAS;
        var icons = new[] { pair.icon, pair.after }.Where(icon => icon?.IsActiveInTree == true).Select(icon => icon!.WorldBox).ToList();
        // Every line has an icon before its words but the completed line of an arena without a face of its own, and the
        // seasonal arenas' completed line has one after them too.
        int expected = state != ArenaTreasuresPopup.ArenaState.COMPLETED ? 1 : seasonal ? 2 : 0;
        Assert.Equal(expected, icons.Count);
        if (icons.Count > 0)
            Assert.InRange(start - icons[0].Max.X, 0, 2 * Kit.Gap);
        if (icons.Count > 1)
            Assert.InRange(icons[1].Min.X - end, 0, 2 * Kit.Gap);
        // The line stands in the middle of the popup.
        float left = icons.Count > 0 ? icons[0].Min.X : start, right = icons.Count > 1 ? icons[1].Max.X : end;
        Assert.InRange((left + right) / 2 - board.WorldBox.Centre.X, -Kit.Gap, Kit.Gap);
    }
}
