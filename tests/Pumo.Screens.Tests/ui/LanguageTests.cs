/*
 * Covers how a device language becomes a language code, a text table, a font and a way of writing
 * capitals, numbers and exclamations. Language holds the active code and its keys in static
 * fields, so tests that change them open a game of their own and dispose it at the end. Some
 * choose a language through the device, others put a small table straight into languageKeys. The
 * parsing, merging and font-coverage checks that need no active language run without a game.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public class LanguageTests
{
    [Theory]
    [InlineData(DeviceLanguage.Unknown, "EN")]
    [InlineData(DeviceLanguage.Chinese, "CHs")]
    [InlineData(DeviceLanguage.ChineseTraditional, "CHt")]
    [InlineData(DeviceLanguage.Swedish, "SE")]
    public void TheDeviceChoosesTheCodeAndThereAreAlwaysTexts(DeviceLanguage device, string code)
    {
        using var game = NewGame();
        Language.InitLanguage(device);

        Assert.Equal(code, Language.activeLanguage);
        // A missing text comes back as its own key, so a different result proves that a table was
        // loaded, even for an unknown device.
        Assert.NotEqual("level_name", Language.Get("level_name"));
    }

    [Fact]
    public void WhatOneGameDoesToItsTextsNoLaterGameReads()
    {
        // The braces dispose the first game before the second begins. If the loaded table were
        // shared between games, the changed entry would show up in the later one.
        using (NewGame())
        {
            Language.InitLanguage(DeviceLanguage.German);
            Language.languageKeys["level_name"] = "changed";
        }
        using var game = NewGame();
        Language.InitLanguage(DeviceLanguage.German);

        Assert.NotEqual("changed", Language.Get("level_name"));
    }

    [Theory]
    [InlineData(DeviceLanguage.Japanese, "Noto Sans CJK JP", "mainjapan")]
    [InlineData(DeviceLanguage.Korean, "Noto Sans CJK KR", "mainkorean")]
    [InlineData(DeviceLanguage.ChineseSimplified, "Noto Sans CJK TC", "chineses")]
    [InlineData(DeviceLanguage.ChineseTraditional, "Noto Sans CJK TC", "chineset")]
    [InlineData(DeviceLanguage.Ukrainian, Fonts.MainName, "maincirilic")]
    [InlineData(DeviceLanguage.Turkish, Fonts.MainName, "mainlatinic")]
    public void EachLanguageHasTheFontOfItsScript(DeviceLanguage device, string family, string lowName)
    {
        using var game = NewGame();
        Language.SetCurrentSystemLanguage(device);

        Assert.Equal(family, Assert.Single(Language.GetFontByLanguages(Language.activeLanguage)).Name);
        Assert.Equal([lowName], Language.GetFontLow());
        // The lower-cased code is turned back into a device language and then into a code. Codes
        // are compared, not devices, since several devices may share one.
        var chosen = Language.DeviceLanguageOf(Language.activeLanguage.ToLowerInvariant());
        Assert.Equal(Language.activeLanguage, Language.ReturnLanguage(chosen!.Value));
    }

    [Theory]
    [InlineData("TU", "İSTANBUL'DA ŞİMDİ")]
    [InlineData("DE", "ISTANBUL'DA ŞIMDI")]
    public void CapitalsFollowTheLanguage(string code, string capitals)
    {
        // Turkish keeps the dot when it capitalises i, giving İ, while German gives I. The code
        // and the table are set together, so the text does not depend on a language file.
        using var game = NewGame();
        (Language.activeLanguage, Language.languageKeys) = (code, new() { ["city"] = "istanbul'da şimdi" });

        Assert.Equal(capitals, Language.GetUpperCaps("city"));
    }

    [Theory]
    [InlineData(DeviceLanguage.English, 1783600, "1,783,600")]
    [InlineData(DeviceLanguage.Japanese, 1783600, "1,783,600")]
    [InlineData(DeviceLanguage.ChineseTraditional, 1783600, "1,783,600")]
    [InlineData(DeviceLanguage.German, 1783600, "1.783.600")]
    [InlineData(DeviceLanguage.Turkish, 17836, "17.836")]
    [InlineData(DeviceLanguage.French, 1783600, "1\u00A0783\u00A0600")]
    [InlineData(DeviceLanguage.Russian, 1783, "1\u00A0783")]
    [InlineData(DeviceLanguage.Spanish, 1783, "1783")]
    [InlineData(DeviceLanguage.Spanish, 1783600, "1.783.600")]
    [InlineData(DeviceLanguage.Korean, 600, "600")]
    public void ScoresGroupTheirFiguresAsTheLanguageDoes(DeviceLanguage device, int score, string shown)
    {
        using var game = NewGame();
        Language.InitLanguage(device);
        var label = new Label();
        label.SetNumber(score);

        // Number, SetNumber and XPText have to agree. Spanish leaves four figures ungrouped, 1783,
        // but groups seven, 1.783.600; French and Russian group with a no-break space, so a number
        // cannot wrap inside.
        Assert.Equal(shown, Language.Number(score));
        Assert.Equal(shown, label.Text);
        Assert.Equal(shown, LeaderboardPopup.XPText(score));
    }

    [Theory]
    [InlineData(DeviceLanguage.English, "Roll the balls back and play on!")]
    [InlineData(DeviceLanguage.French, "Fais reculer les boules et continue\u202F!")]
    [InlineData(DeviceLanguage.Spanish, "¡Haz retroceder las bolas y sigue jugando!")]
    [InlineData(DeviceLanguage.Japanese, "ボールを巻き戻してつづけよう！")]
    public void ACheerTakesTheMarksOfItsLanguage(DeviceLanguage device, string shown)
    {
        using var game = NewGame();
        Language.InitLanguage(device);

        // French puts a narrow no-break space before the mark, Spanish opens with one as well, and
        // Japanese uses the full-width form.
        Assert.Equal(shown, Kit.Exclaimed(Language.Get("rewind_chain")));
    }

    [Fact]
    public void ALabelTakesItsTextsAndTheLanguagesFont()
    {
        using var game = NewGame();
        // The first text holds a literal "/n" and a real line break; removeNewLine turns both into
        // spaces. The text after is joined without a space, hence "three!".
        Language.languageKeys = new() { ["a"] = "one/ntwo\nthree", ["b"] = "!" };
        var label = new Label { Font = Font.Main };
        Scenes.Spawn(label.Node.Having(new LocalizationElement { localizedKey = "a", textAfter = "b", removeNewLine = true }));
        game.RunFrames();

        Assert.Equal("one two three!", label.Text);
        Assert.Same(Language.GetFont(FontInGame.Main), label.Font);
    }

    /// <summary>
    /// A translated key keeps its translation, and only "new", which German lacks, is taken from
    /// English.
    /// </summary>
    [Fact]
    public void AKeyThatATranslationLacksIsShownInEnglish() => Assert.Equal(
        new Dictionary<string, string> { ["play"] = "Spielen", ["new"] = "New" },
        Language.WithEnglish(new() { ["play"] = "Spielen" }, new() { ["play"] = "Play", ["new"] = "New" }));

    /// <summary>
    /// The first sample is well-formed but repeats a name, the second leaves a tag open. Both give
    /// null rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("""<r><string name="a">1</string><string name="a">2</string></r>""")]
    [InlineData("""<r><string name="a">1</r>""")]
    public void ABrokenFileIsRefused(string xml) => Assert.Null(Language.Parse(xml));

    [Fact]
    public void CharactersOutsideTheFontAreListedOnce() =>
        Assert.Equal("~ж😀", string.Concat(CheckCharactersInFont.Missing(["Blåbær… ж~", "ж’ 😀 ✨"])));

    [Fact]
    public void TextsAreUnescapedAndAMissingOneIsItsKey()
    {
        using var game = NewGame();
        // Strings are found at any depth here, inner tags are dropped but their text kept, and one
        // without a name is passed over.
        Language.languageKeys = Language.Parse("""
            <r><deep><string name="a">it\'s <b>one</b>\\Ntwo\nthree &amp;</string></deep><string name="empty"/>
              <string>x</string></r>
            """)!;

        Assert.Equal("it's one\ntwo\nthree &", Language.Get("a"));
        // An empty text counts as missing and gives its key. A missing key is capitalised as it
        // stands, with its backslash left in.
        Assert.Equal("empty", Language.Get("empty"));
        Assert.Equal(@"NO\NKEY", Language.GetUpperCaps(@"no\nkey"));
        Assert.Equal("", Language.Get(null));
    }
}
