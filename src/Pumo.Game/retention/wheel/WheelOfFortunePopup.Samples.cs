/*
 * Opens the popup for samples in a chosen state, and drives two of them through a real spin. Open
 * sets the wheel's state before it shows the popup, because Show lays everything out from that
 * state.
 */
namespace Pumo.Game;

// The wheel in each of its states, and in the middle of a spin.
public sealed partial class WheelOfFortunePopup
{
    [Sample("popup-wheel")]
    static void Sample() => Open(WofState.AvailableStar);

    [Sample("popup-wheel-gold")]
    static void SampleGold()
    {
        (myUser.Gold, myUser.Wheel.LastSpinTime) = (40, Clock.Now.AddMinutes(-3));
        // 40 gold covers the default price of 9, so a press would spin and not offer gold.
        Open(WofState.AvailableGold);
    }

    [Sample("popup-wheel-resting")]
    static void SampleResting()
    {
        // Set before opening, since the countdown is started while the popup is being shown.
        myUser.Wheel.LastSpinTime = Clock.Now.AddHours(-5).AddMinutes(-12);
        Open(WofState.Unavailable);
    }

    [Sample("popup-wheel-locked")]
    static void SampleLocked() => Open(WofState.Locked, passed: 12);

    [Sample("popup-wheel-spinning")]
    static Routine SampleSpinning()
    {
        Open(WofState.AvailableStar);
        yield return Wait.RealSeconds(0.5f);
        Scenes.Find<WheelOfFortunePopup>()!.SpinTheWheel();
        // Stops 1.2 seconds into a spin of 5.2, with the disc still turning.
        yield return Wait.RealSeconds(1.2f);
    }

    [Sample("popup-wheel-prize")]
    static Routine SamplePrize()
    {
        Open(WofState.AvailableStar);
        yield return Wait.RealSeconds(0.5f);
        Scenes.Find<WheelOfFortunePopup>()!.SpinTheWheel();
        // One second past the spin's end, by when the clip has called ShowPrizes.
        yield return Wait.RealSeconds(SpinSeconds + 1);
    }

    static void Open(WofState state, int passed = 60)
    {
        MapSamples.Advance(passed);
        myUser.Wheel.State = state;
        ShowPopup(PopupType.WheelOfFortune);
    }
}
