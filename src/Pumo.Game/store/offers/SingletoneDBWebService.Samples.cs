namespace Pumo.Game;

// Sample answers for trying the timed offers without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    // Infinite lives are spelled as the other answers do not spell them, so the sale does not see them.
    const string SuperSaleSample = """
        {"Table":[{"ID":1,"SecondsLeft":10000,"Type":"3","DateStart":"2020-07-01 10:30:00.000","DateExpire":"2020-07-10 10:00:00.000",
        "Booster1":"1","Booster2":1,"InfinityLives":60,"Discount":51,"Countdown":300,"Price":4.99}],"Request":[{"Status":"success"}]}
        """;

    const string DecoyOfferSample = """
        {"Table":[{"ID":1,"SecondsLeft":10000,"DateStart":"2020-04-26 08:00:00.000","DateExpire":"2020-05-01 10:00:00.000",
        "Countdown":30,"DiscountDecoy":20,"DiscountLarge":50}],"Request":[{"Status":"success"}]}
        """;

    const string SinglePackageOfferSample = """
        {"Table":[{"ID":1,"Content":"4,4,13,1,15,2","Package":"coins_3","Price":1.99}],"Request":[{"Status":"success"}]}
        """;

    const string SpecialOfferSample = """
        {"Table":[],"Table1":[{"ID":1,"SecondsLeft":10000,"RefillPack":1,"BrFails":5,"ShowOnLevels":0,"ZeroLives":"False",
        "Price":0.99}],"Request":[{"Status":"success"}]}
        """;

    const string BlackFridayOfferSample = """
        {"Table":[],"Table1":[{"Version":1,"SecondsLeft":100000,"IsLive":1,"Type":3}],"Request":[{"Status":"success"}]}
        """;

    public void WGetSuperSaleTEST() => Sample(SuperSaleSample, "Table", SetSuperSale);

    public void WStartMapSuperSaleTEST() => Sample(SuperSaleSample, "Table", SetSuperSale);

    public void WResetMapSuperSaleTEST() => myUser.ResetSuperSale();

    public void WGetDecoyOfferTEST() => Sample(DecoyOfferSample, "Table", SetDecoyOffer);

    public void WGetSinglePackageOfferTEST() => Sample(SinglePackageOfferSample, "Table", SetSinglePackageOffer);

    public void WGetSpecialOfferTEST() => Sample(SpecialOfferSample, "Table1", SetSpecialOffer);

    /// <summary>Forgets the offer held first, so that the sample replaces it each time.</summary>
    public void WGetBlackFridayOfferTest()
    {
        myUser.userBlackFridayOffer.version = 0;
        Sample(BlackFridayOfferSample, "Table1", SetBlackFridayOffer);
    }
}
