namespace Pumo.Game;

/// <summary>A title and a message: the game's way to say that something cannot be done.</summary>
public sealed class InfoPopup : Popup
{
    /// <summary>Callers give sizes for a larger page than ours; their usual 50 is our body text.</summary>
    const float FontScale = Kit.BodySize / 50;

    Label description = null!;
    Node puzzled = null!, pleased = null!;
    bool shouldContinueMapEntering;

    public void ShowInfoPopup(string title, string description, int textSize, bool shouldContinueMapEntering)
    {
        Log.Info("INFO");
        PlayIn();
        Board.Title.Text = title;
        this.description.Text = description;
        this.description.FontSize = textSize * FontScale;
        this.shouldContinueMapEntering = shouldContinueMapEntering;
        BringsGoodNews(false);
    }

    /// <summary>Most notices say that something could not be done; one that confirms a success has Pumo smile.</summary>
    public void BringsGoodNews(bool isGood = true)
    {
        pleased.Active = isGood;
        puzzled.Active = !isGood;
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideInfoPopup();
        if (shouldContinueMapEntering && myUser.IsRegularGameMode())
        {
            ResumeMapEntering();
        }
    }

    [Template("Popup/Info")]
    static Node Build(InfoPopup popup) =>
        Kit.Dialog(popup, "oops", new DialogLook { Closable = false },
            Mascots(popup),
            Kit.Paragraph("", lines: 3).Bind(out popup.description),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    static Node Mascots(InfoPopup popup)
    {
        var puzzled = Kit.Mascot(Mood.Thinking).Bind(out popup.puzzled);
        return new Node("Mascot").Sized(puzzled.Size.X, puzzled.Size.Y)
            .With(puzzled, Kit.Mascot(Mood.Cheer).Bind(out popup.pleased).Hidden());
    }
}
