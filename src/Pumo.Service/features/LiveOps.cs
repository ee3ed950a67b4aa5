using System.Text.Json;

namespace Pumo.Service;

/// <summary>The live-operations bundle and the calls that define its events, all from the season plan.</summary>
static class LiveOps
{
    /// <summary>"Table" to "Table13": every one is sent, empty when no feature fills it.</summary>
    public static readonly string[] BundleTables = [.. Enumerable.Range(0, 14).Select(index => index == 0 ? "Table" : $"Table{index}")];

    /// <summary>The offers that the personal answer may hold, by their keys.</summary>
    public static readonly string[] PersonalOffers = ["decoyOffer", "superSale", "specialOffer", "recomendedOffer", "singlePackageOffer"];

    /// <summary>The calls that send the definition of a run that the bundle announced.</summary>
    static readonly string[] Fetches = ["GetTreasureChestsV2", "GetArenaAroundTheWorldData", "GamePassGetData"];

    public static readonly Feature Feature = new(
        "",
        new Dictionary<string, Handler>
        {
            ["GetSuperSaleV9"] = Bundle,
            ["GetPersonalizedOffers"] = PersonalAnswer,
            ["GetEventsTestV4"] = OlderBundle,
        }.Concat(Fetches.Select(method => KeyValuePair.Create<string, Handler>(method, call =>
                [call.Has(Churn.EarlyStartFlag) ? Churn.EarlyStart(call, method) : Definition(call, method)])))
            .ToDictionary());

    static Table[] Bundle(Call call)
    {
        var tables = Array.ConvertAll(BundleTables, _ => new Table());
        foreach (var (feature, run) in call.Plan.At(call.UtcNow))
        {
            if (feature.Table is { } table)
                tables[Array.IndexOf(BundleTables, table)] = [run.Fill(run.Run.Row ?? [], call.UtcNow)];
        }
        Arena.HoldBack(call, tables, BundleTables);
        return tables;
    }

    /// <summary>The bundle in its older form, which the testing menu still asks for: its first seven tables, and the seasonal offer.</summary>
    static Table[] OlderBundle(Call call)
    {
        var tables = Bundle(call);
        return [.. tables[..7], tables[Array.IndexOf(BundleTables, "Table11")]];
    }

    /// <summary>The definition of the run that the feature of this call shows now; none when no feature has the call.</summary>
    public static Table Definition(Call call, string method)
    {
        if (call.Plan.Features.FirstOrDefault(feature => feature.Fetch == method) is not { } feature)
            return [];
        var run = call.Plan.Current(feature, call.UtcNow);
        return [run.Fill(run.Run.Definition ?? [], call.UtcNow)];
    }

    /// <summary>
    /// The rows of the features that have a key in the personal answer, as each stands now. The plan makes no offer to one
    /// player that it does not make to all.
    /// </summary>
    static Table[] PersonalAnswer(Call call)
    {
        call.Text("deviceID");
        var offers = call.Plan.At(call.UtcNow).Where(shown => shown.Feature.Personal is not null)
            .ToDictionary(shown => shown.Feature.Personal!, shown => (object?)shown.Run.Fill(shown.Run.Run.Row ?? [], call.UtcNow));
        return [[], Table.Single("Data", AnswerJson.Quoted(offers))];
    }
}
