namespace Pumo.Game;

/// <summary>Notes when the player leaves the window, and applies the session rule on the return.</summary>
/// <remarks>On a desktop this happens all the time, so nothing here may save or fetch unless a deadline has passed.</remarks>
public sealed class SingletoneFocusChange : Component
{
    static SingletoneFocusChange? current;

    public static SingletoneFocusChange instance => Singleton.Get(ref current);

    /// <summary>Looks up the player's country here, where the lookup outlives the start-up scene.</summary>
    public void GetLocation() => Run(LocationUtil.GetCountryCodeTask());

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            Return();
        else
            Leave();
    }

    static void Return()
    {
        if (!Loading.dataLoaded)
            return;

        Loading.LoadSuperSale();
        myUser.StartNewSession(false);
    }

    static void Leave()
    {
        bool pastTitle = Loading.dataLoaded
            && LoadingScene.sceneToLoad is not (null or GameSettings.sceneWelcome or SceneNames.Title);
        if (pastTitle && myUser.twoHoursFlagFromDBWebService != 0 && myUser.BeginnerInfinityLifesState == myUser.BeginnerGiftNone)
            myUser.SetBeginnerInfinityLifesState(myUser.BeginnerGiftDue);

        myUser.WhenPlayerLeft = Clock.Now;
    }
}
