namespace Pumo.Tools;

/// <summary>The mega balls that an order can ask for, and the colours whose double combos make them.</summary>
static class MegaBalls
{
    public static readonly IReadOnlyDictionary<string, string[]> MadeBy = new Dictionary<string, string[]>
    {
        ["color"] = ["green", "yellow"],
        ["bomb"] = ["purple", "red"],
        ["color_bomb"] = ["blue", "orange"],
    };
}
