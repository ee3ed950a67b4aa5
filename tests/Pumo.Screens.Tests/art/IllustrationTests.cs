/*
 * Checks the drawn pictures of the game: each known picture under a path prefix must parse as XML,
 * hold no "NaN" and refer to ids that it defines itself.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Pumo.Game;

namespace Pumo.Tests;

public class IllustrationTests
{
    [Theory]
    [InlineData("Backgrounds/bkg", 46)]
    [InlineData("PathPatterns/", 46)]
    [InlineData("Props/", 72)]
    [InlineData("Characters/", 19)]
    [InlineData("Avatars/", 13)]
    [InlineData("Icons/", 36)]
    [InlineData("Title/", 3)]
    public void EveryPictureIsWellFormedAndDefinesWhatItRefersTo(string folder, int atLeast)
    {
        using var host = new HeadlessHost(assemblies: typeof(Lands).Assembly);
        var pictures = Art.Known.Where(art => art.Path.StartsWith(folder, StringComparison.Ordinal) && art.Exists).ToList();

        // Assert.All passes on an empty list, so this minimum is what catches a prefix that no
        // longer matches its pictures.
        Assert.True(pictures.Count >= atLeast);
        Assert.All(pictures, art =>
        {
            var svg = art.ReadSvg()!;
            var ids = XElement.Parse(svg).Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
            Assert.DoesNotContain("NaN", svg);
            var references = Regex.Matches(svg, @"(?:url\(|href=')#([\w-]+)").Select(match => match.Groups[1].Value);
            // Assert.Subset takes the allowed set first: "url(#glow)" yields "glow", which must be
            // among the ids.
            Assert.Subset(ids, references.ToHashSet());
        });
    }
}
