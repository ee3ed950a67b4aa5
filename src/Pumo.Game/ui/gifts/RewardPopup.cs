/*
 * Presents the first gold without granting anything: the amount is read from
 * GameSettings.goldAddFirstReward for display alone. Closing hides this popup first and then opens
 * the level popup.
 */
namespace Pumo.Game;

/// <summary>Shows the starting gold, which the map has granted after the first level, and then offers the second.</summary>
public sealed class RewardPopup : Popup
{
    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideRewardPopup();
        // The count of scored levels serves as the number of the next one. With one level scored
        // it is 1, which stands for the second level because levels count from zero.
        Popups.ShowLevelPlayPopup(myUser.LevelsScores.Count, "SelectLevel");
    }

    protected override void OnCreated() => SingletoneFXManager.instance.PlaySoundFX("winPopup");

    protected override void OnShown() => Node.Add(Kit.Confetti());

    [Template("Popup/Reward")]
    static Node Build(RewardPopup popup) =>
        Kit.Dialog(popup, "first_gold_title",
            Kit.Shining(Kit.Icon("Icons/gold_pile", 200).Floating(), reach: 1.7f),
            Kit.Text($"{Language.Get("gold_number")} x {GameSettings.goldAddFirstReward}",
                Kit.TitleSize, Kit.BodyWidth, colour: Kit.Gold),
            Kit.Paragraph("first_gold_text"),
            Kit.Buttons(Kit.Primary("collect", popup.ClosePopup)));

    [Sample("popup-first-gold")]
    static void Sample() => Popups.ShowRewardPopup();
}
