/*
 * Checks the stock of floating labels made ahead: Prepare hangs inactive labels under a parent,
 * and Show takes them from there before it builds new ones. Spares belong to one parent, and a
 * parent that has been destroyed must not be kept in memory by them.
 */
namespace Pumo.Tests;

public class FloatingLabelTests
{
    [Fact]
    public void LabelsMadeBeforePlayAreTheFirstThatPlayPutsUpUnderTheirParentWithAsManyLines()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var (hud, other) = (rig.Main.Node.Add(new Node()), rig.Main.Node.Add(new Node()));
        FloatingLabel.Prepare(hud, lineCount: 2, count: 2);
        // Tops up to two instead of adding two, so the parent ends with two labels, not four.
        FloatingLabel.Prepare(hud, lineCount: 2, count: 2);
        FloatingLabel.Prepare(other, lineCount: 2, count: 1);
        var made = hud.Children.ToList();
        Assert.Equal((2, 1), (made.Count, other.Children.Count));
        Assert.DoesNotContain(made, node => node.Active);

        var combo = Show(hud, "combo x2\n+600");
        Assert.Contains(combo, made);
        Assert.Contains(Show(hud, "strike\n+160"), made);
        Assert.True(combo.Active);
        Assert.Equal(["combo x2", "+600"], combo.GetAllInChildren<Label>().Select(label => label.Text));
        // Both spares are showing by now, so this and later labels must be others.
        Assert.DoesNotContain(Show(hud, "\n+30"), made);
        Assert.DoesNotContain(Show(other, "nice\n+90"), made);
        Assert.DoesNotContain(Show(hud, "gap\n+500"), made);

        static Node Show(Node parent, string text) =>
            FloatingLabel.Show(parent, text, Color.White, 30, "playUp", [], Vector2.Zero, 1.5f);
    }

    [Fact]
    public void LabelsMadeAheadUnderAParentThatHasGoneAreLetGoWhenTheNextAreMade()
    {
        using var rig = new LevelRig();
        Screen.IsHeadless = false;
        var gone = MadeUnderParentThatGoes(rig);
        rig.Game.RunFrames(2);
        FloatingLabel.Prepare(rig.Main.Node.Add(new Node()), lineCount: 2, count: 2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the test still refers to the parent when memory is
    /// collected.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference MadeUnderParentThatGoes(LevelRig rig)
    {
        var hud = rig.Main.Node.Add(new Node());
        FloatingLabel.Prepare(hud, lineCount: 2, count: 2);
        hud.Destroy();
        return new WeakReference(hud);
    }
}
