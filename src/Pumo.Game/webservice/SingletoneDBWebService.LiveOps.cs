namespace Pumo.Game;

// The live-operations bundle: one answer that announces every timed offer and live event.
public sealed partial class SingletoneDBWebService
{
    const int RecheckMinutes = 15;

    /// <summary>The bundle's offers that the personal answer brings instead, while personal offers are on: each table, and the reader of its row.</summary>
    static readonly (string Table, string Reader)[] SaleTables =
        [("Table6", "SetDecoyOffer"), ("Table", "SetSuperSale"), ("Table1", "SetSpecialOffer")];

    /// <summary>The rest, in the order in which they are read: a failure stops the tables after it.</summary>
    static readonly (string Table, string Reader)[] OtherTables =
    [
        ("Table11", "SetBlackFridayOffer"), ("Table12", "SetUniqueEventGift"), ("Table13", "SetCashbackData"),
        ("Table2", "SetRewindRewards"), ("Table3", "SetTreasureChests"), ("Table4", "SetArena"), ("Table5", "SetRankingEvent"),
        ("Table7", "SetArenaAroundTheWorld"), ("Table8", "SetGamePassVersion"), ("Table9", "SetQuestForFortune"),
        ("Table10", "SetThemedEvent"),
    ];

    static readonly (string Key, string Reader)[] PersonalOffers =
    [
        ("decoyOffer", "SetDecoyOffer"), ("superSale", "SetSuperSale"), ("specialOffer", "SetSpecialOffer"),
        ("recomendedOffer", "SetRecomendedOffer"), ("singlePackageOffer", "SetSinglePackageOffer"),
    ];

    /// <summary>Every reader that the bundle's tables and the personal offers name, in each of their orders.</summary>
    public static IEnumerable<string> NamedRowReaders =>
        SaleTables.Concat(OtherTables).Concat(PersonalOffers).Concat(OlderBundle).Select(table => table.Reader).Distinct();

    /// <summary>The bundle's tables, from "Table" to "Table13". An answer that lacks one is read no further.</summary>
    public static IEnumerable<string> BundleTables => Enumerable.Range(0, 14).Select(index => index == 0 ? "Table" : $"Table{index}");

    public void GetSuperSale() => Run(WSGetSuperSale());

    public void GetPersonalizedOffers() => Run(WSGetPersonalizedOffers());

    public Routine WSGetSuperSale()
    {
        JsonMap? answer = null;
        // The device lets the server hold back a newer arena while this player's own arena still runs.
        yield return Wait.For(Request("GetSuperSaleV9", new() { ["deviceID"] = myUser.DeviceID }, document => answer = document));
        if (answer is null)
            yield break;

        myUser.superSaleCheckTimer = Clock.Now.AddMinutes(RecheckMinutes);
        try
        {
            Dictionary<string, JsonMap> rows = BundleTables.ToDictionary(table => table, table => FirstRowOrEmpty(answer, table));
            if (GameSettings.PersonalizedOffersEndabled)
                GetPersonalizedOffers();
            else
                ReadInOrder(SaleTables, rows);
            ReadInOrder(OtherTables, rows);
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
            PumoDebug.Log("WSGetSuperSale exception: " + failure.Message);
        }
    }

    public Routine WSGetPersonalizedOffers()
    {
        var body = new JsonMap
        {
            ["analyticsID"] = SingletoneAnalytics.Instance.analyticsUserID,
            ["deviceID"] = myUser.DeviceID,
            ["FBID"] = myUser.FBID,
        };
        JsonMap? answer = null;
        yield return Wait.For(Request("GetPersonalizedOffers", body, document => answer = document));
        if (answer is null)
            yield break;

        try
        {
            var offers = JsonText.Read(answer.FirstRow("Table1").Words("Data")).As<JsonMap>();
            Dictionary<string, JsonMap> rows = PersonalOffers.ToDictionary(
                offer => offer.Key, offer => offers.TryGetValue(offer.Key, out var row) ? row.As<JsonMap>() : LiveRow.Empty);
            ReadInOrder(PersonalOffers, rows);
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
            PumoDebug.Log("GetPersonalizedOffers EXCEPTION: " + failure.Message);
        }
    }

    static JsonMap FirstRowOrEmpty(JsonMap answer, string table) => answer.Rows(table) is [var first, ..] ? first : LiveRow.Empty;

    void ReadInOrder((string Name, string Reader)[] readers, Dictionary<string, JsonMap> rows)
    {
        foreach (var (name, reader) in readers)
            RowReader(reader)(this, rows[name]);
    }
}
