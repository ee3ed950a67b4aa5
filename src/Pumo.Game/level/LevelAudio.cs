namespace Pumo.Game;

/// <summary>Short words for the sounds of a level.</summary>
static class LevelAudio
{
    /// <summary>
    /// Real seconds that play waits, at most, for the clips to be synthesised. It is the work of a few seconds that is done once,
    /// and only a level played soon after the start meets it. A test on a busy machine may wait longer.
    /// </summary>
    internal static double Patience { get; set; } = 15;

    static AudioClip[]? clips;

    public static void Play(string sound) => SingletoneFXManager.instance.PlaySoundFX(sound);

    public static void Say(string voiceLine) => SingletoneFXManager.instance.PlayVO(voiceLine);

    /// <summary>What a level can play: its effects and voice lines, shortest first, then its tunes.</summary>
    public static AudioClip[] Clips() => clips ??=
    [
        .. AudioClip.In(Sound.Folder).Concat(AudioClip.In(VoiceOver.Folder)).OrderBy(clip => clip.Length),
        .. Music.LevelTracks,
    ];

    /// <summary>
    /// With a sound card, has what the level can play synthesised on other cores, so that none of it is silent at its first
    /// play; synthesising takes the machine for a few seconds, which play would otherwise share.
    /// </summary>
    public static void Prepare()
    {
        if (Mixer.Current is not null && !Clips().All(clip => clip.IsReady))
            AudioClip.SynthesiseAhead(Clips, threads: Math.Clamp(Environment.ProcessorCount / 2, 1, 4), ThreadPriority.BelowNormal);
    }

    /// <summary>Whether play may start as far as sound is concerned: every clip is ready, there is no sound card, or waiting is over.</summary>
    public static bool IsReady(TimeSpan waited) =>
        Mixer.Current is null || waited.TotalSeconds >= Patience || Clips().All(clip => clip.IsReady);
}
