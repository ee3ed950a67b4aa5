/*
 * Writes the arena into the saved profile and reads it back. WriteArena and GetArenaFromJSON are
 * the two halves of the Arena form, so a key added or renamed in one has to change in the other,
 * and profiles already saved still carry the old key. Scores are kept as an object with the level
 * as key, chests as a list within their own object.
 */
namespace Pumo.Game;

// How the arena is kept in the saved profile; its chests are kept as the treasure chests are.
static partial class StoredForms
{
    // An arena of an earlier version is dropped on loading.
    const int OldestArenaVersion = 56;

    /// <summary>
    /// Inside this class the plain name Arena in an expression means this field, which is why
    /// NewArena is called through the full name of the type.
    /// </summary>
    public static readonly StoredForm<Arena> Arena =
        new((text, key, arena) => text.AddObject(key, arena, static (arena, stored) => WriteArena(arena, stored)), stored => GetArenaFromJSON(stored.As<JsonMap>()));

    static void WriteArena(Arena arena, JsonText.ObjectWriter stored)
    {
        stored.Add("Version", arena.version);
        // State and mode are saved as numbers, so renumbering either enum would change what a
        // saved profile means.
        stored.Add("State", (int)arena.State);
        stored.Add("EndDate", arena.endDate);
        stored.Add("StartDate", arena.startDate);
        stored.Add("DurationInMinutes", arena.durationInMinutes);
        stored.Add("Mode", (int)arena.arenaMode);
        stored.Add("Levels", arena.levels);
        // Member names in JSON are text, and AsMap turns them back into int levels on loading.
        stored.AddObject("ArenaScores", arena.arenaScores, static (scores, members) =>
        {
            foreach (var (level, score) in scores)
                members.AddAsText(level, score);
        });
        stored.AddObject("ArenaChests", arena.arenaChests, static (chests, members) =>
        {
            members.Add("Version", chests.version);
            members.Add("EndDate", chests.endDate);
            members.Add("StartDate", chests.startDate);
            members.Add("DurationInMinutes", chests.durationInMinutes);
            members.Add("State", (int)chests.state);
            members.AddObjects("Chests", chests.chests, static (chest, members) =>
            {
                // The two joined lists belong together by index: each amount is that of the reward
                // at the same place.
                members.AddJoined("Rewards", chest.rewards);
                members.AddJoined("RewardAmounts", chest.rewardAmounts);
                members.Add("Level", chest.level);
                members.Add("Opened", chest.opened);
            });
        });
    }

    /// <summary>
    /// A missing start date reads as now and a missing duration as 0.
    /// </summary>
    static Arena GetArenaFromJSON(JsonMap stored)
    {
        var chests = stored.Get<JsonMap>("ArenaChests");
        var arena = Pumo.Game.Arena.NewArena(
            stored.Get<int>("Version"), stored.Get<Arena.ArenaState>("State"), stored.Get("StartDate", Clock.Now),
            stored.Get<DateTime>("EndDate"), stored.Get("DurationInMinutes", 0), stored.Get<Arena.ArenaMode>("Mode"),
            stored.List<int>("Levels"), ReadChests(chests, chests), stored.Get<JsonMap>("ArenaScores").AsMap<int, int>());
        // Version 56 is kept, while 55 gives way to an empty arena, and its scores and chests go
        // with it.
        return arena.version >= OldestArenaVersion ? arena : new Arena();
    }
}
