/*
 * Builds the leaderboard dialog and the rows in it. The template makes two tab pages, friends
 * first and world second, and keeps each page's outer node; the code that ranks players passes one
 * of them to CreatePlayerBox, which puts the row into the scroll list inside. Rows are appended in
 * call order, so callers must add them from first place down. The samples fill myUser with
 * invented players before they open the popup, because SetAllData reads them from there.
 */
namespace Pumo.Game;

public sealed partial class LeaderboardPopup
{
    const float RowWidth = 620, RowHeight = 80, ListHeight = 420;

    /// <summary>The medals of the first three places.</summary>
    static readonly Tone[] rankSprites = [Tone.Amber, Tone.Slate, Tone.Wood];

    /// <summary>
    /// These hold the wells that Page makes, not the scroll lists inside them; ListOf gets from one
    /// to the other.
    /// </summary>
    Node rankingFriendsRoot = null!, rankingWorld = null!;

    [Template("Popup/Leaderboard")]
    static Node Build(LeaderboardPopup popup) =>
        Kit.Dialog(popup, "leaderboard", new DialogLook { Width = RowWidth + 120, Ribbon = Tone.Amber },
            Kit.Tabs(RowWidth,
                ("leaderboard_friends", Page("Friends", out popup.rankingFriendsRoot)),
                ("leaderboard_world", Page("World", out popup.rankingWorld))).Bind(out popup.tabs));

    TabGroup tabs = null!;

    /// <summary>
    /// Does nothing while friendsDisplayer says that the world's page is already shown. Tab 1 is
    /// the second pair given to Kit.Tabs in Build, so a change of order there must be matched here
    /// and in btnShowFriendsLB.
    /// </summary>
    public void btnShowWorldLB()
    {
        if (!friendsDisplayer)
            return;
        tabs.ActivateTab(1);
        if (tabs.IsRunning)
            tabs.ActivateInitTab();
        friendsDisplayer = false;
    }

    public void btnShowFriendsLB()
    {
        if (friendsDisplayer)
            return;
        tabs.ActivateTab(0);
        if (tabs.IsRunning)
            tabs.ActivateInitTab();
        friendsDisplayer = true;
    }

    /// <summary>
    /// The same node is returned for the tab and handed out through rows. The well is 20 wider and
    /// 14 higher than its list, which leaves a rim around it.
    /// </summary>
    static Node Page(string name, out Node rows) =>
        rows = Kit.Well(RowWidth + 20, ListHeight + 14).Named(name).With(Kit.List(RowWidth, ListHeight));

