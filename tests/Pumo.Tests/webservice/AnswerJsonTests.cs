/*
 * Holds AnswerJson to the output of System.Text.Json, so that its shortcuts never change what a
 * client receives. Each test writes a value both ways and compares the results exactly. The
 * shortcuts covered are values quoted as JSON text inside other JSON, strings escaped straight
 * from UTF-8, and database texts passed on without being rebuilt.
 */
using System.Buffers;
using System.Text.Json;
using Pumo.Service;

namespace Pumo.Tests;

public sealed class AnswerJsonTests
{
    /// <summary>Every kind of value that a handler answers with, nested, with texts that the writer escapes.</summary>
    public static TheoryData<object?> Values => new()
    {
        null,
        "plain",
        "<quote \" & 'apostrophe' + ünïcödé 😀\n>",
        long.MinValue,
        -7,
        0.1 + 0.2,
        1e300,
        true,
        new Dictionary<string, object?> { ["a"] = 1L, ["<b>"] = null, ["c"] = new List<object?> { "x", 2, false }, ["d"] = Array.Empty<object>() },
        new Table { new() { ["Id"] = "é", ["Score"] = 3L }, new() { ["Id"] = "f", ["Nested"] = new Dictionary<string, object?> { ["g"] = 1.5 } } },
        new object?[] { JsonSerializer.Deserialize<JsonElement>("""{ "k" : [1, "t\u00e9+"], "n": null }"""), new DateTime(2026, 12, 30, 0, 0, 0, DateTimeKind.Utc) },
        new Dictionary<string, long> { ["other"] = 1 },
        new List<string> { "kinds", "it hands on" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void AValueIsWrittenAsTheGeneralSerializerWritesIt(object? value) =>
        Assert.Equal(JsonSerializer.Serialize(value), AnswerJson.Text(value));

    [Theory]
    [MemberData(nameof(Values))]
    public void AQuotedValueIsWrittenAsItsTextIs(object? value)
    {
        var inner = new Row { ["Inner"] = AnswerJson.Quoted(new List<object?> { value }) };
        // Next follows the quoted value to show that writing goes on correctly once the quoted
        // part has been closed.
        var quoted = new Dictionary<string, object?> { ["Data"] = AnswerJson.Quoted(inner), ["Next"] = 1L };

        var text = new Dictionary<string, object?> { ["Inner"] = AnswerJson.Text(new List<object?> { value }) };
        Assert.Equal(
            JsonSerializer.Serialize(new Dictionary<string, object?> { ["Data"] = JsonSerializer.Serialize(text), ["Next"] = 1L }),
            AnswerJson.Text(quoted));
    }

    /// <summary>Every sign of ASCII, escaped or not, at the ends and side by side; texts beyond ASCII; none.</summary>
    public static TheoryData<string> Texts => new()
    {
        string.Concat(Enumerable.Range(0, 128).Select(sign => $"{(char)sign}a{(char)sign}{(char)sign}")),
        """{"Table":[{"Id":"<b>&'+`\u0022\\"}],"Request":[{"Status":"success"}]}""",
        "ünïcödé 😀 漢字 \u2028",
        "",
        "plain all the way",
    };

    /// <summary>
    /// Each ASCII sign stands before a plain letter, after it and next to itself, which covers the
    /// changes between copied runs and escapes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts))]
    public void AStringIsWrittenWithTheWritersEscapes(string text)
    {
        var utf8 = System.Text.Encoding.UTF8.GetBytes(text);
        var expected = new ArrayBufferWriter<byte>();
        // Disposing of the writer flushes it, so the expected bytes are complete only after this
        // block.
        using (var writer = new Utf8JsonWriter(expected))
            writer.WriteStringValue(utf8);
        var written = new ArrayBufferWriter<byte>();
        // The brackets show that WriteString appends to what the buffer already holds and adds
        // nothing but the quoted string.
        written.Write("["u8);
        AnswerJson.WriteString(utf8, written);
        written.Write("]"u8);
        Assert.Equal([.. "["u8, .. expected.WrittenSpan, .. "]"u8], written.WrittenSpan.ToArray());
    }

    /// <summary>
    /// Only a list already in the serializer's own form may pass through untouched. A space after
    /// the comma, an escape, or a sign that the serializer would escape, such as é, + or &lt;,
    /// makes OfTexts return null, and the caller has to parse the list instead.
    /// </summary>
    [Theory]
    [InlineData("""["a1","B-2_x.y"]""", true)]
    [InlineData("""[]""", true)]
    [InlineData("""["a", "b"]""", false)]
    [InlineData("""["é","a+b"]""", false)]
    [InlineData("""["a\"b","<c>"]""", false)]
    public void AListOfTextsOfTheDatabaseIsWrittenAsItStandsOnlyWhereTheListWouldBeWrittenSo(string json, bool asItStands)
    {
        var texts = JsonSerializer.Deserialize<List<string>>(json)!;
        var raw = AnswerJson.OfTexts(json, out var count);
        Assert.Equal(asItStands, raw is not null);
        if (raw is not null)
        {
            Assert.Equal(JsonSerializer.Serialize(texts), AnswerJson.Text(raw));
            // The count comes out with the raw text, so a caller need not parse the list to learn
            // its length.
            Assert.Equal(texts.Count, count);
        }
    }

    [Theory]
    [InlineData("""{"1":1200,"2":-3,"10":4.5}""")]
    [InlineData("""{ "1" : 1200, "2" : 3 }""")]
    [InlineData("""{"1":"t+é","2":[1,2]}""")]
    [InlineData("""[1e+5,{"a":true}]""")]
    public void ATextOfTheDatabaseIsWrittenAsItsParsedValueIs(string json)
    {
        var parsed = JsonSerializer.Serialize(JsonSerializer.Deserialize<JsonElement>(json));
        Assert.Equal(parsed, AnswerJson.Text(AnswerJson.Of(json)));
        // The cast to object picks the overload for values of unknown type, which must accept
        // UTF-8 bytes and give the same output as the string.
        Assert.Equal(parsed, AnswerJson.Text(AnswerJson.Of((object)System.Text.Encoding.UTF8.GetBytes(json))));
    }
}
