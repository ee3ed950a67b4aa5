/*
 * Draws one ranked friend in the arena's strip. Build returns the slot hidden and empty; Show
 * stores the user and rank, has SetData write them into the bound nodes, and only then makes the
 * slot visible.
 */
namespace Pumo.Game;

/// <summary>One place in the arena's strip of friends: picture, name, score and rank. The player's own place glows.</summary>
public sealed class ArenaFriendScore : Component
{
    const float Width = 100, Height = 106;

    public FBUser user = new();
    public int rank;

    Node friendImage = null!;
    Label friendName = null!;
    Label friendScore = null!;
    Label friendRank = null!;
    Node highlight = null!;

    public static Node Build()
    {
        var slot = new ArenaFriendScore();
        return slot.Node.Named("FriendScore").Sized(Width, Height).With(
            Kit.Halo(150, Kit.Gold).Bind(out slot.highlight).Hidden(),
            Kit.Card(Width, Height),
            new Node("Picture").At(0, 14).Bind(out slot.friendImage),
            Kit.Bead(34, 34, Tone.Amber).Anchored(Anchors.TopLeft, 2, -2).With(
                Kit.Text("", 18, 30).Bind(out slot.friendRank)),
            Kit.Text("", 15, Width - 10).At(0, -28).Bind(out slot.friendName),
            Kit.Text("", 17, Width - 10, colour: Kit.Gold).At(0, -46).Bind(out slot.friendScore)).Hidden();
    }

    public void Show(FBUser shown, int shownRank)
    {
        (user, rank) = (shown, shownRank);
        SetData();
        Node.Active = true;
    }

    /// <summary>
    /// Can be called again on the same slot, since it rewrites every label and replaces the picture
    /// from the current user and rank.
    /// </summary>
    public void SetData()
    {
        // Without clearing first, each refresh would lay another portrait over the last. A user
        // with no picture gets the default avatar.
        friendImage.DestroyChildren();
        friendImage.Add(Kit.Portrait(user.ProfilePictureSprite ?? Art.Get("Avatars/pumo"), 54));
        friendName.Text = user.FBName;
        friendScore.Text = Language.Number(user.ArenaTotalScore);
        friendRank.Text = rank.ToString(CultureInfo.InvariantCulture);
        highlight.Active = user.FBID == "me";
        // The pulse is attached only once, when the slot first shows the player; a later refresh
        // finds the existing Beat instead of stacking a second one.
        if (highlight.Active && highlight.Get<Beat>() is null)
            highlight.Attach(new Beat(2, (glow, t) => glow.Scaled(1 + 0.06f * Ease.Wave(t))));
    }
}
