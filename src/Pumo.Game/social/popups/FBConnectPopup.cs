/*
 * Shows the outcome of a connection attempt with a mascot, a text and, on a first login, the gold.
 * Build lays out every variant once and binds its nodes to the fields; OnShow then only switches
 * them on or off. So Build has to run before OnShow.
 */
namespace Pumo.Game;

/// <summary>How a connection to the social network went: gold won, connected, or not.</summary>
public sealed class FBConnectPopup : Popup
{
    /// <summary>Gold won, connected, failed; by the image type that the social component gives.</summary>
    static readonly Mood[] Moods = [Mood.Cheer, Mood.Happy, Mood.Sad];

    Label description = null!;
    Node gold = null!;
    /// <summary>
    /// One slot for each entry of Moods, in the same order, so an image type indexes both.
    /// </summary>
    readonly Node[] mascots = new Node[Moods.Length];
    public bool isFirstLogin;

    public void OnShow(string title, string description, int imageType, bool firstLoging)
    {
        PlayIn();
        // The literal "FACEBOOK" is a marker that becomes the localized network name; other titles
        // are shown as given.
        Board.Title.Text = title == "FACEBOOK" ? Language.Get("social_network") : title;
        this.description.Text = description;
        isFirstLogin = firstLoging;
        // Exactly one mascot stays active. The clamp keeps an out-of-range type usable: 5 shows
        // the last mood, -1 the first.
        foreach (var (index, mascot) in mascots.Index())
            mascot.Active = index == Math.Clamp(imageType, 0, Moods.Length - 1);
        // The gold follows the first-login flag and not the image type.
        gold.Active = firstLoging;
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideFBConnectPopup();

    [Template("Popup/FBConnect")]
    static Node Build(FBConnectPopup popup) =>
        Kit.Dialog(popup, "social_network", new DialogLook { Ribbon = Tone.Blue },
            Kit.Row(
                Kit.Layers(Moods.Select((mood, index) => Kit.Mascot(mood, 200).Bind(out popup.mascots[index]))),
                Kit.Shining(Kit.Reward(RewardType.Gold, 20, 120)).Bind(out popup.gold)),
            Kit.Paragraph("", lines: 3).Bind(out popup.description),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    [Sample("popup-social-connected")]
    static void Sample() =>
        SingletonePopupMain.Instance.ShowFBConnectPopup("FACEBOOK", Language.Get("free_coins_won"), 0, true);

    [Sample("popup-social-failed")]
    static void FailedSample() =>
        SingletonePopupMain.Instance.ShowFBConnectPopup("FACEBOOK", Language.Get("not_connected_to_facebook"), 2, false);
}
