/*
 * Compares what JsonText writes with exact expected text, so a change in escaping, spacing or
 * member order fails here. Strings, maps, lists, dictionaries and enumeration members are covered,
 * and one map is also read back through JsonText.Read. Records kept as text inside a string need a
 * second Read to reach their members.
 */
using System.Text;

namespace Pumo.Tests;

/// <summary>The saved game's JSON: pure ASCII, and read back as it was written.</summary>
public sealed class JsonTextTests
{
    [Theory]
    [InlineData("plain", "\"plain\"")]
    [InlineData("say \"hi\" \\ bye", "\"say \\\"hi\\\" \\\\ bye\"")]
    [InlineData("a\tb\nc\r\u0001", "\"a\\tb\\nc\\r\\u0001\"")]
    [InlineData("Lucía", "\"Luc\\u00eda\"")]
    [InlineData("🐾", "\"\\ud83d\\udc3e\"")]
    public void Texts_are_escaped_to_ascii(string text, string json) => Assert.Equal(json, JsonText.Write(text));

    /// <summary>
    /// A high surrogate with nothing after it is no valid character, so U+FFFD takes its place.
    /// </summary>
    [Fact]
    public void Half_of_a_surrogate_pair_becomes_a_replacement_letter() =>
        Assert.Equal("\"half \\ufffd\"", JsonText.Write("half " + (char)0xd83d));

    [Fact]
    public void A_profile_shaped_map_reads_back_as_written()
    {
        // NaN has no JSON form and is expected as 0, while ulong.MaxValue checks a number beyond
        // long. The record is escaped twice: the single backslash of x\y is two in the inner text
        // and four in the outer one.
        var map = new JsonMap
        {
            ["name"] = "Ana \"Lucía\"",
            ["gold"] = 1234567890123L,
            ["share"] = 0.125f,
            ["broken"] = float.NaN,
            ["big"] = ulong.MaxValue,
            ["on"] = true,
            ["boosters"] = new List<object?> { 3, -1, null },
            ["record"] = JsonText.Write(new JsonMap { ["inner"] = "x\\y" }),
            ["scores"] = new Dictionary<int, int> { [7] = 300 },
        };

        var text = JsonText.Write(map);

        Assert.Equal(
            """{"name":"Ana \"Luc\u00eda\"","gold":1234567890123,"share":0.125,"broken":0,"big":18446744073709551615,"on":true,"boosters":[3,-1,null],"record":"{\"inner\":\"x\\\\y\"}","scores":{"7":300}}""",
            text);
        var read = JsonText.Read(text).As<JsonMap>();
        Assert.Equal("Ana \"Lucía\"", read["name"]);
        Assert.Equal("x\\y", JsonText.Read(read["record"].AsText()).As<JsonMap>()["inner"]);
    }

    enum Shade { Red, Green, Blue = 300 }

    enum Wide : long { Far = 1L << 40 }

    [Fact]
    public void Members_of_enumerations_are_written_as_their_own_texts_give_them()
    {
        // Green comes twice to check a repeated member, 7 and -1 have no name and fall back to
        // their number, and Far lies beyond the range of int.
        var text = JsonText.WriteObject(0, static (_, members) =>
        {
            members.Add("green", Shade.Green);
            members.Add("blue", Shade.Blue);
            members.Add("again", Shade.Green);
            members.Add("unnamed", (Shade)7);
            members.Add("negative", (Shade)(-1));
            members.Add("wide", Wide.Far);
        });

        Assert.Equal("""{"green":"Green","blue":"Blue","again":"Green","unnamed":"7","negative":"-1","wide":"Far"}""", text);
        Assert.Equal("""{"Red":2,"Blue":5}""",
            new StringBuilder().AppendJson(new Dictionary<Shade, int> { [Shade.Red] = 2, [Shade.Blue] = 5 }).ToString());
    }
}
