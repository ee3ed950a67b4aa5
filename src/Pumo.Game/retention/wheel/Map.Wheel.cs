namespace Pumo.Game;

// The wheel's button on the map, with its sign of a free spin and the stars gathered towards the next one.
public partial class Map
{
    Node wheelOfFortuneIndicator = null!;
    Label starsCollected = null!;

    private partial Node WheelButton() =>
        Kit.Round("Wheel", "Icons/wheel", BtnOpenWheelOfFortune).ShownFor(PopupType.WheelOfFortune).With(
            Indicator(out wheelOfFortuneIndicator),
            Kit.Text("", 18, 80).Anchored(Anchors.Bottom, 0, 4).Bind(out starsCollected));

    public partial void SetWheelOfFortuneIcon()
    {
        myUser.Wheel.UpdateState();
        wheelOfFortuneIndicator.Active = myUser.Wheel.IsAvailable;
        starsCollected.Text = $"{myUser.starsCollected}/{GameSettings.freeSpinStars}";
    }

    public void BtnOpenWheelOfFortune() => OpenWheel(automatic: false);

    static void OpenWheel(bool automatic)
    {
        Popups.ShowWheelOfFortune(automatic);
    }

    static partial bool IsWheelDueAfterOneLevel => myUser.Wheel.LevelsPassedForWheel == 1;

    /// <summary>Closing the retry popup may bring the wheel by itself; then it is not offered twice.</summary>
    private partial Routine WheelAfterRetry()
    {
        bool shown = false;
        yield return Wait.Until(() => (shown |= Popups.IsPopupOpened(PopupType.WheelOfFortune)) || IsMapFree);
        if (!shown)
            CheckWheelOfFortune();
    }
}
