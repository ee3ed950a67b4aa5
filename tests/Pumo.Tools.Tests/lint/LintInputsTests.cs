/*
 * Pins which files count towards the lint fingerprint by changing one file at a time in a small
 * temporary tree. Sources, contents, the boundary list and generated usings must alter it; tests
 * and documents must not.
 */
namespace Pumo.Tests;

public class LintInputsTests
{
    [Theory]
    [InlineData("content/Languages/EN/strings.xml", true)]
    [InlineData("src/Pumo.Game/ui/Shop.cs", true)]
    [InlineData("Boundaries.txt", true)]
    [InlineData("artifacts/obj/Pumo.Game/release/Pumo.Game.GlobalUsings.g.cs", true)]
    [InlineData("tests/Pumo.Tests/ShopTests.cs", false)]
    [InlineData("docs/architecture.md", false)]
    public void TheFingerprintChangesWithWhatTheChecksRead(string path, bool read)
    {
        using var root = new TempFolder();
        foreach (var file in (string[])["content/Languages/EN/strings.xml", "src/Pumo.Game/ui/Shop.cs", "Boundaries.txt",
            "artifacts/obj/Pumo.Game/release/Pumo.Game.GlobalUsings.g.cs", "tests/Pumo.Tests/ShopTests.cs", "docs/architecture.md"])
        {
            Directory.CreateDirectory(Path.GetDirectoryName(root[file])!);
            File.WriteAllText(root[file], "before");
        }
        var before = LintInputs.Fingerprint(root.Path);
        // Unchanged files must give the same value twice, or the comparison below would prove
        // nothing.
        Assert.Equal(before, LintInputs.Fingerprint(root.Path));
        File.WriteAllText(root[path], "after");
        // Both directions are checked: a file that is not read must leave the fingerprint as it
        // was.
        Assert.Equal(read, before != LintInputs.Fingerprint(root.Path));
    }
}
