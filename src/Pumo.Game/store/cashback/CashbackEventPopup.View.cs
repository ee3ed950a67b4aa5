/*
 * Builds the cashback progress popup: the gold earned on top, then the gauge with its thresholds
 * and sparks, then the buttons. Build binds the widgets to the fields here, which OnShow and
 * OnFrame in the class's other part then fill and move. The samples put a made-up record in place
 * and open the popup on it.
 */
namespace Pumo.Game;

public sealed partial class CashbackEventPopup
{
    const float GaugeWidth = 600, GaugeHeight = 50;

    ProgressBar GaugeFull = null!;
    Label GoldAmount = null!;
    CashbackThresholdsHolder ThresholdsHolder = null!;
    /// <summary>
    /// Each threshold's sparks stay hidden until OnFrame sees the gauge pass it. Their x repeats
    /// the sum in CashbackThresholdsHolder, -180 for the first and 270 for the last at a width of
    /// 600, so change both together.
    /// </summary>
    readonly Node[] ThresholdParticles = new Node[CashbackThresholdsHolder.Count];
    Node Coins = null!;

    [Template("Popup/CashbackEvent")]
    static Node Build(CashbackEventPopup popup) =>
        Kit.Dialog(popup, "cashback_title", new DialogLook { Width = 820, Ribbon = Tone.Amber },
            Kit.Row(
                Kit.Layers(
                    Kit.Shining(Kit.Icon("Icons/cashback", 150).Floating(), reach: 1.5f),
                    Kit.Sparkles().Bind(out popup.Coins).Hidden()),
                Kit.Column(
                    Kit.Paragraph("cashback_text", lines: 3, width: 420),
                    Kit.Row(Kit.Caption("cashback_earned", 26, 220),
                        Kit.Slot(150, 54).With(Kit.Icon("Icons/gold", 52).Anchored(Anchors.Left, 28, 0),
                            Kit.Text("", 30, 90, colour: Kit.Gold).Bind(out popup.GoldAmount).At(16, 0))))),
            Kit.Space(GaugeWidth + 40, 150).With(
                Kit.Bar(GaugeWidth, GaugeHeight, tone: Tone.Amber).Bind(out popup.GaugeFull).At(0, 30),
                new CashbackThresholdsHolder(GaugeWidth).Node.Bind(out popup.ThresholdsHolder),
                new Node("Sparks").At(0, 30).With(Enumerable.Range(0, CashbackThresholdsHolder.Count).Select(i =>
                    Kit.Sparkles().Bind(out popup.ThresholdParticles[i]).Hidden()
                        .At(-GaugeWidth / 2 + (i + 1) * GaugeWidth / CashbackThresholdsHolder.Count - 30, 0)))),
            Kit.Buttons(
                Kit.Labelled(Glyph.Info, "cashback_rules", popup.OnInfoBtnClick, 230, Tone.Blue),
                Kit.Primary("ok", popup.OkBtnClick)));

    /// <summary>
    /// The record has to be set before the popup opens, since OnShow reads it. From 20 to 95 the
    /// gauge grows from about 0.17 to 0.60 and passes two thresholds; equal values, as in 320 and
    /// 320, leave it standing still.
    /// </summary>
    static void Sample(int previous, int spent)
    {
        myUser.userCashbackData = new CashbackData(30, 400, "10,20,30,40", "30,60,150,300", Clock.Now.AddHours(40), 25)
        {
            previousGoldSpent = previous,
            goldSpent = spent,
        };
        SingletonePopupMain.Instance.ShowCashbackEventPopup(false);
    }

    [Sample("popup-cashback", Settle = 3)]
    static void SampleGrowing() => Sample(20, 95);

    [Sample("popup-cashback-full")]
    static void SampleFull() => Sample(320, 320);
}
