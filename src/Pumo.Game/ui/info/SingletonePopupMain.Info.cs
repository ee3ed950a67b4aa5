namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    const int UsualInfoSize = 50;

    /// <summary>The texts are shown as they are given, not looked up.</summary>
    public void ShowInfoPopup(string title, string description, int fontSize, bool shoudlContinueMapEntering) =>
        Open<InfoPopup>(PopupType.Info)?.ShowInfoPopup(title, description, fontSize, shoudlContinueMapEntering);

    public void ShowNoInternetPopup() =>
        ShowInfoPopup(Language.Get("internet_issue"), Language.Get("no_internet_connection"), UsualInfoSize, false);

    /// <summary>Progress is at stake, so the player hears of it however busy the screen is.</summary>
    public void ShowSaveFailedPopup() =>
        ShowInfoPopup(Language.Get("oops"), Language.Get("save_failed"), UsualInfoSize, false);

    /// <summary>Returns whether the device is online, and tells the player if it is not.</summary>
    public bool RequireInternet()
    {
        bool online = Loading.CheckInternetConnectivity();
        if (!online)
        {
            ShowNoInternetPopup();
        }

        return online;
    }

    public void HideInfoPopup()
    {
        Main.isGamePaused &= CopySelectedText.IgnoreInfoPopupUnpause;
        CopySelectedText.IgnoreInfoPopupUnpause = false;
        HidePopup(PopupType.Info);
    }

    public void ShowQuestionPopup(int levelNum) => Open<QuestionPopup>(PopupType.Question)?.OnShow(levelNum);

    public void HideQuestionPopup() => HidePopup(PopupType.Question);

    public void CreateTooltipPurpleStar(Node parent) => Kit.Tooltip(parent, Language.Get("purple_star_tooltip"), Motion.Tooltip);

    public void CreateTooltipGold(Node parent) => Kit.Tooltip(parent, Language.Get("gold_tooltip"), Motion.Tooltip);
}
