namespace Pumo.Game;

// The server confirms a bought pass and says how long it runs.
public sealed partial class SingletoneDBWebService
{
    const int PassActivationLives = 3;

    /// <summary>Whether an activation is on its way; a second one waits for its answer rather than granting twice.</summary>
    static bool isActivatingPass;

    /// <summary>Asks for the pass to be started; while a request is under way, nothing more is sent.</summary>
    public void SetUserGamePassData()
    {
        if (isActivatingPass)
            return;
        isActivatingPass = true;
        Run(WSetUserGamePassData());
    }

    /// <summary>
    /// The server starts only a pass whose purchase it knows of, so a save that names the purchase goes just before the
    /// request: the one made when it was bought may have been lost with a game that ended before sending it.
    /// </summary>
    Routine WSetUserGamePassData()
    {
        try
        {
            SaveLoadData.SaveUserDataInstance(GameSettings.logGamePassBought, saveOnlyOnDevice: true);
            var purchase = SaveBody(myUser.LastSaveTime, SaveLoadData.StateLog(GameSettings.logGamePassBought));
            bool known = false;
            yield return Wait.For(RequestJson("SaveUserData", purchase, succeeded => known = succeeded));
            if (!known)
            {
                PumoDebug.LogError("WSetUserGamePassData Error!");
                yield break;
            }

            var body = new JsonMap { ["deviceID"] = myUser.DeviceID, ["fbid"] = myUser.FBID };
            yield return Wait.For(Request("SetUserGamePass", body, answer =>
            {
                var row = answer.Rows() is [var first, ..] ? first : throw new FormatException("SetUserGamePass has no row.");
                var (secondsLeft, type) = (row.Integer("SecondsLeft"), row.Kind("GamePassType", GamePassType.CLASSIC));
                ActivatePass(type, secondsLeft);
            }, () => PumoDebug.LogError("WSetUserGamePassData Error!")));
        }
        finally
        {
            isActivatingPass = false;
        }
    }

    /// <summary>
    /// Only a pass that waits for its confirmation is started, and with it come the three lives: an answer that arrives
    /// for a pass already running renews its time and grants nothing more.
    /// </summary>
    static void ActivatePass(GamePassType type, int secondsLeft)
    {
        var pass = myUser.userGamePass;
        bool wasPending = pass.state == GamePassState.PENDING;
        pass.type = type;
        pass.CalculateRemainingTime(secondsLeft);
        pass.state = GamePassState.ACTIVE;
        pass.EnableGamePassEffects();
        if (wasPending && pass.activeEffects.GetValueOrDefault(GamePassEffect.MAX_EIGHT_LIVES))
            myUser.AddUserLives(SingletoneAnalytics.EnumEventLifeGet.GamePass, PassActivationLives);
        SaveLoadData.SaveUserDataInstance(GameSettings.logGamePassEnabled, false);
    }

    [BundleRow]
    public void SetGamePassVersion(JsonMap gamePassTableData)
    {
        var pass = myUser.userGamePass;
        if (gamePassTableData.Count == 0)
        {
            PumoDebug.Log("gamePassTableData empty");
            if (pass.state is not (GamePassState.ACTIVE or GamePassState.PENDING or GamePassState.FINISHED))
                pass.state = GamePassState.UNAVAILABLE;
            return;
        }

        var version = gamePassTableData.Integer("Version");
        PumoDebug.Log($"gamePassVersion = {version}");
        if (GamePass.CheckActivation(version))
        {
            PumoDebug.Log("WGetGamePassData: fetching the pass");
            Run(WGetGamePassData());
        }
    }

    public Routine WGetGamePassData()
    {
        JsonMap? answer = null;
        yield return Wait.For(Request("GamePassGetData", [], document => answer = document));
        if (answer is { } found && found.Rows() is [var row, ..])
            Reads("GamePassGetData", () => SetGamePassData(row));
    }

    public void SetGamePassData(JsonMap gamePassData)
    {
        var row = gamePassData;
        var (type, unlockLevel, version) =
            (row.Kind("GamePassType", GamePassType.CLASSIC), row.Integer("RequiredLevel", 25), row.Integer("Version", 1));
        var (start, end, days) = (row.Date("EventStart"), row.Date("EventEnd"), row.Integer("SubscriptionLength", 7));

        GameSettings.SetGamePassSettingsByType(type);
        GameSettings.gamePassUnlockLevel = unlockLevel;
        var pass = myUser.userGamePass;
        var now = Clock.Now;
        // A pass that runs, or that was paid for and waits for the server, keeps its state under a newer offer.
        var state = pass.state is GamePassState.ACTIVE or GamePassState.PENDING ? pass.state
            : start < now && end > now ? GamePassState.AVAILABLE
            : GamePassState.UNAVAILABLE;
        pass.SetGamePassEvent(version, type, state, start, end, days);
    }
}
