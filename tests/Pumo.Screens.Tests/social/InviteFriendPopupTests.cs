/*
 * Opens the invitation popup over a list of people made up by the test, then ticks, searches and
 * invites through real clicks and key presses. `Open` fills the list and marks it as loaded before
 * showing the popup, and the helper properties read the rows afresh each time, so they follow a
 * search or a click. Who was invited is read from the bans kept by `myUser`, which also keep a
 * person out of the list when it is next opened.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The people whom the player may invite: which are shown, the tick boxes, the search and the invitation.</summary>
public sealed class InviteFriendPopupTests : IDisposable
{
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    static InviteFriendPopup Popup => Popups.publicGetPopupObject(PopupType.InviteFriend)!.Get<InviteFriendPopup>()!;

    /// <summary>
    /// Only rows active in the tree count, so a row that is present but hidden is not taken for one
    /// the player sees.
    /// </summary>
    static List<FBFriendBox> Shown => [.. Popup.Node.GetAllInChildren<FBFriendBox>().Where(row => row.Node.IsActiveInTree)];

    static List<string> ShownNames => Shown.ConvertAll(row => row.friend.FBName);

    void Open(IEnumerable<string> names)
    {
        // Ids follow the position in the list, starting at 500, which lets the tests work out whom
        // a ban belongs to.
        myUser.ListInitableFBUFrinds = [.. names.Select((name, i) => new FBUser { FBID = $"{500 + i}", FBName = name })];
        SingletoneFacebook.fbInstance.invitableFriendsLoaded = true;
        Popups.ShowInviteFriendPopup();
        game.RunSeconds(1);
    }

    [Theory]
    [InlineData(30, 2, 28)]
    [InlineData(120, 0, 50)]
    public void It_shows_at_most_50_not_invited_within_the_hour_all_ticked_in_list_order(int people, int invited, int shown)
    {
        // Two invited people get the ids 500 and 507, so both fall within the 30 and 28 are left.
        // The bans must be in place before the popup opens.
        for (var i = 0; i < invited; i++)
            myUser.BannedInviteAdd($"{500 + i * 7}");
        Open(Enumerable.Range(0, people).Select(i => $"P{i:000}"));

        Assert.Equal(shown, ShownNames.Count);
        // The names are padded to three digits, so their ordinal order is also the order of the
        // list.
        Assert.Equal(ShownNames.Order(StringComparer.Ordinal), ShownNames);
        Assert.All(Shown, row => Assert.True(row.tick.IsOn));
        Assert.Equal(shown, Popup.checkedFriends);
        Assert.True(game.CanClick("invite"));
    }

    [Fact]
    public void A_row_moves_the_select_all_box_without_moving_the_other_rows_and_the_box_moves_them_all()
    {
        Open(["Ada", "Bruno", "Celia"]);

        game.Click("Ada/tick");
        Assert.False(Popup.Node.Find("select_all")!.GetInChildren<Switch>()!.IsOn);
        Assert.Equal([false, true, true], Shown.ConvertAll(row => row.tick.IsOn));
        game.Click("Ada/tick");
        Assert.True(Popup.Node.GetAllInChildren<Switch>().First().IsOn);
        Assert.All(Shown, row => Assert.True(row.tick.IsOn));

        game.Click("select_all");
        Assert.All(Shown, row => Assert.False(row.tick.IsOn));
        Assert.Equal(0, Popup.checkedFriends);
        // With no one ticked there is nobody to invite, so the button must not take a click.
        Assert.False(game.CanClick("invite"));
    }

    [Fact]
    public void A_search_looks_through_everyone_and_only_those_shown_and_ticked_are_invited()
    {
        // The Mias take the ids 500 to 569 and the Leos 570 to 619. Both 120 people in all and 70
        // Mias exceed the 50 rows, so the limit applies with and without a search.
        Open([.. Enumerable.Range(0, 70).Select(i => $"Mia {i:00}"), .. Enumerable.Range(0, 50).Select(i => $"Leo {i:00}")]);
        var chosen = ShownNames;

        game.Click("invite_friends_search");
        game.Type("MIA");
        Assert.Equal(Enumerable.Range(0, 50).Select(i => $"Mia {i:00}"), ShownNames);
        game.Press(Key.Backspace);
        game.Press(Key.Backspace);
        game.Press(Key.Backspace);
        // Three backspaces empty the search field, which must bring back the very rows chosen on
        // opening.
        Assert.Equal(chosen, ShownNames);

        game.Type("leo 0");
        game.Click("Leo 01/tick");
        game.Click("invite");
        game.RunSeconds(1);

        // "leo 0" matches Leo 00 to Leo 09, ids 570 to 579. Leo 01, id 571, was unticked, so nine
        // invitations go out.
        var invited = Enumerable.Range(0, 10).Where(i => i != 1).Select(i => $"{570 + i}").ToList();
        Assert.All(invited, id => Assert.True(myUser.IsFriendBannedInvite(id)));
        Assert.False(myUser.IsFriendBannedInvite("571"));
        // Id 500 is Mia 00, whom the search hides, so she must not be invited.
        Assert.False(myUser.IsFriendBannedInvite("500"));
        Assert.Contains("https://", Device.Clipboard, StringComparison.Ordinal);
        game.RunUntil(() => !Popups.IsPopupOpened(PopupType.InviteFriend), 3);
    }

    [Fact]
    public void Its_close_button_closes_it()
    {
        Open(["Ada"]);
        game.Click("InviteFriend/Close");
        game.RunUntil(() => !Popups.IsPopupOpened(PopupType.InviteFriend), 3);
    }

    [Fact]
    public void With_nobody_to_invite_it_says_so_and_before_the_people_come_it_waits_then_tells_of_a_slow_connection()
    {
        Open([]);
        Assert.Contains(Language.Get("invite_friends_none"), game.Texts);
        Assert.False(game.CanClick("invite"));
        Popups.CloseAllPopups();

        // `Open` has set this flag to true, so it is cleared to make the popup wait for its
        // people.
        SingletoneFacebook.fbInstance.invitableFriendsLoaded = false;
        Popups.ShowInviteFriendPopup();
        game.RunSeconds(1);
        Assert.Contains(Language.Get("loading"), game.Texts);
        // Six seconds after opening, the message about the slow connection must have replaced the
        // loading text, not joined it.
        game.RunSeconds(5);
        Assert.Contains(Language.Get("slow_internet"), game.Texts);
        Assert.DoesNotContain(Language.Get("loading"), game.Texts);
    }
}
