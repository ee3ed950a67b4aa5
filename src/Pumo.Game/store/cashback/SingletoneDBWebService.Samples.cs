namespace Pumo.Game;

// Sample answers for trying the cashback without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    /// <summary>A cashback event of the version held that ends in half a minute.</summary>
    public void StartCashbackTest()
    {
        var version = myUser.userCashbackData is { } held ? held.version : 1;
        myUser.userCashbackData =
            new CashbackData(version, myUser.Gold, "10,20,30,40", "30,60,150,300", Clock.Now.AddSeconds(30), levelRequired: 25);
    }
}
