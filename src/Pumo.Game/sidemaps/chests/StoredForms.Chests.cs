/*
 * Writes the chest event into the saved profile and reads it back. The dates, state and version
 * are plain members, while the chests are a nested text that GetTreasuresFromJSON parses
 * separately before it decides whether the record is recent enough to keep.
 */
namespace Pumo.Game;

// How the treasure chests are kept in the saved profile.
static partial class StoredForms
{
    // Chests of earlier versions are dropped on loading.
    const int OldestChestsVersion = 50;

    public static readonly StoredForm<TreasureChests> Chests =
        new((text, key, treasures) => text.AddObject(key, treasures, static (treasures, stored) => WriteTreasures(treasures, stored)), stored => GetTreasuresFromJSON(stored.As<JsonMap>()));

    // The chests go as a text that holds a JSON member of their own.
    static void WriteTreasures(TreasureChests treasures, JsonText.ObjectWriter stored)
    {
        stored.Add("Version", treasures.version);
        stored.Add("StartDate", treasures.startDate);
        stored.Add("EndDate", treasures.endDate);
        stored.Add("DurationInMinutes", treasures.durationInMinutes);
        stored.Add("State", (int)treasures.state);
        // The text has no outer braces; GetTreasuresFromJSON adds them before parsing, so both
        // sides must change together.
        stored.AddJsonText("Chests", treasures.chests, static (chests, json) =>
        {
            json.Append("\"Chests\":[");
            for (var i = 0; i < chests.Count; i++)
                chests[i].toString(json.Append(i == 0 ? "" : ","));
            json.Append(']');
        });
    }

    static TreasureChests GetTreasuresFromJSON(JsonMap stored)
    {
        var treasures = ReadChests(stored, JsonText.Read($"{{{stored.Get<string>("Chests")}}}").As<JsonMap>());
        // Replaces the provisional current time set by ReadChests; a profile without the member
        // keeps the time of loading.
        treasures.startDate = stored.Get("StartDate", Clock.Now);
        treasures.durationInMinutes = stored.Get("DurationInMinutes", 0);
        // Version 49 gives way to the default chests, version 50 is kept. The test comes after
        // parsing, so an old record must still be readable.
        return treasures.version >= OldestChestsVersion ? treasures : Treasures.GetDefaultTreasureChests();
    }

    static TreasureChests ReadChests(JsonMap stored, JsonMap holderOfList) => new()
    {
        version = stored.Get<int>("Version"),
        startDate = Clock.Now,
        endDate = stored.Get<DateTime>("EndDate"),
        state = stored.Get<TreasureChests.State>("State"),
        chests = holderOfList.List<JsonMap>("Chests").ConvertAll(Chest.ToChest),
    };
}
