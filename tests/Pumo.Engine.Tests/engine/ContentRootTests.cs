namespace Pumo.Tests;

/// <summary>Where the program finds its content: in the checkout it was built in, or in the copy that it carries.</summary>
public sealed class ContentRootTests : IDisposable
{
    readonly DirectoryInfo place = Directory.CreateTempSubdirectory("pumo-content");

    public void Dispose() => place.Delete(recursive: true);

    [Theory]
    // A published game copied anywhere uses what it carries.
    [InlineData("away/game/content", "away/game", "away/game/content")]
    // One published inside the checkout, and the build's own output, use the checkout's, as its developers change it.
    [InlineData("repo/Pumo.slnx repo/content repo/artifacts/publish/game/content", "repo/artifacts/publish/game", "repo/content")]
    [InlineData("repo/Pumo.slnx repo/content", "repo/artifacts/bin/game/release", "repo/content")]
    public void The_program_finds_its_content(string layout, string program, string found)
    {
        foreach (var entry in layout.Split(' '))
        {
            var path = Path.Combine(place.FullName, entry);
            if (!entry.EndsWith(".slnx", StringComparison.Ordinal))
            {
                Directory.CreateDirectory(path);
                continue;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "");
        }
        var folder = Directory.CreateDirectory(Path.Combine(place.FullName, program)).FullName;

        Assert.Equal(Path.Combine(place.FullName, found), Content.FindRoot(folder));
    }
}
