namespace Pumo.Game;

// The links' entry of the testing menu.
public sealed partial class TestingTools
{
    /// <summary>A gift link of the season plan, as a player would follow it.</summary>
    public const string TestLink = "https://pumopumo.invalid/playgame?deeplink=reward&deeplinkid=202102&deeplinkrewards=febtest";

    [TestingActions]
    IEnumerable<NamedAction> DeepLinkTest() =>
        [new("DeserializeDeepLinkFirebase test", () => DeepLinksController.DeserializeDeepLinkFirebaseTest(TestLink))];
}
