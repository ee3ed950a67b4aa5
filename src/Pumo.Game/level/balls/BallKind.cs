namespace Pumo.Game;

/// <summary>The names of the ball kinds, and the groups that the rules sort them into.</summary>
public static class BallKind
{
    public const string Prefix = "ball_";

    public const string Red = "ball_red", Blue = "ball_blue", Green = "ball_green", Yellow = "ball_yellow";
    public const string Purple = "ball_purple", Orange = "ball_orange", White = "ball_white", Black = "ball_black";
    public const string Gold = "ball_gold", Silver = "ball_silver", Pearl = "ball_pearl", Glass = "ball_glass";
    public const string Skull = "ball_skull", Firework = "ball_firework", Flower = "ball_flower";
    public const string Stone = "ball_stone", Gem = "ball_gem", Lava = "ball_lava", GummyRemover = "ball_gummy_remover";
    public const string Colourful = "ball_color", Bomb = "ball_bomb", ColorBomb = "ball_color_bomb", FireBall = "ball_fireBall";
    public const string Sticky = "ball_sticky", Light = "ball_light", Cannon = "ball_cannon";

    public const string CloudSuffix = "_cloud", ReplacerSuffix = "_replacer", SwapSuffix = "_swap", EndSuffix = "_end";

    /// <summary>One of the eight colours: the only kinds that the shooter chooses, replaces and counts.</summary>
    public static bool IsPlain(string kind)
    {
        var plain = GameSettings.typesOfAllBalls;
        for (var i = 0; i < plain.Count; i++)
        {
            if (plain[i] == kind)
                return true;
        }
        return false;
    }

    public static bool IsWildcard(string kind) => kind is Colourful or Glass;

    public static bool IsIndestructible(string kind) => GameSettings.typesOfBallsIndestructible.Contains(kind);

    public static bool IsTouchDestroyed(string kind) => kind is Skull or Firework;

    public static bool IsIngredient(string kind) => kind is Stone or Gem or Lava or GummyRemover;

    public static bool IsCloud(string kind) => kind.EndsWith(CloudSuffix, StringComparison.Ordinal);

    public static bool IsReplacer(string kind) => kind.EndsWith(ReplacerSuffix, StringComparison.Ordinal);

    /// <summary>Boosters, bombs, gems and fireworks may destroy it.</summary>
    public static bool IsBlastable(string kind) => !IsIndestructible(kind) && kind != ColorBomb;

    /// <summary>Colour bombs, clouds and replacers act on it.</summary>
    public static bool HasColour(string kind) => IsBlastable(kind) && !IsTouchDestroyed(kind);

    /// <summary>The colour of a cloud or a replacer; any other kind is its own.</summary>
    public static string ColourOf(string kind) => IsCloud(kind) || IsReplacer(kind) ? kind[..kind.LastIndexOf('_')] : kind;

    public static string NameOf(string kind) => kind[Prefix.Length..];
}
