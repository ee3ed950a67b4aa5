namespace Pumo.Game;

/// <summary>Plays one track at a time: its intro once, then its loop. The map's tune resumes where it was left.</summary>
public sealed class Music : Component
{
    const float maxMusicVolume = 1;

    static readonly AudioClip clipTitleStart = AudioClip.Get("FX/Music/titleStart");
    static readonly AudioClip clipTitleLoop = AudioClip.Get("FX/Music/titleLoop");
    static readonly AudioClip clipNormalStart = AudioClip.Get("FX/Music/normalStart");
    static readonly AudioClip clipNormalLoop = AudioClip.Get("FX/Music/normalLoop");
    static readonly AudioClip clipChallengeStart = AudioClip.Get("FX/Music/challengeStart");
    static readonly AudioClip clipChallengeLoop = AudioClip.Get("FX/Music/challengeLoop");

    static readonly AudioClip clipAtwMoscowMusic = AudioClip.Get("FX/Music/moscowLoop");

    /// <summary>The journey's towns each have a tune of their own, which loops from the start.</summary>
    static readonly Dictionary<string, AudioClip> townTunes = new()
    {
        ["musicParisATW"] = AudioClip.Get("FX/Music/parisLoop"),
        ["musicNewYorkATW"] = AudioClip.Get("FX/Music/newYorkLoop"),
        ["musicLondonATW"] = AudioClip.Get("FX/Music/londonLoop"),
        ["musicMoscowATW"] = clipAtwMoscowMusic,
        ["musicBeijingATW"] = AudioClip.Get("FX/Music/beijingLoop"),
        ["musicCairoATW"] = AudioClip.Get("FX/Music/cairoLoop"),
    };

    static readonly Dictionary<AudioClip, AudioClip> loopAfter = new()
    {
        [clipTitleStart] = clipTitleLoop,
        [clipNormalStart] = clipNormalLoop,
        [clipChallengeStart] = clipChallengeLoop,
    };

    public static readonly AudioClip[] TitleTracks = [clipTitleStart, clipTitleLoop];

    /// <summary>Those that a level plays, whether a challenge or not.</summary>
    public static readonly AudioClip[] LevelTracks = [clipNormalStart, clipNormalLoop, clipChallengeStart, clipChallengeLoop];

    public static string playingMusic = "";

    /// <summary>Whole seconds: into the map's loop if positive, else minus those into its intro.</summary>
    public static int mapPosition;

    public AudioSource audioSrc { get; } = new();

    public float musicVolumeMultiplier
    {
        get;
        set
        {
            field = value;
            PumoDebug.Log($"music volume {value} - {maxMusicVolume}");
            audioSrc.Volume = value * maxMusicVolume;
        }
    } = 1;

    public void PlayMusic(string audioSound)
    {
        if (audioSound == playingMusic)
            return;
        playingMusic = audioSound;

        var isInLoop = mapPosition > 0;
        (audioSrc.Clip, audioSrc.Position, audioSrc.Loops) = audioSound switch
        {
            "musicMap" => (isInLoop ? clipTitleLoop : clipTitleStart, Math.Abs(mapPosition), isInLoop),
            _ when townTunes.TryGetValue(audioSound, out var tune) => (tune, 0, true),
            "musicLevelNormal" => (clipNormalStart, 0, false),
            "musicLevelChallenge" => (clipChallengeStart, 0, false),
            _ => (audioSrc.Clip, 0, false),
        };
        audioSrc.Play();
        // The loop's length is read each frame once it plays: its recipe is read now, on another thread.
        if (audioSrc.Clip is { } clip && loopAfter.TryGetValue(clip, out var loop))
            loop.ReadAhead();
    }

    public void StopMusic()
    {
        // Looping keeps a stopped intro from being taken for one that has ended.
        audioSrc.Stop();
        audioSrc.Loops = true;
        playingMusic = "";
    }

    protected override void OnFrame()
    {
        if (audioSrc.Clip is not { } clip)
            return;
        if (audioSrc.IsPlaying && (clip == clipTitleLoop || clip == clipTitleStart))
            mapPosition = (int)audioSrc.Position * (clip == clipTitleLoop ? 1 : -1);

        if (!audioSrc.IsPlaying && !audioSrc.Loops && loopAfter.TryGetValue(clip, out var loop))
        {
            (audioSrc.Clip, audioSrc.Position, audioSrc.Loops) = (loop, 0, true);
            audioSrc.Play();
        }
    }
}
