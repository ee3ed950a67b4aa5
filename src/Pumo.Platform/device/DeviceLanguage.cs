namespace Pumo.Platform;

/// <summary>The language that the device is set to.</summary>
public enum DeviceLanguage
{
    Unknown,
    Belarusian,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Danish,
    Dutch,
    English,
    French,
    German,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Norwegian,
    Portuguese,
    Russian,
    SerboCroatian,
    Spanish,
    Swedish,
    Turkish,
    Ukrainian,
}
