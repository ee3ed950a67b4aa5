namespace Pumo.Game;

/// <summary>
/// What a league event's prize popup shows: the standing over Pumo cheering beside the present of that place and the prizes,
/// large, in one shine, and the one button that collects them.
/// </summary>
sealed class FinalRewardView
{
    const float PrizesWidth = 450;

    Node rewardsRoot = null!;
    Image present = null!;
    Label standing = null!;

    public Node Build(Popup popup, string title, DialogLook look, Action collect) =>
        Kit.Dialog(popup, title, look,
            Kit.Text("", 30, 660, colour: Kit.Gold).Bind(out standing),
            Kit.Row(
                Kit.Mascot(Mood.Cheer, 230),
                Kit.Layers(
                    Kit.SunRays(470),
                    Kit.Column(
                        Kit.Icon("Leagues/present0", 120).Bind(out present).Floating(),
                        new Node("Rewards").Sized(PrizesWidth, 270).Bind(out rewardsRoot)))),
            Kit.Buttons(Kit.Primary("collect", collect)));

    /// <summary>Shows the standing, the present of the place and the prizes.</summary>
    public void Show(string standingText, string presentArt, DailyReward prizes)
    {
        standing.Text = standingText;
        present.Art = Art.Get(presentArt);
        rewardsRoot.DestroyChildren();
        rewardsRoot.Add(Kit.Prizes(prizes, PrizesWidth));
        rewardsRoot.Add(Kit.Confetti());
    }
}
