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
        Assert.NotEqual("level_name", Language.Get("level_name"));
    }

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
        Language.languageKeys = Language.Parse("""
            <r><deep><string name="a">it\'s <b>one</b>\\Ntwo\nthree &amp;</string></deep><string name="empty"/>
              <string>x</string></r>
            """)!;

        Assert.Equal("it's one\ntwo\nthree &", Language.Get("a"));
        Assert.Equal("empty", Language.Get("empty"));
        Assert.Equal(@"NO\NKEY", Language.GetUpperCaps(@"no\nkey"));
        Assert.Equal("", Language.Get(null));
    }
}
