namespace Pumo.Game;

/// <summary>Plays the clips of one folder by name. They may overlap.</summary>
public abstract class ClipChannel(string folder, string unknownClipMessage)
{
    Dictionary<string, AudioClip> soundClips = [];

    /// <summary>Told the path of every clip that is asked for, whether or not it exists.</summary>
    [KeptAcrossGames]
    internal static Action<string>? Asked { get; set; }

    public AudioSource audioSource { get; } = new();

    public void InitLoad() => soundClips = AudioClip.In(folder).ToDictionary(clip => clip.Name);

    protected void Play(string name)
    {
        if (Find(name) is { } clip)
            audioSource.PlayOneShot(clip);
    }

    /// <summary>Any known name stops the whole channel.</summary>
    protected void Stop(string name)
    {
        if (Find(name) is not null)
            audioSource.Stop();
    }

    AudioClip? Find(string name)
    {
        Asked?.Invoke($"{folder}/{name}");
        if (!soundClips.TryGetValue(name, out var clip))
            PumoDebug.Log(unknownClipMessage);
        return clip;
    }
}
