namespace Pumo.Game;

/// <summary>
/// The player's link with the social network: log-in, the link of the account with the progress on the game's server,
/// the player's picture, the friends and what they send each other. Four lists of subscribers hear of log-in, log-out,
/// friends ready and picture ready.
/// </summary>
public partial class SingletoneFacebook : Component
{
    const string PopupTitle = "FACEBOOK";
    const string NoMail = "noMail";
    const string DefaultName = "Player";

    /// <summary>Tries of the account's query before the player is told that it failed, a second apart.</summary>
    const int ProfileTries = 3;

    const float ProfileRetrySeconds = 1;

    static SingletoneFacebook? instance;

    /// <summary>The current log-in was found at start and not asked for by the player.</summary>
    public bool automaticLogin;

    public bool invitableFriendsLoaded;
    public bool pumoFriendsLoaded;

    /// <summary>The friends list holds the player's real friends, not made-up ones.</summary>
    public bool realFriends;

    public int numberOfFbFriends;

    /// <summary>The last answer of the account's query.</summary>
    public JsonMap facebookData = [];

    public Dictionary<string, Dictionary<int, int>> tempFriendsLevels = [];
    public Dictionary<string, Dictionary<int, int>> tempFriendsArenaLevels = [];

    /// <summary>The answer of the last link call; -1 when none came.</summary>
    public int tempUpdateFacebookAccountResult = -1;

    /// <summary>The levels that the server holds for the account on the device that uses it.</summary>
    public int tempUpdateFBAccountRemoteLVLCount;

    public List<string> friendsByGroup = [];

    /// <summary>A log-in has been linked with the game's server.</summary>
    public delegate void OnLogIn();

    public delegate void OnLogOut();

    /// <summary>The list of friends who play is complete.</summary>
    public delegate void OnpumoFriendsLoaded();

    /// <summary>The player's picture has come.</summary>
    public delegate void OnAvatarLoaded();

    public OnLogIn? delegateLogIn;
    public OnLogOut? delegateLogOut;
    public OnpumoFriendsLoaded? delegatePumoFriendsLoaded;
    public OnAvatarLoaded? delegateAvatarLoaded;

    public static SingletoneFacebook fbInstance => Singleton.Get(ref instance);

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    static SingletoneDBWebService Service => SingletoneDBWebService.Instance;

    public bool IsFbInitialized() => SocialNetwork.IsInitialized;

    public bool IsFbLoggedIn() => SocialNetwork.IsLoggedIn;

    public Art? GetRandomAvatarImage() => SocialPictures.Portrait(Chance.Looks.Below(SocialPictures.Portraits));

    /// <summary>
    /// At start-up and whenever a map-like scene starts. A log-in that the network still holds goes on by itself; once it has,
    /// what friends have sent since is fetched.
    /// </summary>
    public void StartInit()
    {
        if (IsFbInitialized())
        {
            RefreshFromServer();
            return;
        }
        SocialNetwork.Init();
        automaticLogin = true;
        if (IsFbLoggedIn())
            LoggedIn();
        else
            SetRandomFriends();
    }

    /// <summary>A log-in that the player asked for, from any of the game's connect buttons.</summary>
    /// <param name="customCallback">Told whether the player signed in; without it, a failure is shown.</param>
    public void CallFBLoginAndroid(Action<bool>? customCallback)
    {
        if (!Loading.CheckInternetConnectivity())
        {
            Popups.ShowInfoPopup(Language.Get("internet_issue"), Language.Get("no_internet_connection"), 50, false);
            return;
        }
        if (!IsFbInitialized())
            return;
        Popups.ShowLoadingPopup(false);
        SocialNetwork.LogIn(customCallback ?? LoginReadPermissionCallbackMobile);
    }

    /// <summary>The web's way in. Here it is the same sign-in sheet as every other.</summary>
    public void CallFBLoginWeb(Action<bool>? customCallback = null) => CallFBLoginAndroid(customCallback);

    public void LoginReadPermissionCallbackMobile(bool signedIn)
    {
        automaticLogin = false;
        if (signedIn && IsFbLoggedIn())
            LoggedIn();
        else
            ShowErrorConnectingToFacebook();
    }

    /// <summary>The more-lives popup's way in: after the log-in, the free starter pack.</summary>
    public void FacebookLoginCallbackFreeStarterPack(bool signedIn)
    {
        automaticLogin = false;
        if (!signedIn || !IsFbLoggedIn())
        {
            ShowErrorConnectingToFacebook();
            return;
        }
        LoggedIn();
        Popups.ShowAfterConnectingFBStarterPopup();
    }

    public void ShowErrorConnectingToFacebook()
    {
        Popups.HideLoadingPopup();
        Popups.ShowFBConnectPopup(PopupTitle, Language.Get("not_connected_to_facebook"), 2, false);
    }

    /// <summary>Keeps the player's account id, for the player's next log-in; the rest goes with the network.</summary>
    public void CallFbLogout()
    {
        SocialNetwork.LogOut();
        accountLoaded = false;
        myUser.FBProfileImage = GetRandomAvatarImage();
        myUser.FBName = "";
        (myUser.ListFBUFrindsUsingApp, myUser.ListInitableFBUFrinds) = ([], []);
        SetRandomFriends();
        delegateLogOut?.Invoke();
    }

    /// <summary>Signed in: the account's own record and its friends, then its link with the progress here.</summary>
    void LoggedIn()
    {
        if (!Loading.CheckInternetConnectivity())
        {
            if (!automaticLogin)
                ShowErrorConnectingToFacebook();
            SetRandomFriends();
            return;
        }
        (myUser.ListFBUFrindsUsingApp, myUser.ListInitableFBUFrinds) = ([], []);
        Run(AskForProfile());
    }

    /// <summary>A few tries, a second apart; then the player hears of it, and keeps company with the made-up friends.</summary>
    Routine AskForProfile()
    {
        for (var attempt = 1; ; attempt++)
        {
            var (error, profile) = ((string?)null, (JsonMap?)null);
            yield return Wait.For(Service.WSSocialProfile((failure, answer) => (error, profile) = (failure, answer)));
            if (profile is not null)
            {
                yield return Wait.For(LinkAccount(profile));
                yield break;
            }

            PumoDebug.LogWarning(error ?? "");
            if (attempt == ProfileTries || !Loading.CheckInternetConnectivity())
                break;
            yield return Wait.RealSeconds(ProfileRetrySeconds);
        }

        if (!automaticLogin)
            ShowErrorConnectingToFacebook();
        SetRandomFriends();
    }
}
