using System.Collections.Concurrent;

namespace Pumo.Engine;

/// <summary>
/// A sound, by the path of its recipe under content/. It is synthesised off the main thread, and silent until then.
/// </summary>
[KeptAcrossGames]
public sealed class AudioClip
{
    /// <summary>
    /// The loudness that every clip of the mix is brought to, measured over its loudest stretch, in decibels below full scale.
    /// One target keeps a click as loud as a chime and a voice line as loud as a cheer.
    /// </summary>
    public const float LoudnessTarget = -14;

    static readonly ConcurrentDictionary<string, AudioClip> byPath = [];

    readonly Lazy<Recipe> recipe;
    readonly Lazy<short[]> samples;

    AudioClip(string path)
    {
        Path = path;
        recipe = new(() => new Recipe(Content.Text(path) ?? throw new FileNotFoundException($"There is no sound \"{path}\".")));
        samples = new(() => Synthesiser.Render(recipe.Value));
    }

    public string Path { get; }
    public string Name => System.IO.Path.GetFileName(Path);

    /// <summary>In seconds.</summary>
    public float Length => recipe.Value.Length;

    /// <summary>Interleaved stereo, or null while it is not synthesised yet.</summary>
    internal short[]? Ready => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Synthesised, so that it is heard when played.</summary>
    public bool IsReady => samples.IsValueCreated;

    public static AudioClip Get(string path) => byPath.GetOrAdd(path, static path => new AudioClip(path));

    public static IEnumerable<AudioClip> In(string folder) => Content.List(folder).Select(Get);

    /// <summary>
    /// Reads the clip's recipe on a worker thread unless that is done, so that its <see cref="Length"/> is known without reading
    /// and parsing it on the thread that asks for it, the main thread in the middle of a scene.
    /// </summary>
    public void ReadAhead()
    {
        if (!recipe.IsValueCreated)
            Task.Run(() => recipe.Value);
    }

    /// <summary>Synthesises the clip now, on this thread, unless that is already done.</summary>
    public short[] Render() => samples.Value;

    /// <summary>
    /// Synthesises clips on threads of their own, in their order, and returns at once. The clips are listed on the first of the
    /// threads, since that reads their recipes. A clip that is ready already, or under way on another thread, costs nothing more.
    /// </summary>
    public static void SynthesiseAhead(Func<IEnumerable<AudioClip>> clips, int threads, ThreadPriority priority)
    {
        var listed = new Lazy<AudioClip[]>(() => [.. clips().Where(clip => !clip.IsReady)]);
        var next = -1;
        for (var i = 0; i < threads; i++)
        {
            var thread = new Thread(() => Log.Guard(() =>
            {
                for (int at; (at = Interlocked.Increment(ref next)) < listed.Value.Length;)
                    listed.Value[at].Render();
            }));
            (thread.IsBackground, thread.Name, thread.Priority) = (true, "Synthesiser", priority);
            thread.Start();
        }
    }
}
