namespace Pumo.Game;

// The network's part of the start-up: the account, the friends' scores and the teams.
public sealed partial class Loading
{
    const float yieldTime = 0.2f;

    [StartupStep]
    static void LoadLeaderbord() => WhenOnline(Service.GetLeaderboardRanking);

    [StartupStep]
    static void InitSocialNetwork() => SingletoneFacebook.fbInstance.StartInit();

    [StartupStep]
    static void InitTeams() => TeamsController.Instance.InitData();

    /// <summary>The web build starts from a new player's profile, with a face of the network's until the account is known.</summary>
    [StartupStep]
    static void SetDefaultProfile()
    {
        SaveLoadData.SetMyUserClass(User.ReturnDefaultUser(), User.ReturnDefaultUser());
        myUser.FBProfileImage = SingletoneFacebook.fbInstance.GetRandomAvatarImage();
        myUser.FBName = "";
        myUser.FBID = "0";
    }

    /// <summary>The web build goes no further until the player is signed in to the network.</summary>
    [StartupStep]
    static Routine WaitForSocialLogin()
    {
        SingletoneFacebook.fbInstance.StartInit();
        while (!SingletoneFacebook.fbInstance.IsFbLoggedIn() || myUser.FBID == "0")
            yield return Wait.RealSeconds(yieldTime);
    }
}
