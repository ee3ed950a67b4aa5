using System.Reflection;

namespace Pumo.Game;

/// <summary>Honours the player who has passed the last level.</summary>
public sealed partial class PumoMasterPopup : Popup
{
    /// <summary>Callers give sizes for a larger page than ours; their 40 is our body text.</summary>
    const float FontScale = Kit.BodySize / 40;

    /// <summary>The events that a finished player is sent on to, the first running one in this order.</summary>
    public static readonly IReadOnlyList<string> AfterLastLevelOrder = ["ShowHuntNotice", "ShowThemedNotice", "ShowRankingNotice"];

    /// <summary>Every event's notice marked with <see cref="AfterLastLevelAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Func<bool>> AfterLastLevel = typeof(PumoMasterPopup)
        .GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(AfterLastLevelAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Func<bool>>());

    Label description = null!;

    public void ShowPumoMasterPopup(string title, string description, int textSize)
    {
        Board.Title.Text = title;
        (this.description.Text, this.description.FontSize) = (description, textSize * FontScale);
    }

    public override void ClosePopup() => PlayOut();

    /// <summary>With no level left, a running event is what there is to play for.</summary>
    public override void OnClosePopup()
    {
        Popups.HidePumoMasterPopup();
        _ = AfterLastLevelOrder.Any(name => AfterLastLevel.TryGetValue(name, out var notice)
            ? notice()
            : throw new InvalidOperationException($"No feature registers the notice {name}."));
    }

    protected override void OnShown() => Node.Add(Kit.Confetti());

    /// <summary>The player's picture on the network, or a face of the network's without one.</summary>
    private static partial Art? PlayerPicture();

    /// <summary>The way to our other game.</summary>
    private partial Node MoreGamesButton();

    [Template("Popup/PumoMaster")]
    static Node Build(PumoMasterPopup popup) =>
        Kit.Dialog(popup, "pumo_master_heading",
            Kit.Row(
                Kit.Column(Kit.Portrait(PlayerPicture(), 130), Kit.Text(myUser.FBName, 22, 140)),
                Kit.Shining(Kit.Icon("Icons/trophy", 170), reach: 1.8f),
                Kit.Mascot(Mood.Cheer, 170)),
            Kit.Paragraph("", lines: 3).Bind(out popup.description),
            Kit.Buttons(popup.MoreGamesButton(), Kit.Primary("ok", popup.ClosePopup)));

    [Sample("popup-master")]
    static void Sample() =>
        Popups.ShowPumoMasterPopup(Language.Get("pumo_master_heading"), Language.Get("pumo_master_description"), 40);
}
