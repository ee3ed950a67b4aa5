namespace Pumo.Game;

/// <summary>
/// The free hour of unlimited lives, granted and saved as the popup opens, so that closing it or leaving the game at any
/// moment cannot lose it.
/// </summary>
public sealed class UnlimitedLivesPopup : Popup
{
    const int Minutes = GameSettings.timeOfInfinityLives / 60;

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideUnlimitedLivesPopup();

    protected override void OnCreated()
    {
        myUser.SetInfinityLivesPlay(GameSettings.timeOfInfinityLives);
        SaveLoadData.SaveUserDataInstance("FreeUnlimitedLivesCollected", false);
        SingletoneFXManager.instance.PlaySoundFX("winPopup");
    }

    [Template("Popup/UnlimitedLivesPopup")]
    static Node Build(UnlimitedLivesPopup popup) =>
        Kit.Dialog(popup, "unlimited_lives", new DialogLook { Width = 760, Ribbon = Tone.Red },
            Kit.Row(
                Kit.Mascot(Mood.Cheer, 200),
                Kit.Shining(Kit.Reward(RewardType.UnlimitedLives, Minutes, 170).Pulsing(), reach: 1.7f)),
            Kit.Paragraph("free_unlimited_lives_text", lines: 2, width: 620),
            Kit.Buttons(Kit.Primary("play", popup.ClosePopup)))
        .Beside(Kit.Confetti());

    [Sample("popup-free-unlimited-lives")]
    static void Sample() => Popups.ShowUnlimitedLivesPopup();
}
