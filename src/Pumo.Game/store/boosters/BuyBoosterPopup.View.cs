/*
 * Lays out the booster offer and fills it for the chosen number. Build binds the empty labels,
 * picture and price button once; OnShow then sets selectedBooster and calls ShowOffer, which reads
 * it.
 */
namespace Pumo.Game;

public sealed partial class BuyBoosterPopup
{
    /// <summary>
    /// Indexed by the booster number less FirstSuperBall, so the order must follow the numbers 5, 6
    /// and 7.
    /// </summary>
    static readonly (string Title, string Description)[] SuperBallTexts =
    [
        ("title_buy_sticky", "desc_buy_sticky"),
        ("title_buy_bomb", "desc_buy_bomb"),
        ("title_buy_color_bomb", "desc_buy_color_bomb"),
    ];

    Label boosterName = null!, popupDescriptionTxt = null!;
    Image boosterImage = null!;
    PriceButton boosterCost = null!;
    DialogBoard board = null!;

    [Template("Popup/BuyBooster")]
    static Node Build(BuyBoosterPopup popup) => Kit.Dialog(popup, "buy_booster",
        Kit.Shining(Kit.Picture(null, 190, 190).Bind(out popup.boosterImage).Floating(), 1.7f).With(
            Kit.Bead(78, 56, Tone.Red).At(88, -62).With(Kit.Text($"x{PackSize}", 32, 64))),
        Kit.Heading("").Bind(out popup.boosterName),
        Kit.Note("").Bind(out popup.popupDescriptionTxt),
        Kit.Buttons(Kit.Price("buy", "Icons/gold", "", popup.BuyBooster).Bind(out popup.boosterCost)))
        .Bind(out popup.board);

    void ShowOffer()
    {
        // Negative for a plain booster. Number 6 gives 1, and with it title_buy_bomb and
        // Icons/super_ball2; number 2 gives -3, and with it the general texts and the HUD's own
        // icon.
        var superBall = selectedBooster - FirstSuperBall;
        var (title, description) = superBall < 0 ? ("buy_booster", "buy_booster_d") : SuperBallTexts[superBall];
        board.Title.Text = Language.Get(title);
        popupDescriptionTxt.Text = Language.Get(description);
        boosterName.Text = Language.Get(GameSettings.boostersNames[selectedBooster]);
        boosterImage.Art = Art.Get(superBall < 0 ? HudBoosterButton.Icons[selectedBooster] : $"Icons/super_ball{superBall + 1}");
        boosterCost.SetPrice($"{Price}");
    }
}
