/*
 * Lays out the piggy bank's popup and keeps the nodes that depend on the bank's state in fields,
 * so the layout is built once and later code only switches nodes and sets texts. The samples
 * overwrite the player's piggy bank with a chosen state and then open the popup the way the map
 * button does.
 */
namespace Pumo.Game;

public sealed partial class PiggyBankPopup
{
    const float BarWidth = 400, BarHeight = 46, PigSize = 230;

    /// <summary>
    /// The order matters: the text at each index fills the same index of states, so a text added or
    /// moved here shifts the nodes that go with it.
    /// </summary>
    static readonly string[] StateTexts = ["piggy_ready", "piggy_progressing", "piggy_complete"];

    /// <summary>
    /// Sized from StateTexts and filled by Build as the notes are created. The notes are layered in
    /// one place, so two active at once would overlap.
    /// </summary>
    readonly Node[] states = new Node[StateTexts.Length];
    /// <summary>
    /// Build assigns these through Bind, so they are null until it has run. The bar is bound twice:
    /// barBox holds its node, and the bar field its ProgressBar.
    /// </summary>
    Node lessThanHalf = null!, halfOrMore = null!, discount = null!, progressBar = null!, halfMarker = null!, barBox = null!;
    Label buyText = null!, progressText = null!, halfLimitText = null!, fullLimitText = null!;
    ProgressBar bar = null!;

    /// <summary>
    /// The two pigs, for less than half and for half or more, are layered in the same spot, and the
    /// coin pile belongs only to the second. The texts bound here start empty and need values
    /// before the popup is useful.
    /// </summary>
    [Template("Popup/PiggyBank")]
    static Node Build(PiggyBankPopup popup) =>
        Kit.Dialog(popup, "piggy_title", new DialogLook { Width = 800, Ribbon = Tone.Pink },
            Kit.Row(
                Kit.Layers(
                    Kit.Shining(Kit.Icon("Icons/piggy", PigSize).Floating()).Bind(out popup.lessThanHalf),
                    Kit.Shining(Kit.Layers(
                        Kit.Icon("Icons/piggy", PigSize).Floating(),
                        Kit.Icon("Icons/gold_pile", 120).At(-80, -70),
                        Kit.Icon("Icons/gold", 64).At(92, -88).Rotated(18))).Bind(out popup.halfOrMore),
                    Kit.Bead(150, 54, Tone.Red).Rotated(-12).At(70, 92).Pulsing()
                        .With(Kit.Caption("piggy_full", 26, 126)).Bind(out popup.discount)),
                Kit.Column(
                    Kit.Layers(StateTexts.Select((key, i) => Kit.Note(key, lines: 4, width: 430).Bind(out popup.states[i]))),
                    Kit.Space(BarWidth + 20, 110).Bind(out popup.progressBar).With(
                        Kit.Bar(BarWidth, BarHeight, tone: Tone.Amber).Bind(out popup.bar).Bind(out popup.barBox).At(0, 20).With(
                            Kit.Text("", 24, 200).Bind(out popup.progressText),
                            Kit.Icon("Icons/gold", 58).Anchored(Anchors.Left, -6, 0)),
                        new Node("HalfMarker").Sized(28, 70).Bind(out popup.halfMarker).At(0, 20).With(
                            Kit.Bead(14, 66, Tone.Teal),
                            Kit.Bead(64, 30, Tone.Teal).Anchored(Anchors.Bottom, 0, -34).With(
                                Kit.Text("", 19, 56).Bind(out popup.halfLimitText))),
                        Kit.Bead(64, 30, Tone.Pink).Anchored(Anchors.BottomRight, -10, 0).With(
                            Kit.Text("", 19, 56).Bind(out popup.fullLimitText))))),
            Kit.Buttons(Kit.Pressable("Buy", popup.BtnBuyPiggy, Kit.Enamel(300, 88, Tone.Green).Pulsing().With(
                Kit.Text("", 34, 250).Bind(out popup.buyText).At(0, 3)))))
        .WithHelp(popup.ShowHelp, out _);

    /// <summary>
    /// The state, coins and timer are set before the popup opens, so that it finds them in place.
    /// They stay in the profile after it closes.
    /// </summary>
    static void Sample(PiggyState state, int coins)
    {
        (myUser.PiggyState, myUser.PiggyProgress, myUser.PiggyTimer) = (state, coins, Clock.Now);
        SingletonePopupMain.Instance.ShowPiggyBankPopup("MapOnButton");
    }

    [Sample("popup-piggy-ready")]
    static void SampleReady() => Sample(PiggyState.Ready, 0);

    [Sample("popup-piggy-filling")]
    static void SampleFilling() => Sample(PiggyState.Progressing, 21);

    /// <summary>
    /// The half limit defaults to 50, the same as the full limit, which leaves no room between
    /// them. Lowering it to 25 puts 31 coins past half but short of full; the setting stays changed
    /// afterwards.
    /// </summary>
    [Sample("popup-piggy-half")]
    static void SampleHalf()
    {
        GameSettings.piggyHalfLimit = 25;
        Sample(PiggyState.Progressing, 31);
    }

    /// <summary>
    /// 50 coins match the default full limit; a different limit from the remote settings would no
    /// longer agree with this sample.
    /// </summary>
    [Sample("popup-piggy-full")]
    static void SampleFull() => Sample(PiggyState.Complete, 50);
}
