namespace Pumo.Tools;

/// <summary>The mega balls that an order can ask for, and the colours whose chain reactions make them.</summary>
static class MegaBalls
{
    public static readonly IReadOnlyDictionary<string, string[]> FromDoubleCombo = new Dictionary<string, string[]>
    {
        ["color"] = ["green", "yellow"],
        ["bomb"] = ["purple", "red"],
        ["color_bomb"] = ["blue", "orange"],
    };

    public static readonly IReadOnlyDictionary<string, string[]> All = new Dictionary<string, string[]>(FromDoubleCombo)
    {
        ["red_cloud"] = ["red", "yellow"],
        ["fireBall"] = ["green", "orange"],
        ["purple_replacer"] = ["blue", "purple"],
    };
}
