namespace Pumo.Game;

/// <summary>Honours the player who has passed the last level.</summary>
public sealed class PumoMasterPopup : Popup
{
    /// <summary>Callers give sizes for a larger page than ours; their 40 is our body text.</summary>
    const float FontScale = Kit.BodySize / 40;

    Label description = null!;

    public void ShowPumoMasterPopup(string title, string description, int textSize)
    {
        Board.Title.Text = title;
        (this.description.Text, this.description.FontSize) = (description, textSize * FontScale);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HidePumoMasterPopup();

    protected override void OnShown() => Node.Add(Kit.Confetti());

    [Template("Popup/PumoMaster")]
    static Node Build(PumoMasterPopup popup)
    {
        var picture = myUser.FBProfileImage ?? SingletoneFacebook.fbInstance.GetRandomAvatarImage();
        return Kit.Dialog(popup, "pumo_master_heading",
            Kit.Row(
                Kit.Column(Kit.Portrait(picture, 130), Kit.Text(myUser.FBName, 22, 140)),
                Kit.Shining(Kit.Icon("Icons/trophy", 170), reach: 1.8f),
                Kit.Mascot(Mood.Cheer, 170)),
            Kit.Paragraph("", lines: 3).Bind(out popup.description),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));
    }

    [Sample("popup-master")]
    static void Sample() =>
        Popups.ShowPumoMasterPopup(Language.Get("pumo_master_heading"), Language.Get("pumo_master_description"), 40);
}
