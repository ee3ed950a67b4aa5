namespace Pumo.Game;

// Sample answers for trying the offers and events without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    /// <summary>The older bundle's tables, in the order in which it read them.</summary>
    static readonly (string Table, string Reader)[] OlderBundle =
    [
        ("Table", "SetSuperSale"), ("Table6", "SetDecoyOffer"), ("Table7", "SetBlackFridayOffer"), ("Table1", "SetSpecialOffer"),
        ("Table2", "SetRewindRewards"), ("Table3", "SetTreasureChests"), ("Table4", "SetArena"), ("Table5", "SetRankingEvent"),
    ];

    /// <summary>The bundle in its older form of eight tables, never personal. A table that cannot be read ends it quietly.</summary>
    public Routine GetEventsTestV4()
    {
        JsonMap? answer = null;
        yield return Wait.For(Request("GetEventsTestV4", null, document => answer = document));
        if (answer is null)
            yield break;

        myUser.superSaleCheckTimer = Clock.Now.AddMinutes(RecheckMinutes);
        try
        {
            ReadInOrder(OlderBundle, OlderBundle.ToDictionary(table => table.Table, table => FirstRowOrEmpty(answer, table.Table)));
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
        }
    }

    static string SampleDate(DateTime utc) => utc.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    /// <summary>Hands the sample's first row of the table to the reader.</summary>
    static void Sample(string sample, string table, Action<JsonMap> reader) => Guarded(table, () =>
    {
        var answer = JsonText.Read(sample).As<JsonMap>();
        if (JsonCheckIsRequestSuccess(answer))
            reader(FirstRowOrEmpty(answer, table));
    });

    /// <summary>A sample that cannot be read simply changes nothing.</summary>
    static void Guarded(string what, Action reading)
    {
        try
        {
            reading();
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
            PumoDebug.LogWarning($"The sample of {what} cannot be read: {failure.Message}");
        }
    }
}
