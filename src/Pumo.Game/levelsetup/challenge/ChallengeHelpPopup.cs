/*
 * Builds a help dialog with one card for each ball kind that is both in the current order and in
 * HelpTexts. Closing has two steps: ClosePopup only starts the play-out, while OnClosePopup hides
 * the popup and then tells the tutorial.
 */
namespace Pumo.Game;

/// <summary>Explains how to make each special ball that the level's order asks for.</summary>
public sealed class ChallengeHelpPopup : Popup
{
    const int MostRowsUnderPumo = 3;
    const float RowWidth = 520, RowHeight = 84;

    /// <summary>The kinds that need explaining, as an order names them, each with the key of its text.</summary>
    static readonly Dictionary<string, string> HelpTexts = new()
    {
        ["color"] = "help_color",
        ["color_bomb"] = "help_color_bomb",
        ["red_cloud"] = "help_red_cloud",
        ["purple_replacer"] = "help_purple_replacer",
        ["silver"] = "help_silver",
        ["bomb"] = "help_bomb",
        ["fireBall"] = "help_fireBall",
        ["gold"] = "help_gold",
    };

    /// <summary>
    /// Filters the order afresh at each use. Kinds without a help text, such as a plain "red", drop
    /// out; the order itself must not be null.
    /// </summary>
    static IEnumerable<string> HelpedKinds => MetaData.pumoOrderRequiredBalls.Keys.Where(HelpTexts.ContainsKey);

    public void btnHidePopup() => ClosePopup();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideChallengeHelpPopup();
        Main.instance.tutorialManager.ActivateConditionChallengeHelpClosed();
    }

    /// <summary>
    /// Up to three cards leave the mascot on top; with a fourth, null takes its place.
    /// </summary>
    [Template("Popup/ChallengeHelp")]
    static Node Build(ChallengeHelpPopup popup) => Kit.Dialog(popup, "challenge_help_title",
    [
        HelpedKinds.Count() <= MostRowsUnderPumo ? Kit.Mascot(Mood.Thinking, 190) : null,
        .. EnableHelpItems(),
        Kit.Buttons(Kit.Primary("ok", popup.btnHidePopup)),
    ]);

    /// <summary>
    /// HelpedKinds yields only keys of HelpTexts, so the lookup by kind cannot miss.
    /// </summary>
    static IEnumerable<Node> EnableHelpItems() => HelpedKinds.Select(kind =>
        Kit.Card(RowWidth, RowHeight).Named(kind).With(
            TextureResources.instance.Icon("ball_" + kind, 56).Anchored(Anchors.Left, 56),
            Kit.Writing(Language.Get(HelpTexts[kind]), 21, RowWidth - 130, RowHeight - 18).At(44, 0)));
}
