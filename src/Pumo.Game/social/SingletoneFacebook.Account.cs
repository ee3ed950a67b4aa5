namespace Pumo.Game;

// The link of the social account with the progress on the game's server.
public partial class SingletoneFacebook
{
    const int FirstConnectGold = 20;

    /// <summary>What the server says of the account, as <c>tempUpdateFacebookAccountResult</c> holds it.</summary>
    enum Link
    {
        NewAccount = 0,
        HereAlready = 1,
        NowActiveHere = 2,
        ElsewhereActive = 3,
        MovedHere = 4,
    }

    string AccountID => facebookData.Text("id");

    string AccountName => facebookData.Text("first_name");

    string AccountEmail => facebookData.Text("email") is not "" and var email ? email : NoMail;

    /// <summary>Keeps the progress of this device for the account, in place of the one that the server had.</summary>
    public void UseThisDeviceFacebookAccount() => Run(UseThisDevice());

    /// <summary>Takes the progress that the account has on the device that held it.</summary>
    public void UseRemoteDeviceFacebookAccount() => Run(UseRemoteDevice());

    Routine LinkAccount(JsonMap profile)
    {
        facebookData = profile;
        yield return Wait.For(Service.WSUpdateFacebookAccount(0, AccountID, AccountEmail, AccountName));

        var result = (Link)tempUpdateFacebookAccountResult;
        if (automaticLogin && result != Link.NewAccount)
        {
            GetFBData();
            yield break;
        }

        switch (result)
        {
            case Link.NewAccount:
                FirstConnection();
                break;
            case Link.HereAlready:
            case Link.ElsewhereActive when tempUpdateFBAccountRemoteLVLCount <= myUser.LevelsScores.Count:
                yield return Wait.For(UseThisDevice());
                break;
            case Link.ElsewhereActive:
                yield return Wait.For(UseRemoteDevice());
                break;
            default:
                Disconnect();
                break;
        }
    }

    void FirstConnection()
    {
        myUser.AddUserGold(FirstConnectGold, "FBFirstConnect", SingletoneAnalytics.EnumEventGoldWhereSpent.FBConnect);
        Popups.ShowFBConnectPopup(PopupTitle, Language.Get("free_coins_won"), 0, true);
        GetFBData();
        SaveLoadData.SaveUserDataInstance("FBFirstConnection");
        SingletoneAnalytics.Instance.EventSocialEngagement("FBFirstConnection");
        SingletoneAnalytics.Instance.AFWFBFirstLogin();
    }

    Routine UseThisDevice()
    {
        (myUser.FBID, myUser.FBName) = (AccountID, AccountName);
        yield return Wait.For(Service.WSUpdateFacebookAccount(1, AccountID, AccountEmail, AccountName));
        if ((Link)tempUpdateFacebookAccountResult is not (Link.NowActiveHere or Link.MovedHere))
        {
            Disconnect();
            yield break;
        }
        Popups.ShowFBConnectPopup(PopupTitle, Language.Get("connected_to_facebook"), 1, false);
        GetFBData();
    }

    Routine UseRemoteDevice()
    {
        (myUser.FBID, myUser.FBName) = (AccountID, AccountName);
        yield return Wait.For(Service.WSDeactiveFacebookAccount(AccountID, AccountEmail, AccountName));
        if ((Link)tempUpdateFacebookAccountResult != Link.HereAlready)
        {
            Disconnect();
            yield break;
        }

        yield return Wait.For(Service.WSGetAllUserData());
        var loading = SaveLoadData.Instance;
        if (loading.tempUserFromDB is not { } server || server.FBID == User.NoID)
        {
            Disconnect();
            yield break;
        }
        SaveLoadData.SetMyUserClass(server, SaveLoadData.GetCurrentLoadedUser());
        SaveLoadData.SaveUserDataInstance("FBOverrideData");
        loading.tempUserFromDB = null;
        LoadingScene.LoadScene(GameSettings.scenePlay);
        Popups.ShowFBConnectPopup(PopupTitle, Language.Get("connected_to_facebook"), 1, false);
        GetFBData();
    }

    void Disconnect()
    {
        CallFbLogout();
        ShowErrorConnectingToFacebook();
    }

    /// <summary>The account is linked: everyone who listens hears of it, and the friends and their messages are fetched.</summary>
    /// <remarks>
    /// The listeners hear of it once the account's id is kept, so that what they show of it (the connect button's gold, which
    /// a first connection has just paid) is of this account, not of none.
    /// </remarks>
    void GetFBData()
    {
        if (myUser.FBID != AccountID)
            Service.LoadPackagePower();
        (myUser.FBID, myUser.FBName) = (AccountID, AccountName);
        delegateLogIn?.Invoke();

        // Only now is the account's name known.
        if (myUser.Name == DefaultName)
            myUser.Name = myUser.FBName;
        Quests.CheckQuests("facebook", 0);
        if (!automaticLogin)
            ReferralController.Instance.Initialize($"{myUser.DeviceID}|{myUser.FBID}", true);
        SaveLoadData.SaveUserDataInstance("FBDataUpdated");
        Popups.HideLoadingPopup();
        LoadReceivedLivesAndAsks();
        AccountLoaded();

        var picture = facebookData.Get<JsonMap>("picture", []).Get<JsonMap>("data", []);
        if (picture.ContainsKey("url"))
            SetPlayerPicture(picture.Text("url"));
        else
            myUser.FBProfileImage = GetRandomAvatarImage();

        var friends = facebookData.Get<JsonMap>("friends", []);
        if (friends.ContainsKey("data"))
            Run(GetFacebookFriendData(friends.List<JsonMap>("data")));
        var invitable = facebookData.Get<JsonMap>("invitable_friends", []);
        if (invitable.ContainsKey("data"))
            LoadFacebookInvitableFriendsData(invitable.List<JsonMap>("data"));
        invitableFriendsLoaded = true;
    }

    void SetPlayerPicture(string address)
    {
        myUser.FBProfileImage = SocialPictures.Fetch(address) ?? GetRandomAvatarImage();
        delegateAvatarLoaded?.Invoke();
    }
}
