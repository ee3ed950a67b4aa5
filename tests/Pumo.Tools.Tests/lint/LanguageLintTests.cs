/*
 * Checks how LanguageLint compares a translation with the English texts. Compare goes by key and
 * reports missing or extra keys, marks that were changed, and characters the font cannot draw;
 * Undrawable checks one text against one font. Both tests share the small English table, so a key
 * added there needs a translation in each.
 */
namespace Pumo.Tests;

public class LanguageLintTests
{
    /// <summary>
    /// The doubled backslash leaves a backslash and an n in the text, as two characters. That is
    /// the escape a translation has to keep, not a line break.
    /// </summary>
    static readonly Dictionary<string, string> English = new()
    {
        ["gold"] = "You have [n] gold.\\nSpend it!",
        ["title"] = "<color=#ffd84a>[player]</color> wins",
        ["plain"] = "Play",
    };

    [Theory]
    [InlineData("gold", "Du hast [n] Gold.\\nGib es aus!", "title", "<color=#ffd84a>[player]</color> gewinnt", null)]
    [InlineData("gold", "Du hast [anzahl] Gold.\\nGib es aus!", "title", "<color=#ffd84a>[player]</color> gewinnt", "placeholders")]
    [InlineData("gold", "Du hast [n] Gold. Gib es aus!", "title", "<color=#ffd84a>[player]</color> gewinnt", "escapes")]
    [InlineData("gold", "Du hast [n] Gold.\\nGib es aus!", "title", "[player] gewinnt", "tags")]
    [InlineData("gold", "Du hast [n] Gold.\\nGib es aus! 金", "title", "<color=#ffd84a>[player]</color> gewinnt", "font lacks")]
    public void ATranslationKeepsEveryMarkAndCharacterThatItsFontDraws(
        string key, string text, string otherKey, string other, string? fault)
    {
        // The third key is translated in each case, so that a missing key adds no problem of its
        // own.
        var problems = LanguageLint.Compare(English, new() { [key] = text, [otherKey] = other, ["plain"] = "Los" }, Font.Main);

        if (fault is null)
            Assert.Empty(problems);
        else
            Assert.Contains(fault, Assert.Single(problems));
    }

    [Fact]
    public void ExtraAndMissingKeysFailAndCjkTextIsDrawnByItsFont()
    {
        Dictionary<string, string> texts = new() { ["plain"] = "プレイ", ["extra"] = "x" };
        Assert.Equal(
            [
                "\"extra\" is no English text", "\"gold\" is not translated", "\"title\" is not translated",
                "\"plain\" has characters that its font lacks: プ (U+30D7) レ (U+30EC) イ (U+30A4)",
            ],
            LanguageLint.Compare(English, texts, Font.Main));

        // Here \n is a real line break, which must not count as a character the font lacks.
        Assert.Empty(LanguageLint.Undrawable(Font.Installed("Noto Sans CJK JP")!, "プレイ ✓ [n]\n"));
    }
}
