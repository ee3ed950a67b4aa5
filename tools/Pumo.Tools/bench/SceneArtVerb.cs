using System.CommandLine;

namespace Pumo.Tools;

/// <summary>
/// Plays the bench's busy level in a window, boosters and super balls included, and keeps the art and the glyphs that it asked for
/// once under way as the list that the game prepares before a player's very first level.
/// </summary>
static class SceneArtVerb
{
    [Verb]
    static Command Create()
    {
        Command command = new("sceneart", "Learn the art and glyphs that a level uses in play, for the game to prepare before a first level.");
        command.SetAction(_ =>
        {
            var data = Directory.CreateTempSubdirectory("pumo-scene-art");
            try
            {
                Self.Run("bench", "--probe", "profile", "--data", data.FullName);
                Self.Run("bench", "--probe", "scene-art", "--data", data.FullName);
                var learnt = Renderer.LearntSceneArt(new DiskCache(Path.Combine(data.FullName, "cache")), SceneNames.Game)
                    ?? throw new InvalidOperationException("The level left no list of its art.");
                var file = Path.Combine(Content.Root, Renderer.ShippedSceneArt, SceneNames.Game + ".txt");
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, learnt + "\n");
                Console.WriteLine($"{learnt.Split('\n').Length} pictures and glyphs written to {Path.GetRelativePath(Environment.CurrentDirectory, file)}");
                return 0;
            }
            finally
            {
                data.Delete(recursive: true);
            }
        });
        return command;
    }
}
