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

    // Dates and their ticks are written as what they are, without a box for each in every save.
    public static readonly StoredForm<DateTime> Date = new(
        static (text, key, date) => text.Add(key, date),
        stored => stored.As<DateTime>());

    public static readonly StoredForm<DateTime> Ticks = new(
        static (text, key, date) => text.Add(key, date.Ticks),
        stored => new DateTime(Math.Clamp(stored.As<long>(), 0, DateTime.MaxValue.Ticks)));

    public static readonly StoredForm<bool[]> Switches = new(
        static (text, key, switches) => text.Add(key, switches),
        stored => [.. stored.AsList<bool>().Concat([false, false]).Take(2)]);

    public static readonly StoredForm<List<Message>> Inbox = new(
        static (text, key, messages) => text.AddObjects(key, messages, static (message, members) => message.WriteTo(members)),
        stored => stored.AsList<JsonMap>().ConvertAll(Message.FromDict));

    public static readonly StoredForm<List<Quest>> QuestList = new(
        (text, key, quests) => text.AddObjects(key, quests, static (quest, members) => quest.ConvertQuestToDict(members)),
        stored => stored.AsList<JsonMap>().ConvertAll(Quest.FromDict));

    public static readonly StoredForm<ModelUserData> Model =
        new((text, key, model) => text.AddObject(key, model, static (model, members) => model.WriteTo(members)), GetModelDataFromJSON);

    public static readonly StoredForm<TreasureChests> Chests =
        new((text, key, treasures) => text.AddObject(key, treasures, static (treasures, stored) => WriteTreasures(treasures, stored)), stored => GetTreasuresFromJSON(stored.As<JsonMap>()));

    public static readonly StoredForm<Arena> Arena =
        new((text, key, arena) => text.AddObject(key, arena, static (arena, stored) => WriteArena(arena, stored)), stored => GetArenaFromJSON(stored.As<JsonMap>()));

    public static readonly StoredForm<WheelOfFortune> Wheel = new(
        (text, key, wheel) => text.AddObject(key, wheel, static (wheel, stored) => WriteWheel(wheel, stored)), stored => GetWheelOfFortuneFromJSON(stored.As<JsonMap>()));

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

    // The chests go as a text that holds a JSON member of their own.
    static void WriteTreasures(TreasureChests treasures, JsonText.ObjectWriter stored)
    {
        stored.Add("Version", treasures.version);
        stored.Add("StartDate", treasures.startDate);
        stored.Add("EndDate", treasures.endDate);
        stored.Add("DurationInMinutes", treasures.durationInMinutes);
        stored.Add("State", (int)treasures.state);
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

    static void WriteArena(Arena arena, JsonText.ObjectWriter stored)
    {
        stored.Add("Version", arena.version);
        stored.Add("State", (int)arena.State);
        stored.Add("EndDate", arena.endDate);
        stored.Add("StartDate", arena.startDate);
        stored.Add("DurationInMinutes", arena.durationInMinutes);
        stored.Add("Mode", (int)arena.arenaMode);
        stored.Add("Levels", arena.levels);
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
                members.AddJoined("Rewards", chest.rewards);
                members.AddJoined("RewardAmounts", chest.rewardAmounts);
                members.Add("Level", chest.level);
                members.Add("Opened", chest.opened);
            });
        });
    }

    static Arena GetArenaFromJSON(JsonMap stored)
    {
        var chests = stored.Get<JsonMap>("ArenaChests");
        var arena = Pumo.Game.Arena.NewArena(
            stored.Get<int>("Version"), stored.Get<Arena.ArenaState>("State"), stored.Get("StartDate", Clock.Now),
            stored.Get<DateTime>("EndDate"), stored.Get("DurationInMinutes", 0), stored.Get<Arena.ArenaMode>("Mode"),
            stored.List<int>("Levels"), ReadChests(chests, chests), stored.Get<JsonMap>("ArenaScores").AsMap<int, int>());
        return arena.version >= OldestArenaVersion ? arena : new Arena();
    }

    // Each slot's rewards go as a text that holds a JSON object of their own.
    static void WriteWheel(WheelOfFortune wheel, JsonText.ObjectWriter stored)
    {
        stored.Add("Version", wheel.version);
        stored.AddObjects("RewardList", wheel.rewardList, static (slot, members) =>
        {
            members.AddJsonText("Rewards", slot.rewards, static (rewards, json) => json.AppendJson(rewards));
            members.AddAsText("Percentage", slot.percentage);
        });
        stored.Add("LastPrizeDate", wheel.lastPrizeDate);
        stored.Add("AdAvailable", (int)wheel.adAvailable);
    }

    static WheelOfFortune GetWheelOfFortuneFromJSON(JsonMap stored) => new(
        stored.Get<int>("Version"),
        stored.List<JsonMap>("RewardList").ConvertAll(PumoStruct.WheelReward.ToReward),
        stored.Get<DateTime>("LastPrizeDate"),
        stored.Get<PumoStruct.AdState>("AdAvailable"));
}
