namespace Pumo.Game;

/// <summary>How one value of the profile is written into the saved text under its key, and read from it.</summary>
sealed record StoredForm<T>(Action<JsonText.ObjectWriter, string, T> Write, Func<object?, T> Read)
{
    /// <summary>The form of a value that is stored as another value.</summary>
    public StoredForm(Func<T, object> stored, Func<object?, T> read) : this((text, key, value) => text.Add(key, stored(value)), read)
    {
    }
}

/// <summary>The forms of the values that are not stored as they are.</summary>
[KeptAcrossGames]
static class StoredForms
{
    // Events of earlier versions are dropped on loading.
    const int OldestChestsVersion = 50;
    const int OldestArenaVersion = 56;

    public static readonly StoredForm<DateTime> Date = new(date => date, stored => stored.As<DateTime>());

    public static readonly StoredForm<DateTime> Ticks = new(
        date => date.Ticks,
        stored => new DateTime(Math.Clamp(stored.As<long>(), 0, DateTime.MaxValue.Ticks)));

    public static readonly StoredForm<bool[]> Switches = new(
        switches => switches,
        stored => [.. stored.AsList<bool>().Concat([false, false]).Take(2)]);

    public static readonly StoredForm<List<Message>> Inbox = new(
        messages => messages.ConvertAll(message => message.ConvertMessageToDict()),
        stored => stored.AsList<JsonMap>().ConvertAll(Message.FromDict));

    public static readonly StoredForm<List<Quest>> QuestList = new(
        (text, key, quests) => text.AddObjects(key, quests, static (quest, members) => quest.WriteTo(members)),
        stored => stored.AsList<JsonMap>().ConvertAll(Quest.FromDict));

    public static readonly StoredForm<ModelUserData> Model = new(model => model.ConvertModelDataToDict(), GetModelDataFromJSON);

    public static readonly StoredForm<TreasureChests> Chests =
        OfObject<TreasureChests>(GetTreasuresInString, GetTreasuresFromJSON);

    public static readonly StoredForm<Arena> Arena = OfObject<Arena>(GetArenaInString, GetArenaFromJSON);

    public static readonly StoredForm<WheelOfFortune> Wheel =
        OfObject<WheelOfFortune>(GetWheelOfFortuneInString, GetWheelOfFortuneFromJSON);

    static StoredForm<T> OfObject<T>(Func<T, JsonMap> write, Func<JsonMap, T> read) =>
        new(write, stored => read(stored.As<JsonMap>()));

    static ModelUserData GetModelDataFromJSON(object? stored)
    {
        try
        {
            return ModelUserData.FromDict(stored.As<JsonMap>());
        }
        catch (FormatException)
        {
            return new ModelUserData();
        }
    }

    static JsonMap GetTreasuresInString(TreasureChests treasures) => new()
    {
        ["Version"] = treasures.version,
        ["StartDate"] = treasures.startDate,
        ["EndDate"] = treasures.endDate,
        ["DurationInMinutes"] = treasures.durationInMinutes,
        ["State"] = (int)treasures.state,
        ["Chests"] = $"\"Chests\":[{string.Join(',', treasures.chests.Select(chest => chest.toString()))}]",
    };

    static TreasureChests GetTreasuresFromJSON(JsonMap stored)
    {
        var treasures = ReadChests(stored, JsonText.Read($"{{{stored.Get<string>("Chests")}}}").As<JsonMap>());
        treasures.startDate = stored.Get("StartDate", Clock.Now);
        treasures.durationInMinutes = stored.Get("DurationInMinutes", 0);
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

    static JsonMap GetArenaInString(Arena arena) => new()
    {
        ["Version"] = arena.version,
        ["State"] = (int)arena.State,
        ["EndDate"] = arena.endDate,
        ["StartDate"] = arena.startDate,
        ["DurationInMinutes"] = arena.durationInMinutes,
        ["Mode"] = (int)arena.arenaMode,
        ["Levels"] = arena.levels,
        ["ArenaScores"] = arena.arenaScores.ToDictionary(level => level.Key, level => level.Value.AsText()),
        ["ArenaChests"] = new JsonMap
        {
            ["Version"] = arena.arenaChests.version,
            ["EndDate"] = arena.arenaChests.endDate,
            ["StartDate"] = arena.arenaChests.startDate,
            ["DurationInMinutes"] = arena.arenaChests.durationInMinutes,
            ["State"] = (int)arena.arenaChests.state,
            ["Chests"] = arena.arenaChests.chests.ConvertAll(chest => chest.toDictionary()),
        },
    };

    static Arena GetArenaFromJSON(JsonMap stored)
    {
        var chests = stored.Get<JsonMap>("ArenaChests");
        var arena = Pumo.Game.Arena.NewArena(
            stored.Get<int>("Version"), stored.Get<Arena.ArenaState>("State"), stored.Get("StartDate", Clock.Now),
            stored.Get<DateTime>("EndDate"), stored.Get("DurationInMinutes", 0), stored.Get<Arena.ArenaMode>("Mode"),
            stored.List<int>("Levels"), ReadChests(chests, chests), stored.Get<JsonMap>("ArenaScores").AsMap<int, int>());
        return arena.version >= OldestArenaVersion ? arena : new Arena();
    }

    static JsonMap GetWheelOfFortuneInString(WheelOfFortune wheel) => new()
    {
        ["Version"] = wheel.version,
        ["RewardList"] = wheel.rewardList.ConvertAll(slot => slot.ToDictionary()),
        ["LastPrizeDate"] = wheel.lastPrizeDate,
        ["AdAvailable"] = (int)wheel.adAvailable,
    };

    static WheelOfFortune GetWheelOfFortuneFromJSON(JsonMap stored) => new(
        stored.Get<int>("Version"),
        stored.List<JsonMap>("RewardList").ConvertAll(PumoStruct.WheelReward.ToReward),
        stored.Get<DateTime>("LastPrizeDate"),
        stored.Get<PumoStruct.AdState>("AdAvailable"));
}
