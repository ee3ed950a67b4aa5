namespace Pumo.Game;

/// <summary>Asks before the player leaves a level in play, and books the level as lost if he does.</summary>
public sealed partial class LevelQuitPopup : Popup
{
    /// <summary>What the events show of what leaving costs, in this order: a later one's text stands over an earlier one's.</summary>
    public static readonly IReadOnlyList<string> ShowSteps = ["ShowCompass", "ShowCandy", "ShowArenaRun"];

    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<LevelQuitPopup>> Steps = LevelPopupStepAttribute.Of<LevelQuitPopup>();

    Label desc = null!;
    EventTags tags = null!;

    /// <summary>The level of the main map in play, from 1.</summary>
    static int MapLevel => MetaData.currentLevel + 1;

    public void GoToBackToMainMenu()
    {
        int number = PlayedLevel.Number;

        // Takes nothing, but restarts the refill clock and tells the map when no life is left.
        myUser.RemoveUserLives(0, $"LevelQuit{number}");
        foreach (var live in LiveEvents.All)
            live.LifeLost();
        if (myUser.GetLivesByGameMode() <= 0)
        {
            myUser.levelsExitedInSession++;
        }
        else
        {
            SceneBase.showLevelRetryPopupOnMap = true;
        }

        PopupReport.LevelLost();
        SingletoneAnalytics.Instance.AFWLevelStat(SingletoneAnalytics.EnumEventLevelAction.Fail, number);
        PlayedLevel.ForgetRewindAdverts();
        CloseThen(PlayedLevel.LeaveGameScene);
    }

    public void HideLevelQuitPopup()
    {
        PlayedLevel.OfferBeginnerLives();
        Popups.HideLevelQuitPopup();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        closeAction?.Invoke();
        HideLevelQuitPopup();
    }

    /// <summary>What leaving costs: no life while lives are unlimited.</summary>
    internal static string QuitText => Language.Get(myUser.InfinityLivesOnByGameMode() ? "quit_level_text_unlimited" : "quit_level_text");

    protected override void OnCreated()
    {
        desc.Text = QuitText;
        if (PlayedLevel.Collected > 0)
        {
            tags.Add().Show(PlayedLevel.CollectableIcon, $"- {PlayedLevel.Collected}");
        }

        LevelPopupStepAttribute.Run(this, Steps, ShowSteps);
    }

    [Template("Popup/LevelQuit")]
    static Node Build(LevelQuitPopup popup) =>
        Kit.Dialog(popup, "quit_level",
            Kit.Row(Kit.Mascot(Mood.Sad), LifeSign.Build()),
            Kit.Paragraph("quit_level_text").Bind(out popup.desc),
            Kit.Buttons(Kit.Secondary("quit", popup.GoToBackToMainMenu), Kit.Primary("keep_playing", popup.HideLevelQuitPopup)))
        .Beside(EventTags.Build().Bind(out popup.tags));
}
