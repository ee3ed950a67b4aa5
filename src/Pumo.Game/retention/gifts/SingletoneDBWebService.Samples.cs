namespace Pumo.Game;

// Sample answers for trying the rewind rewards and the unique event gift without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    const string RewindRewardSample = """
        {"Table":[],"Table1":[],"Table2":[{"SecondsLeft":129804,"Rewards":"Lives:3","FailsOnLastLevel":0,"FailsInSession":0,
        "RewindsInLevel":0,"RewindsInSession":0}],"Request":[{"Status":"success"}]}
        """;

    const string UniqueGiftSample = """
        {"Table":[],"Table1":[{"Version":1,"SecondsLeft":100000,"IsLive":1,"Rewards":"8,0,3","Counts":"60,100,2","Type":4}],
        "Request":[{"Status":"success"}]}
        """;

    /// <summary>Forgets the gift held first, so that the sample replaces it each time.</summary>
    public void WGetUniqueGiftTest()
    {
        myUser.userUniqueEventGiftData.version = 0;
        Sample(UniqueGiftSample, "Table1", SetUniqueEventGift);
    }

    public void WGetRewindRewardTEST() => Sample(RewindRewardSample, "Table2", SetRewindRewards);
}
