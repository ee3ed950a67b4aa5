namespace Pumo.Game;

/// <summary>The map with the piggy bank filling, the pass on offer and a cashback event under way, in the gallery.</summary>
static class EconomySamples
{
    const int Passed = 40;

    [Catalog]
    static void Register() => Sample.Define("map-economy", Show);

    static Routine Show()
    {
        MapSamples.Advance(Passed);
        GameSettings.piggyEnabled = true;
        (myUser.PiggyState, myUser.PiggyProgress, myUser.PiggyTimer) = (PiggyState.Progressing, 21, Clock.Now);
        var pass = myUser.userGamePass;
        (pass.state, pass.eventStart, pass.eventEnd) = (GamePassState.AVAILABLE, Clock.Now.AddDays(-1), Clock.Now.AddDays(3).AddHours(4));
        myUser.userCashbackData = new CashbackData(30, 400, "10,20,30,40", "30,60,150,300", Clock.Now.AddHours(20), 25)
        {
            goldSpent = 45,
            previousGoldSpent = 45,
            firstActivation = false,
        };
        var load = Scenes.LoadAsync(SceneNames.Map);
        yield return Wait.Until(() => load.IsDone);
    }
}
