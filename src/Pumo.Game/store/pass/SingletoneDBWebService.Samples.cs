namespace Pumo.Game;

// Sample answers for trying the pass without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    const string GamePassSample = """
        {"Table":[{"ID":1,"Version":20,"GamePassType":1,"EventStart":"2020-12-13 08:00:00.000","EventEnd":"2020-12-26 08:00:00.000",
        "SubscriptionLength":7,"Price":4.99}],"Request":[{"Status":"success"}]}
        """;

    public void WGetGamePassTest() => Sample(GamePassSample, "Table", SetGamePassData);

    /// <summary>A pass bought a moment ago, with every effect on.</summary>
    public void SetUserGamePassDataTest()
    {
        var pass = myUser.userGamePass;
        pass.type = GamePassType.CLASSIC;
        pass.CalculateRemainingTime((int)TimeSpan.FromDays(7).TotalSeconds);
        pass.state = GamePassState.ACTIVE;
        foreach (var effect in Enum.GetValues<GamePassEffect>())
            pass.activeEffects[effect] = true;
        if (pass.activeEffects[GamePassEffect.MAX_EIGHT_LIVES])
            myUser.AddUserLives(SingletoneAnalytics.EnumEventLifeGet.GamePass, 3);
        SaveLoadData.SaveUserDataInstance("GamePassEnabledTest");
    }
}