    public void CreatePlayerBox(string rank, Art? avatarImg, string name, int lvlPassed, int Xp, Node parent)
    {
        // A row counts as the player's own by its name, not by an id; an empty name is taken for a
        // player who has none yet.
        var isMine = name == myUser.FBName || name == "";
        // Trimming the sign lets "72%" parse to 72. Text that is no number gives 0, which earns
        // neither a medal nor the amber row.
        var place = int.TryParse(rank.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;
        // Place "2" takes rankSprites[1]. "2%" also parses to 2, but the check for the sign keeps
        // it plain text. A place without a medal gets a full stop, so "4" is shown as "4.".
        var medal = number is >= 1 and <= 3 && !rank.Contains('%')
            ? Kit.Enamel(58, 58, rankSprites[number - 1]).With(Kit.Text(rank, 24, 50))
            : Kit.Text(rank.Contains('%') ? rank : rank + ".", 24, 70, colour: Kit.Gold);
        // Amber marks the player's row only past place six: "72%" gives 72 > 6, while the same
        // player at place 3 gets an ordinary card. In the friends' list, place 8 is marked as
        // well.
        var row = (isMine && place > WorldRows ? Kit.Bead(RowWidth - 20, RowHeight, Tone.Amber) : Kit.Card(RowWidth - 20, RowHeight))
            .With(
                medal.Anchored(Anchors.Left, 42),
                Kit.Portrait(avatarImg ?? SocialPictures.Of(myUser.DeviceID), 62).Anchored(Anchors.Left, 116),
                Kit.Writing(name == "" ? MeUnnamed : name, 24, 220, 30).Bind(out Label shown).At(-36, 12),
                Kit.Text($"{Language.Get("level_name")} {lvlPassed}", 18, 220, colour: Kit.Muted).Bind(out Label level).At(-36, -16),
                Kit.Slot(150, 48).With(Kit.Text(XPText(Xp), 22, 140, colour: Kit.Gold)).Anchored(Anchors.Right, -90));
        shown.Align = level.Align = Anchors.Left;
        ListOf(parent).Add(row);
    }

    /// <summary>The row of a player who has no name yet: the name that the story calls them by, in their language.</summary>
    static string MeUnnamed => Language.Get("name_you")
        .Replace("[you]", Language.Get("you"), StringComparison.Ordinal)
        .Replace("[name]", Language.Get("player_name"), StringComparison.Ordinal);

    /// <summary>Under the player alone in the friends' list: who else could be there, and the way to bring them in.</summary>
    Node NoFriends(bool signedIn) => Kit.Space(RowWidth - 20, ListHeight - RowHeight - 40).Named("NoFriends").With(Kit.Column(
        Kit.Mascot(Mood.Wink, 120),
        Kit.Paragraph(signedIn ? "add_friend_text" : "connect_text", lines: 2, width: RowWidth - 80),
        signedIn
            ? Kit.Labelled(Glyph.Plus, "add_friend", BtnAddFriend, 260, Tone.Blue)
            : Kit.Labelled(Glyph.Friends, "connect", BtnConnect, 260, Tone.Blue)));

    /// <summary>
    /// The page must hold a ScrollView, as those made by Page do; without one this throws.
    /// </summary>
    static Node ListOf(Node page) => page.GetInChildren<ScrollView>()!.Content;

    /// <summary>
    /// Rank 100 matches none of the seven entries, so SetWorldLeaderboard shows the first six, Kai
    /// to Otto, and then the player's row in percent.
    /// </summary>
    [Sample("popup-leaderboard-world")]
    static Routine WorldSample()
    {
        SampleFriends();
        myUser.ListLeaderboardPlayers =
        [
            .. ((string[])["Kai", "Juno", "Vera", "Hugo", "Esme", "Otto", "Nico"]).Select((name, i) => new LeaderboardPlayer(
                i + 1, 900 - i * 110, 40_000_000 - i * 5_000_000, $"pumoFake{i:00}", SocialPictures.Portrait(i), name)),
        ];
        myUser.RankOnLeaderboardList = 100;
        Popups.ShowLeaderbordPopup();
        yield return Wait.Frame;
        Popups.Open<LeaderboardPopup>(PopupType.Leaderboard)!.btnShowWorldLB();
    }

    [Sample("popup-leaderboard")]
    static void Sample()
    {
        SampleFriends();
        Popups.ShowLeaderbordPopup();
    }

    /// <summary>A player who never signed in: alone in the friends' list, with the way to connect under the row.</summary>
    [Sample("popup-leaderboard-no-friends")]
    static void NoFriendsSample()
    {
        SocialNetwork.Init();
        MapSamples.Advance(40);
        Popups.ShowLeaderbordPopup();
    }

    /// <summary>
    /// The player takes id 100001, so the friends start at 100002. Their levels must run from 1
    /// without gaps, because SetFriendLeaderboard sums levels 1 to Count: Milo has 20 levels of
    /// 20,000, which makes 400,000.
    /// </summary>
    static void SampleFriends()
    {
        SocialNetwork.Init();
        (myUser.FBID, myUser.FBName, myUser.FBProfileImage) = ("100001", "Nora", SocialPictures.Portrait(3));
        MapSamples.Advance(40);
        myUser.ListFBUFrindsUsingApp =
        [
            .. ((string[])["Milo", "Amara", "Otto", "Lena"]).Select((name, i) => new FBUser
            {
                FBID = $"10000{i + 2}", FBName = name, ProfilePictureSprite = SocialPictures.Portrait(i + 4),
                LevelsScores = Enumerable.Range(1, 20 + i * 12).ToDictionary(level => level, level => 20_000 + level * 10 * i),
            }),
        ];
    }
}
