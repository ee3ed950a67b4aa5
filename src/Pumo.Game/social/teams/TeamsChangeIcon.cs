/*
 * Shows a grid of team icons and hands the chosen one to the create-team form. Build must run
 * first, as it makes the hidden panel and the root that SetChangeIconSection fills. A tap only
 * moves the ring; the form hears of the choice when SelectIcon runs, and closing leaves the form
 * as it was.
 */
namespace Pumo.Game;

/// <summary>The icons to choose from, over the create-team form; one is chosen at a time.</summary>
public sealed class TeamsChangeIcon : Component
{
    /// <summary>
    /// Columns is a float so that the grid's middle, (6 − 1) / 2 = 2.5, keeps its half.
    /// </summary>
    const float IconSize = 96, Columns = 6;

    public TeamsCreateTeamPopup popup = null!;
    public string activeIcon = "1";

    Node iconRoot = null!;
    readonly List<(string Name, Node Ring)> entries = [];

    public Node Build()
    {
        var panel = Kit.Layers(
            new Node("Fader").Sized(2000, 2000).With(new Image(new Color(0, 0, 0, 0.45f)).Node.Sized(2000, 2000)),
            // Six icons with the ring of the chosen one stand clear of the board's frame.
            Kit.Board(Columns * (IconSize + 12) + 100, 420).With(
                Kit.Caption("teams_choose_icon", 28, 500).At(0, 160),
                new Node("Icons").Bind(out iconRoot).At(0, 20),
                Kit.Primary("select", SelectIcon, 220).At(0, -160),
                Kit.Round(Glyph.Close, CloseSection, 60, Tone.Red).At(Columns * (IconSize + 12) / 2 + 30, 190)));
        return panel.Having(this).Hidden();
    }

    public void SetChangeIconSection() => SetIcons();

    public void ShowSection() => Node.Active = true;

    public void HideSection() => Node.Active = false;

    public void CloseSection() => HideSection();

    public void SelectIcon()
    {
        popup.SetIcon(activeIcon);
        HideSection();
    }

    /// <summary>Every icon afresh, with the first one chosen.</summary>
    void SetIcons()
    {
        foreach (var old in iconRoot.Children.ToList())
            old.Destroy();
        entries.Clear();
        for (var number = 1; number <= TeamIcons.Count; number++)
        {
            // A fresh variable in each round, so each button's action keeps its own name.
            var name = $"{number}";
            // Icon 8 gets column 1 and row 1, which puts it at x = (1 − 2.5) × 108 = −162 and y =
            // 60 − 110 = −50.
            var (column, row) = ((number - 1) % Columns, (number - 1) / (int)Columns);
            var ring = Kit.Bead(IconSize + 16, IconSize + 16, Tone.Green).Hidden();
            iconRoot.Add(Kit.Pressable(name, () => Choose(name), Kit.Layers(ring, TeamIcons.Icon(number, IconSize)))
                .At((column - (Columns - 1) / 2) * (IconSize + 12), 60 - row * (IconSize + 14)));
            entries.Add((name, ring));
        }
        Choose("1");
    }

    void Choose(string name)
    {
        activeIcon = name;
        foreach (var (entry, ring) in entries)
            ring.Active = entry == name;
    }
}
