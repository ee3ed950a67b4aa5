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
static partial class StoredForms
{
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

    public static readonly StoredForm<ModelUserData> Model =
        new((text, key, model) => text.AddObject(key, model, static (model, members) => model.WriteTo(members)), GetModelDataFromJSON);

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
}
