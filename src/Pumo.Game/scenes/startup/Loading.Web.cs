namespace Pumo.Game;

// The start-up of the web and social builds, which know the player by the social account and have no title scene.
public sealed partial class Loading
{
    const float yieldTime = 0.2f;

    public static Routine LoadNewLevels()
    {
        if (myUser.levelsVersion < 0)
            yield return Wait.For(new LoadLevels().StartLoading());
    }

    Routine StartLoadingWeb()
    {
        SetDeviceID();
        SetDefaultProfile();
        SetFrameRate();
        SetApplicationVersion();
        MetaData.LoadAllLevels(null);
        SingletoneFacebook.fbInstance.StartInit();
        while (!SingletoneFacebook.fbInstance.IsFbLoggedIn() || myUser.FBID == "0")
            yield return Wait.RealSeconds(yieldTime);

        if (Util.IsWebGL())
            yield return Wait.For(new LoadLanguages().StartLoading());

        yield return Wait.For(SaveLoadData.Instance.LoadUserDataMobileCoroutine());
        yield return Wait.For(BeginSession());

        Quests.Instance.setThreeActiveQuests();
        myUser.SetBeginnerInfinityLifesStateFirstTime();
        SetDefaultOffers();
        InitAnalitics();
        FetchLiveData();
        yield return Wait.For(new LoadMaps().StartLoading());

        FetchPlayerData();
        RepairQuestForFortune();
        dataLoaded = true;
        yield return Wait.For(StoryVideos());
        if (PumoDebug.isPumoDebugActive)
            Service.GetAroundTheWorldTest();

        Scenes.LoadAsync(SceneNames.Map);
    }

    static void SetDefaultProfile()
    {
        SaveLoadData.SetMyUserClass(User.ReturnDefaultUser(), User.ReturnDefaultUser());
        myUser.FBProfileImage = SingletoneFacebook.fbInstance.GetRandomAvatarImage();
        myUser.FBName = "";
        myUser.FBID = "0";
    }

    static void RepairQuestForFortune()
    {
        const int HighestStoredState = 4;
        if (myUser.questForFortuneEvent is { } hunt && (int)hunt.State is >= 0 and <= HighestStoredState)
            return;

        myUser.questForFortuneEvent = new QuestForFortune();
        myUser.questForFortuneEvent.ResetEventData();
    }
}
