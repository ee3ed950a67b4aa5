/*
 * Shows the piggy bank's progress on the map and opens its popup when pressed. OnCreated first
 * brings the bank's state up to date, then UpdateState copies it into the bar, the counter and the
 * glow. The class does not refresh itself after that, so UpdateState has to be called again when
 * the bank changes.
 */
namespace Pumo.Game;

/// <summary>The piggy bank's button on the map: the gold saved so far, in a bar that glows once the bank is full.</summary>
public sealed class PiggyBankButton : Component
{
    readonly Label counter;
    readonly ProgressBar bar;
    readonly Node fullGlow;

    public PiggyBankButton()
    {
        Node.Named("PiggyBank").Sized(110, 122).With(
            Kit.Pressable("Piggy", OnButtonClicked, Kit.Enamel(90, 90, Tone.Pink).With(
                Kit.Halo(110, Kit.Gold.WithAlpha(0.6f)).Bind(out fullGlow),
                Kit.Icon("Icons/piggy", 74))).Docked(Anchors.Top),
            Kit.Bar(108, 32, tone: Tone.Amber).Bind(out bar).Docked(Anchors.Bottom).With(
                Kit.Text("", 17, 96).Bind(out counter)));
    }

    protected override void OnCreated()
    {
        // Must come before UpdateState, which would otherwise draw the button from an outdated
        // state.
        myUser.UpdatePiggyState();
        UpdateState();
    }

    public void UpdateState()
    {
        // An unavailable bank hides the whole button, though the values below are still written.
        Node.Active = myUser.PiggyState != PiggyState.Unavailable;
        bar.Value = myUser.PiggyProgressPercentage;
        bool full = myUser.IsPiggyFull;
        // A full bank shows the limit alone: with a limit of 50, 21 coins read "21/50" and a full
        // bank reads "50".
        counter.Text = full ? $"{GameSettings.piggyFullLimit}" : $"{myUser.PiggyProgress}/{GameSettings.piggyFullLimit}";
        fullGlow.Active = full;
    }

    public void OnButtonClicked() => SingletonePopupMain.Instance.ShowPiggyBankPopup("MapOnButton");
}
