namespace Pumo.Game;

/// <summary>The three tones of a material: where the light strikes it, its own colour, and its shade.</summary>
readonly record struct Glaze(string Light, string Base, string Dark)
{
    // The six colours step down in brightness in this order, so that they stay apart without their hues.
    public static Glaze Yellow => new("#fffde0", "#ffe030", "#a86400");
    public static Glaze Orange => new("#ffe3b0", "#ff9420", "#8f2d00");
    public static Glaze Green => new("#d2ffa6", "#2cab36", "#053a16");
    public static Glaze Blue => new("#b5e6ff", "#2182f5", "#081f70");
    public static Glaze Red => new("#ffab98", "#e5222a", "#5c030f");
    public static Glaze Purple => new("#e3b0ff", "#7a22cf", "#240652");
    public static Glaze White => new("#ffffff", "#f4f2ec", "#6f7896");
    public static Glaze Black => new("#a5adc8", "#2b2d3c", "#05050b");
    public static Glaze Gold => new("#fff8cf", "#f0b226", "#6b3505");
    public static Glaze Silver => new("#ffffff", "#b9c6d6", "#2f3c56");
    public static Glaze Pearl => new("#ffffff", "#fbe6f0", "#8a6aa8");
    public static Glaze Bone => new("#fffdf0", "#eadfc2", "#4c3a30");
    public static Glaze Night => new("#9fb0ff", "#1c2470", "#06082a");
    public static Glaze Stone => new("#ddd6c6", "#8f887c", "#2c2822");
    public static Glaze Gem => new("#eafffd", "#25dcd0", "#04506a");
    public static Glaze Basalt => new("#b0705a", "#3a2220", "#160605");
    public static Glaze Mint => new("#ffffff", "#9af2cd", "#0f6a5c");
    public static Glaze Honey => new("#fff3b0", "#f5a81c", "#7d3a04");
    public static Glaze Rose => new("#ffe1f1", "#ff6db6", "#9c1560");
    public static Glaze Ice => new("#ffffff", "#a5e4ff", "#2a74b8");
    public static Glaze Teal => new("#a5fff0", "#17a5a0", "#07444e");

    /// <summary>A round gradient lit from the upper left, for a shape of any size.</summary>
    public string Gradient(string id) => $"""
        <radialGradient id="{id}" cx=".36" cy=".28" r=".85">
          <stop offset="0" stop-color="{Light}"/><stop offset=".45" stop-color="{Base}"/><stop offset="1" stop-color="{Dark}"/>
        </radialGradient>
        """;

    /// <summary>A shape in this material, with an outline in its shade.</summary>
    public string Solid(string path, float outline = 1.6f) => $"""
        {Gradient("g" + Base[1..])}
        <path d="{path}" fill="url(#g{Base[1..]})" stroke="{Dark}" stroke-width="{outline}" stroke-linejoin="round"/>
        """;
}
