namespace Pumo.Game;

// The arena's row of buttons.
public sealed partial class SceneArena
{
    const int FullArenaLives = 5;

    public void BtnSendLives()
    {
        if (SingletoneFacebook.fbInstance.IsFbLoggedIn() && Loading.CheckInternetConnectivity())
            Popups.ShowSendLivesPopup(false, true, true, false);
        else
            Popups.ShowNoInternetPopup();
    }

    public void BtnConnectToFb() => SingletoneFacebook.fbInstance.CallFBLoginAndroid(null);

    public void BtnShowInviteFriendsPopup()
    {
        if (Popups.RequireInternet())
            SingletoneFacebook.fbInstance.MobileInviteFriends();
    }

    public void BtnOpenLBPopup() => Popups.ShowLeaderbordPopup();

    public void BtnShowShopNew() => Popups.ShowShopPopupNew("ShopArenaMapButton");

    /// <summary>The arena's chests: how many are opened, and where the others wait.</summary>
    public void btnShowTreasureChestsPopup() => Popups.ShowArenaChestsProgress();

    /// <summary>How this kind of arena is played.</summary>
    public void OpenArenaTreasuresPopup()
    {
        var mode = Record.arenaMode;
        if (mode.IsHalloweenLike())
            Popups.ShowHalHowToPopup();
        else if (mode == Arena.ArenaMode.VALENTINE)
            Popups.ShowValentineChallengeHowTo();
        else
            Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE);
    }

    public void BackButton() => LoadingScene.LoadScene(SceneNames.Map);

    public void SetFBButtons() => SetFriendsAvatar();

    public void StartEverySecondCoroutine() => Run(CheckEverySecond());

    /// <summary>A new arena starts with its lives full and no unlimited arena lives.</summary>
    public static void ResetArenaLives()
    {
        myUser.SetUserArenaLives(FullArenaLives);
        myUser.Last5ArenaLivesTime = Clock.Now;
        myUser.InfinityArenaLivesPlayTimeEnd = DateTime.MinValue;
    }
}
