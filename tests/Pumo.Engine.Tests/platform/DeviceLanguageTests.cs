/*
 * Checks that a desktop's language comes from the first of LC_ALL, LC_MESSAGES and LANG that is
 * neither unset nor empty.
 */
namespace Pumo.Tests;

public class DeviceLanguageTests
{
    [Theory]
    [InlineData("tr_TR.UTF-8", "ja_JP.UTF-8", "de_DE.UTF-8", DeviceLanguage.Turkish)]
    [InlineData("", "ja_JP.UTF-8", "de_DE.UTF-8", DeviceLanguage.Japanese)]
    [InlineData(null, null, "zh_TW.UTF-8", DeviceLanguage.ChineseTraditional)]
    [InlineData(null, null, "sr_RS@latin", DeviceLanguage.SerboCroatian)]
    [InlineData(null, null, "nb_NO", DeviceLanguage.Norwegian)]
    [InlineData("C.UTF-8", null, "ru_RU.UTF-8", DeviceLanguage.Unknown)]
    public void TheStrongestLocaleVariableThatIsSetChoosesTheLanguage(
        string? all, string? messages, string? lang, DeviceLanguage language)
    {
        // A C locale names no language but still counts as set, so the last row gives Unknown, not
        // the Russian of LANG.
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(language, DesktopDevice.LanguageOf(DesktopDevice.Locale(name => variables[name])));
    }
}
