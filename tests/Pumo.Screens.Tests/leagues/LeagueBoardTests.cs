/*
 * Opens the themed event's leaderboard with the player at a chosen place and follows the own row
 * while it moves. Open fixes the scores and the place change, then shows the popup. The own row,
 * meItem, is drawn apart from the list, where meItemInList is its empty slot. The tests wait for
 * scrollEngage, which turns true when the opening move is over, before they check resting
 * positions or scroll the list themselves.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The board that the league events share, on the themed event's thirty places: its pinned own row and its moves.</summary>
public sealed class LeagueBoardTests : IDisposable
{
    readonly HeadlessGame game = MapGame.Passed(60);

    public void Dispose() => game.Dispose();

    static ThemedEvent Themed => myUser.userThemedEvent;

    /// <summary>The themed event's board with the player at a place, having moved there from another.</summary>
    LeagueBoardView Open(int before, int place)
    {
        myUser.userThemedEvent = new ThemedEvent(4, 3 * 86400, ThemedEventState.READY, new ThemedEventUserData());
        Themed.ActivateEvent();
        // The others get 1000, 990, 980 and so on, and the player a score halfway between two of
        // them, so there are no ties. For place 9 that is 1000 - 70 - 5 = 925: eight others, down
        // to 930, are ahead.
        foreach (var (index, entry) in Themed.Board.entries.Where(entry => entry.fake).Index())
            entry.score = 1000 - 10 * index;
        Themed.Board.me!.score = 1000 - 10 * (place - 2) - 5;
        Themed.Board.CalculatePositions();
        Assert.Equal(place, Themed.Board.me.position);
        // A climb is negative: from 14 to 9 gives -5.
        Themed.UserData.LeaderboardPositionChange = place - before;
        Popups.ShowThemedEventLeaderboard();
        // Kept short so that the tests still catch the opening move near its start.
        game.RunSeconds(0.1);
        return Popups.rootEl.GetInChildren<LeagueBoardView>()!;
    }

    /// <summary>
    /// Places count from 1 and the list's children from 0.
    /// </summary>
    static Node Face(LeagueBoardView board, int place) => board.Node.GetInChildren<ScrollView>()!.Content.Children[place - 1];

    /// <summary>
    /// The place is told from the row's other labels by its closing full stop, as in "14.".
    /// </summary>
    static string Number(LeagueBoardView board) =>
        board.meItem!.GetAllInChildren<Label>().First(label => label.Node.Active && label.Text.EndsWith('.')).Text;

    [Fact]
    public void A_long_climb_counts_the_place_up_while_the_list_follows_and_then_the_row_stays_on_its_slot()
    {
        var board = Open(before: 14, place: 9);
        var list = board.Node.GetInChildren<ScrollView>()!;
        game.RunSeconds(0.5);
        float start = list.Offset;
        // Half a second in, the row must still show the old place, as the count has not begun.
        Assert.Equal("14.", Number(board));
        Assert.False(board.scrollEngage);

        game.RunUntil(() => board.scrollEngage, 5);
        Assert.Equal("9.", Number(board));
        Assert.NotEqual(start, list.Offset);
        Assert.Equal(board.meItemInList!.Position, board.meItem!.Position);
        Assert.Empty(board.meItemInList.Children);
        // Showing the move uses it up, so the stored change is back at zero.
        Assert.Equal(0, Themed.UserData.LeaderboardPositionChange);
    }

    [Fact]
    public void A_short_climb_slides_the_passed_row_down_a_place_without_scrolling()
    {
        var board = Open(before: 9, place: 8);
        var list = board.Node.GetInChildren<ScrollView>()!;
        game.RunSeconds(0.5);
        float start = list.Offset;
        var passed = Face(board, 9).Children[0];
        // Y grows upwards. The row now at 9 was at 8, so its face starts above its slot and slides
        // down to zero.
        Assert.True(passed.LocalPosition.Y > 0);

        game.RunUntil(() => board.scrollEngage, 5);
        Assert.Equal(Vector2.Zero, passed.LocalPosition);
        Assert.Equal(start, list.Offset);
        Assert.Equal("8.", Number(board));
    }

    [Fact]
    public void The_own_row_stays_pinned_at_the_edge_that_its_slot_has_scrolled_past()
    {
        // Equal places mean no climb, so this test is about scrolling alone.
        var board = Open(before: 20, place: 20);
        game.RunUntil(() => board.scrollEngage, 5);
        var list = board.Node.GetInChildren<ScrollView>()!;
        var well = list.Node.WorldBox;

        // At the top of the list, place 20 lies below the view, so the row must rest just inside
        // the lower edge; at the far end it rests inside the upper one.
        list.JumpTo(0);
        game.RunSeconds(0.1);
        Assert.True(board.meItemInList!.Position.Y < well.Min.Y, "the slot has gone below the well");
        Assert.InRange(board.meItem!.WorldBox.Min.Y, well.Min.Y, well.Min.Y + 0.2f);

        list.JumpTo(list.MaxOffset);
        game.RunSeconds(0.1);
        Assert.True(board.meItemInList.Position.Y > well.Max.Y, "the slot has gone above the well");
        Assert.InRange(board.meItem.WorldBox.Max.Y, well.Max.Y - 0.2f, well.Max.Y);

        // With its slot back in view, the row must leave the edge and lie exactly on it again.
        list.JumpTo(list.OffsetOf(board.meItemInList));
        game.RunSeconds(0.1);
        Assert.Equal(board.meItemInList.Position, board.meItem.Position);
    }
}
