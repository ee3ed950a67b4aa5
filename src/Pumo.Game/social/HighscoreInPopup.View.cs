/*
 * Builds the side board of scores and redraws its rows. Build makes the component and binds its
 * nodes, which are null until then; afterwards CheckForScores calls ShowRanking each time a new
 * entry has come in. ShowRanking makes the rows afresh and starts Present for the player's own
 * row, which holds the swap back until swapPositions is set.
 */
namespace Pumo.Game;

public sealed partial class HighscoreInPopup
{
    const float Width = 268;
    const float Height = 480;
    const float RowWidth = Width - 66;
    const float RowHeight = 62;
    const float SwapSeconds = 0.7f;
    const float SwapSwell = 0.14f;

    ScrollView list = null!;
    Node fillerGraphic = null!;
    Node inviteButton = null!;
    Node connectButton = null!;

    public static Node Build()
    {
        var board = new HighscoreInPopup();
        var buttons = Kit.Layers(
            Kit.Small("invite", InviteFriends, 180, Tone.Blue).Bind(out board.inviteButton),
            Kit.Small("connect", ConnectToFB, 180, Tone.Blue).Bind(out board.connectButton));
        return Kit.SideBoard("friends_scores", Width, Height,
            Kit.List(Width - 52, Height - 76).Bind(out board.list).At(0, -8),
            Kit.Column(Kit.Icon("Icons/trophy", 120), Kit.Paragraph("no_scores_yet", lines: 3, width: RowWidth - 12, size: 21))
                .Bind(out board.fillerGraphic),
            buttons.Anchored(Anchors.Bottom, 0, 10).ShownFor(PopupType.FBConnect)).Having(board);
    }

    static void ConnectToFB() => SingletoneFacebook.fbInstance.CallFBLoginAndroid(null);

    static void InviteFriends()
    {
        if (SingletonePopupMain.Instance.RequireInternet())
            SingletoneFacebook.fbInstance.MobileInviteFriends();
    }

    void ShowRanking()
    {
        fillerGraphic.Active = false;
        // The copy lets the loop destroy rows without disturbing the collection that it walks.
        foreach (var old in list.Content.Children.ToList())
            old.Hidden().Destroy();

        var ranking = Ranking.ToList();
        // The list is made once, so that faces[mine] below is the very node on the board; a lazy
        // query would build a second one.
        var faces = ranking.Select((entry, place) => Face(entry, place + 1)).ToList();
        list.Content.With(faces.Select(face => Kit.Space(RowWidth, RowHeight).With(face)));
        // Without a score of the player's the index is -1 and nothing is presented. Overtaken is
        // the entry straight below the player, so mine + 1 exists: with an old best of 500 and a
        // new 900, a friend at 700 was passed, but one at 400 was not.
        if (ranking.FindIndex(entry => entry.IsPlayer) is >= 0 and var mine)
            Run(Present(faces[mine], Overtaken is null ? null : faces[mine + 1]));
    }

    /// <summary>Scrolls to the player, who starts in the place of the friend just passed and then swaps with them.</summary>
    Routine Present(Node me, Node? passed)
    {
        yield return Wait.Frame;
        // The clamp keeps the first and last rows from scrolling past the ends.
        list.JumpTo(Math.Clamp(list.OffsetOf(me), 0, list.MaxOffset));
        if (passed is null)
            yield break;

        // Each face sits in a slot of its own. If the player's slot is at 0 and the friend's at
        // -62, the step is 62: the friend starts 62 above its slot and the player 62 below, so
        // they appear exchanged.
        var step = me.Parent!.LocalPosition - passed.Parent!.LocalPosition;
        // The old order is posed before the wait, or the new one would show too early.
        Pose(0);
        yield return Wait.Until(() => swapPositions);
        yield return Wait.For(Tween.Over(SwapSeconds, Pose, unscaled: true));

        void Pose(float done)
        {
            passed.LocalPosition = step * (1 - done);
            me.LocalPosition = -passed.LocalPosition;
            me.Scale = new(1 + SwapSwell * Ease.ThereAndBack(done));
        }
    }

    static Node Face(Entry entry, int rank) =>
        (entry.IsPlayer ? Kit.Bead(RowWidth, RowHeight, Tone.Amber) : Kit.Card(RowWidth, RowHeight)).With(
            Kit.Portrait(entry.Picture ?? Art.Get("Avatars/pumo"), 52).Anchored(Anchors.Left, 59),
            Kit.Text($"{rank}", 21, 24, colour: Kit.Gold).Anchored(Anchors.Left, 19),
            Kit.Writing(entry.Name, 17, 106, 24).At(41, 13),
            Kit.Writing(Language.Number(entry.Score), 21, 106, 29).At(41, -11));
}
