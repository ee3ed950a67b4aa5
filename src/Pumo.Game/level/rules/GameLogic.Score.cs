/*
 * Works out points and hands them with a label to the HUD. Combo and strike counts live on Main:
 * the strike count is raised here, the combo count is only read, and a landing without a match
 * resets both. Labels with a count go through a small cache, and LabelTexts lists the texts ahead
 * of play, so it has to keep step with the labels used by the scoring and power-up methods.
 */
namespace Pumo.Game;

// Points for balls, for combos, for scoring shots in a row and for shots through a gap.
public sealed partial class GameLogic
{
    const int StrikeBasePoints = 140, StrikePointsEach = 20, PraiseFontSize = 55;
    const float PraiseLife = 1.5f;

    public static void AddScore(int ballCount, Vector2 positionOfScore, bool isBoosterActive)
    {
        // Combos 1 to 3 earn 500 apiece, so a combo of 2 adds 1000; from 6 on the bonus stays at
        // 12000.
        var (bonus, text) = Level.comboCounter switch
        {
            0 => (0, ""),
            <= 3 and var combo => (500 * combo, ComboLabel(combo)),
            4 => (3000, Language.Get("awesome")),
            5 => (6000, Language.Get("perfect")),
            _ => (12000, Language.Get("pumostic")),
        };
        // A booster doubles the points for the balls but not the combo bonus. The boosters are
        // ended only after the award has read isBoosterActive.
        Award(ballCount * GameSettings.pointsForOneBall * (isBoosterActive ? 2 : 1) + bonus, positionOfScore, text);
        EndOfBoosters();
    }

    public static void CheckStrikeBonus(string ballType, Vector2 position)
    {
        // Counts the shot first, so the bonus includes it: a fifth strike, if it reaches the
        // minimum, earns 20 * 5 + 140 = 240.
        var strikes = ++Level.strikeCounter;
        if (strikes < GameSettings.minStrikeCounter)
            return;
        HUD.instance.IncreseScore(
            StrikePointsEach * strikes + StrikeBasePoints, Shooter.instance.GetShooterCordinate() + Vector2.UnitY,
            StrikeLabel(strikes), TextureResources.instance.GetColorByBallType(ballType), "strike");

        // Tested for equality, so a praise comes once in a row of strikes, at the shot that
        // reaches its count.
        if (strikes == GameSettings.niceStrikeCounter)
            Praise(Language.Get("nice"), "vo_nice", position);
        else if (strikes == GameSettings.amazingStrikeCounter)
            Praise(Language.Get("amazing"), "vo_amazing", position);
        else if (strikes == GameSettings.pumoStrikeCounter)
            Praise("Pumo!", "vo_pumo", position);
    }

    /// <summary>
    /// The texts of the labels that scoring and power-ups put up, which a level lays out before play, so that their words and
    /// figures are not shaped in it.
    /// </summary>
    public static IEnumerable<string> LabelTexts()
    {
        // The same range as the combos that AddScore labels with a count; the higher ones have
        // texts of their own in labelKeys.
        for (var combo = 1; combo <= 3; combo++)
            yield return ComboLabel(combo);
        for (var strikes = GameSettings.minStrikeCounter; strikes <= GameSettings.pumoStrikeCounter; strikes++)
            yield return StrikeLabel(strikes);
        foreach (var key in labelKeys)
            yield return Language.Get(key);
        yield return "Pumo!";
        yield return "+0123456789";
    }

    /// <summary>
    /// Language keys of the labels without a count. A new label of that sort needs its key here, or
    /// LabelTexts will leave it out.
    /// </summary>
    static readonly string[] labelKeys =
    [
        "awesome", "perfect", "pumostic", "nice", "amazing", "gap_bonus",
        "reverse_activated", "stop_activated", "slow_activated", "speedy_activated", "sticky_activated",
    ];

    // The labels of combos and strikes by their words and count, each made once, as the same come again and again in play.
    const int MostCounted = 64;
    /// <summary>
    /// The words are part of the key, so a change of language makes new labels and does not bring
    /// back old ones.
    /// </summary>
    static readonly Dictionary<(string Words, int Count), string> comboLabels = [], strikeLabels = [];

    static string ComboLabel(int combo) =>
        Counted(comboLabels, Language.Get("combo"), combo, static (words, count) => $"{words} x{count}");

    static string StrikeLabel(int strikes) =>
        Counted(strikeLabels, Language.Get("strike_bonus"), strikes, static (words, count) => words + count);

    /// <summary>
    /// Looks up the label and writes it only on a miss. Once a dictionary holds MostCounted
    /// entries, further labels are still made and returned, but not kept.
    /// </summary>
    static string Counted(
        Dictionary<(string Words, int Count), string> labels, string words, int count, Func<string, int, string> write)
    {
        if (labels.TryGetValue((words, count), out var label))
            return label;
        label = write(words, count);
        if (labels.Count < MostCounted)
            labels[(words, count)] = label;
        return label;
    }

    /// <param name="flower">Where the flower stood that the shot collected, if it did.</param>
    public static void CheckGapBonus(Ball ball, Vector2? flower = null)
    {
        if (!ball.isPassThrowGap)
            return;
        // The table is keyed by text, so the size is written in the invariant culture to match
        // whatever the player's locale. A size without an entry scores 0, yet the label and sound
        // still come.
        var points = GameSettings.gapValuesAndSize.GetValueOrDefault(ball.gapSize.ToString(CultureInfo.InvariantCulture));
        // The label stands one unit from the flower, on the side towards y = 0: a flower at y = 3
        // puts it at 2, one at -2 puts it at -1.
        var position = flower is { } at ? at + new Vector2(0, at.Y >= 0 ? -1 : 1) : ball.gapPosition;
        HUD.instance.IncreseScore(points, position, Language.Get("gap_bonus"), default, "gapBonus");
        DoGapBonusParticles(position);
        LevelAudio.Play("bonus_gap_new");
        Level.gameplayData.RecordGapsHits();
    }

    /// <summary>
    /// Turns the effect by the direction from the gap to the shooter, less 90 degrees, so a shooter
    /// at an angle of 90 leaves it unturned.
    /// </summary>
    static void DoGapBonusParticles(Vector2 position) =>
        Effects.gapBonusParticle.Play(position, rotation: (Shooter.instance.GetShooterCordinate() - position).Angle() - 90);

    static void Praise(string text, string voiceLine, Vector2 position)
    {
        // Scaled from field units to those of the HUD canvas, after a shift of half a field unit.
        var place = (position - Vector2.UnitY / 2) * Maths.CanvasScale;
        HUD.instance.CreateLabelInHud(text, default, PraiseFontSize, true, "playUp", place, PraiseLife);
        LevelAudio.Say(voiceLine);
    }
}
