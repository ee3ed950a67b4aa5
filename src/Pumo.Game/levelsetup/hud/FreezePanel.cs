/*
 * Builds the overlay of a freeze: a picture of frost stretched over the window and a medal that
 * counts shots down. HUD makes it with Build, puts its node behind the boards and passes new
 * counts to ShowShotsLeft. The frost picture is registered once under its path by Register, and
 * Build refers to it by that path.
 */
namespace Pumo.Game;

/// <summary>While silver balls hold the chain: frost around the window, and the shots that are left before it thaws.</summary>
public sealed class FreezePanel : Component
{
    const string Frost = HudArt.Folder + "frost";

    /// <summary>
    /// Public because HUD anchors it among the other counters; Build gives it no place in the
    /// window.
    /// </summary>
    public Node Medal = null!;

    Label counter = null!;

    public static FreezePanel Build(int shots)
    {
        var panel = new FreezePanel();
        panel.Node.Filling().With(
            new Image(Frost) { Fit = Fit.Stretch }.Node.Filling(),
            Kit.Enamel(76, 76, Tone.Blue).PopIn().Bind(out panel.Medal).With(
                TextureResources.instance.Icon("ball_silver", 50).At(0, 4),
                Kit.Text($"{shots}", 34, 60).At(0, -24).Bind(out panel.counter)));
        return panel;
    }

    public void ShowShotsLeft(int shots) => counter.Text = $"{shots}";

    protected override void OnStarted() => Run(Tween.Over(Motion.Roll, t => Node.Opacity = t));

    [Catalog]
    static void Register() => Art.Define(Frost, 683, 384, madeOf: "", svg: () =>
    {
        var chance = new Chance(7);
        var flakes = Enumerable.Range(0, 46).Select(i =>
        {
            var direction = Vector2.UnitX.Rotated(i * 360f / 46);
            // Dividing by the larger component moves the direction from a circle onto a square,
            // which is then stretched to the window's shape. At 0 degrees (1, 0) becomes (335, 0),
            // at 45 degrees the corner (335, 186). The random factor then pulls the flake inwards
            // by up to 7 percent.
            var at = direction / Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)) * new Vector2(335,
                186) * chance.Range(0.93f, 1);
            return BallSvg.Group($"translate({at.X} {at.Y}) rotate({chance.Below(60)})",
                BallSvg.Snowflake(chance.Range(4, 13), "#fff", 1));
        });
        return BallSvg.Document(683, 384, $"""
            <radialGradient id="frost" r=".72">
              <stop offset=".62" stop-color="#9fdcff" stop-opacity=".04"/>
              <stop offset="1" stop-color="#dff6ff" stop-opacity=".6"/>
            </radialGradient>
            <rect x="-342" y="-192" width="684" height="384" fill="url(#frost)"/><g opacity=".7">{string.Concat(flakes)}</g>
            """);
    });
}
