namespace Pumo.Game;

/// <summary>The pictures and colours of every ball kind, looked up by the kind's name. An unknown name never fails.</summary>
public partial class TextureResources : Component
{
    const string KindPrefix = "ball_", CloudSuffix = "_cloud", ReplacerSuffix = "_replacer";

    public static TextureResources instance = null!;

    /// <summary>The rolling texture of a kind; null for the kinds that are drawn by their flat picture.</summary>
    public Art? GetTextureByBallType(string kind) => Pictures.Rolling.GetValueOrDefault(kind);

    /// <summary>The gloss that stays put over a rolling texture; null for the kinds that do not roll.</summary>
    public Art? GetMaskTexture(string kind) => Pictures.Gloss.GetValueOrDefault(kind);

    /// <summary>The flat picture of a kind, an overlay or the collectible of the running event; else the red ball.</summary>
    public Art GetSpriteByBallType(string name) => name switch
    {
        "pumpkin" or "specialCandy" => Collectible(CollectibleName(name)),
        "ball_flower" => Flower(GameSettings.skinType == SpecialSkinEdition.SkinType.VALENTINES ? "rose" : NormalFlowers[0]),
        _ => Pictures.Flat.GetValueOrDefault(name) ?? Pictures.Flat["ball_red"],
    };

    /// <summary>Null for the kinds that cast none. Precious balls glow instead.</summary>
    public Art? GetShadowBall(string kind) => kind switch
    {
        "ball_glass" or "ball_silver" or "ball_gem" or "ball_gold" or "ball_lava" =>
            Picture(kind[KindPrefix.Length..] + "_shadow"),
        "ball_bomb" or "ball_fireBall" or "ball_light" or "ball_cannon" or "ball_sticky" or "ball_color_bomb" => null,
        _ => kind.EndsWith(ReplacerSuffix, StringComparison.Ordinal) ? null : Pictures.Shadow,
    };

    public Art? GetMegaPumoPowerSprite(string kind) =>
        kind == "ball_color_bomb" || kind.EndsWith(ReplacerSuffix, StringComparison.Ordinal)
            ? Pictures.Flat.GetValueOrDefault(kind)
            : null;

    public Art? GetPowerSpriteByType(string name) =>
        name is "reverse" or "slow" or "stop" or "speedy" or "time" ? Picture("PowerUps/" + name) : null;

    public Color GetCloudColor(string kind) => kind.Replace(CloudSuffix, "").Replace(ReplacerSuffix, "") switch
    {
        "ball_red" => new(1, 0, 0, 0.5f),
        "ball_yellow" => new(0.964f, 0.835f, 0, 0.5f),
        "ball_orange" => new(1, 0.466f, 0, 0.5f),
        "ball_green" => new(0.333f, 0.733f, 0, 0.5f),
        "ball_blue" => new(0.066f, 0.529f, 1, 0.5f),
        "ball_purple" => new(0.533f, 0, 0.866f, 0.5f),
        "ball_white" => new(1, 1, 1, 0.5f),
        "ball_black" => new(0, 0, 0, 0.5f),
        _ => Color.Clear,
    };

    public Color GetColorByBallType(string kind) => kind switch
    {
        "ball_red" => Color.Bytes(255, 62, 62),
        "ball_yellow" => Color.Bytes(255, 225, 32),
        "ball_orange" => Color.Bytes(255, 133, 26),
        "ball_black" => Color.Black,
        "ball_blue" => Color.Bytes(17, 135, 255),
        "ball_green" => Color.Bytes(118, 234, 22),
        "ball_purple" => Color.Bytes(173, 45, 253),
        _ => Color.White,
    };

    /// <summary>A kind's picture for the interface, with the ball itself <paramref name="size"/> across.</summary>
    public Node Icon(string kind, float size)
    {
        var picture = GetSpriteByBallType(kind);
        var box = picture.Size * size / BallArt.Plain;
        return new Image(picture).Node.Sized(box.X, box.Y);
    }

    protected override void OnCreated() => instance = this;

    static Art Picture(string name) => Art.Get(BallArt.Folder + name);

    /// <summary>By kind, so that making a ball builds no text.</summary>
    [KeptAcrossGames]
    static class Pictures
    {
        public static readonly Art Shadow = Picture("shadow");
        public static readonly Dictionary<string, Art> Rolling = ByKind(BallArt.RollingKinds, "Rolling/");
        public static readonly Dictionary<string, Art> Gloss = ByKind(BallArt.RollingKinds, "Gloss/");
        public static readonly Dictionary<string, Art> Flat = ByKind([.. BallArt.RollingKinds, .. BallArt.StillKinds], "")
            .Concat(BallArt.Overlays.ToDictionary(name => name, Picture)).ToDictionary();

        static Dictionary<string, Art> ByKind(IEnumerable<string> names, string folder) =>
            names.ToDictionary(name => KindPrefix + name, name => Picture(folder + name));
    }
}
