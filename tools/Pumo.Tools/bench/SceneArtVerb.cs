using System.CommandLine;

namespace Pumo.Tools;

/// <summary>
/// Plays the bench's busy level in a window, boosters and super balls included, a few times over, and adds the art and the
/// glyphs that it asked for once under way to the list that the game prepares before a player's very first level. The plays
/// differ (one ends the level, another does not), so the list keeps what earlier runs met.
/// </summary>
static class SceneArtVerb
{
    /// <summary>Plays, one after another in one data folder, so that what the first met is ready in the next.</summary>
    const int Plays = 3;

    [Verb]
    static Command Create()
    {
        Command command = new("sceneart", "Learn the art and glyphs that a level uses in play, for the game to prepare before a first level.");
        command.SetAction(_ =>
        {
            var file = Path.Combine(Content.Root, Renderer.ShippedSceneArt, SceneNames.Game + ".txt");
            var shipped = File.Exists(file) ? File.ReadAllText(file) : null;
            var data = Directory.CreateTempSubdirectory("pumo-scene-art");
            string? learnt;
            try
            {
                Self.Run("bench", "--probe", "profile", "--data", data.FullName);
                for (var play = 0; play < Plays; play++)
                    Self.Run("bench", "--probe", "scene-art", "--data", data.FullName);
                learnt = Renderer.LearntSceneArt(new DiskCache(Path.Combine(data.FullName, "cache")), SceneNames.Game);
            }
            finally
            {
                data.Delete(recursive: true);
            }

            var (before, after) = (Renderer.MergedSceneArt(shipped, null), Renderer.MergedSceneArt(shipped, learnt));
            var where = Path.GetRelativePath(Environment.CurrentDirectory, file);
            if (after == before && shipped is not null)
            {
                Console.WriteLine($"The level met nothing that {where} lacks.");
                return 0;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, after + "\n");
            Console.WriteLine($"{Lines(after) - Lines(before)} pictures and glyphs added to {where}, which lists {Lines(after)}");
            return 0;
        });
        return command;
    }

    static int Lines(string list) => list.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;
}
