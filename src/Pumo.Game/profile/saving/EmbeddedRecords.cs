using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pumo.Game;

/// <summary>The records that the profile holds as JSON texts of their own: their public fields and settable properties.</summary>
/// <remarks>
/// They are written by the code generated for each, which needs no stack of frames for every record in every save, as the
/// serialiser's general walk does; they are read by that walk.
/// </remarks>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Default,
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AroundTheWorld))]
[JsonSerializable(typeof(AroundTheWorldScrapebook))]
[JsonSerializable(typeof(StickerOffer))]
[JsonSerializable(typeof(GamePass))]
[JsonSerializable(typeof(QuestForFortune))]
[JsonSerializable(typeof(ThemedEvent))]
[JsonSerializable(typeof(CalendarEventData))]
[JsonSerializable(typeof(PersonalCalendarData))]
[JsonSerializable(typeof(BlackFridayOffer))]
[JsonSerializable(typeof(UniqueEventGiftData))]
[JsonSerializable(typeof(CashbackData))]
[JsonSerializable(typeof(Dictionary<int, bool>))]
sealed partial class EmbeddedRecords : JsonSerializerContext
{
    /// <summary>
    /// Has the serialiser build and compile what it needs. Touches no state of the game, so any thread may call it.
    /// </summary>
    public static void WarmUp()
    {
        foreach (var type in RecordTypes)
        {
            var blank = type == typeof(Dictionary<int, bool>) ? User.UnreportedSpendings() : Activator.CreateInstance(type)!;
            JsonSerializer.Deserialize(JsonSerializer.Serialize(blank, type, Default), type, Default);
        }
    }

    /// <summary>The types that the serialiser's code is generated for, as this class lists them.</summary>
    static IEnumerable<Type> RecordTypes => typeof(EmbeddedRecords).GetCustomAttributesData()
        .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
        .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!);

    // Kept from save to save, so that a record is written without a text of its own.
    [ThreadStatic, KeptAcrossGames]
    static ArrayBufferWriter<byte>? spare;

    [ThreadStatic, KeptAcrossGames]
    static Utf8JsonWriter? writer;

    /// <summary>
    /// Writes the record's JSON as a text under the key; an empty one for a record that cannot be written, since the rest of the
    /// profile must still be saved.
    /// </summary>
    public static void Write<T>(JsonText.ObjectWriter text, string key, T record)
    {
        var bytes = spare ??= new ArrayBufferWriter<byte>();
        bytes.ResetWrittenCount();
        var json = writer ??= new Utf8JsonWriter(bytes);
        json.Reset(bytes);
        try
        {
            JsonSerializer.Serialize(json, record, typeof(T), Default);
            json.Flush();
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            PumoDebug.LogError(failure.Message);
            bytes.ResetWrittenCount();
        }
        text.AddText(key, bytes.WrittenSpan);
    }

    /// <summary>None when the text cannot be read: one damaged feature must not cost the whole profile.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return text == "" ? null : JsonSerializer.Deserialize(text, typeof(T), Default) as T;
        }
        catch (JsonException failure)
        {
            PumoDebug.LogError(failure.Message);
            return null;
        }
    }
}
