namespace Pumo.Game;

// Points for balls, for combos, for scoring shots in a row and for shots through a gap.
public sealed partial class GameLogic
{
    const int StrikeBasePoints = 140, StrikePointsEach = 20, PraiseFontSize = 55;
    const float PraiseLife = 1.5f;

    public static void AddScore(int ballCount, Vector2 positionOfScore, bool isBoosterActive)
    {
        var (bonus, text) = Level.comboCounter switch
        {
            0 => (0, ""),
            <= 3 and var combo => (500 * combo, $"{Language.Get("combo")} x{combo}"),
            4 => (3000, Language.Get("awesome")),
            5 => (6000, Language.Get("perfect")),
            _ => (12000, Language.Get("pumostic")),
        };
        Award(ballCount * GameSettings.pointsForOneBall * (isBoosterActive ? 2 : 1) + bonus, positionOfScore, text);
        EndOfBoosters();
    }

    public static void CheckStrikeBonus(string ballType, Vector2 position)
    {
        var strikes = ++Level.strikeCounter;
        if (strikes < GameSettings.minStrikeCounter)
            return;
        HUD.instance.IncreseScore(
            StrikePointsEach * strikes + StrikeBasePoints, Shooter.instance.GetShooterCordinate() + Vector2.UnitY,
            Language.Get("strike_bonus") + strikes, TextureResources.instance.GetColorByBallType(ballType), "strike");

        if (strikes == GameSettings.niceStrikeCounter)
            Praise(Language.Get("nice"), "vo_nice", position);
        else if (strikes == GameSettings.amazingStrikeCounter)
            Praise(Language.Get("amazing"), "vo_amazing", position);
        else if (strikes == GameSettings.pumoStrikeCounter)
            Praise("Pumo!", "vo_pumo", position);
    }

    /// <param name="flower">Where the flower stood that the shot collected, if it did.</param>
    public static void CheckGapBonus(Ball ball, Vector2? flower = null)
    {
        if (!ball.isPassThrowGap)
            return;
        var points = GameSettings.gapValuesAndSize.GetValueOrDefault(ball.gapSize.ToString(CultureInfo.InvariantCulture));
        var position = flower is { } at ? at + new Vector2(0, at.Y >= 0 ? -1 : 1) : ball.gapPosition;
        HUD.instance.IncreseScore(points, position, Language.Get("gap_bonus"), default, "gapBonus");
        DoGapBonusParticles(position);
        LevelAudio.Play("bonus_gap_new");
        Level.gameplayData.RecordGapsHits();
    }

    static void DoGapBonusParticles(Vector2 position) =>
        Effects.gapBonusParticle.Play(position, rotation: (Shooter.instance.GetShooterCordinate() - position).Angle() - 90);

    static void Praise(string text, string voiceLine, Vector2 position)
    {
        var place = (position - Vector2.UnitY / 2) * Maths.CanvasScale;
        HUD.instance.CreateLabelInHud(text, default, PraiseFontSize, true, "playUp", place, PraiseLife);
        LevelAudio.Say(voiceLine);
    }
}
