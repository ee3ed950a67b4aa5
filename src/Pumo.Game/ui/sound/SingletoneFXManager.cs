namespace Pumo.Game;

/// <summary>The one audio player: effects, voice lines and music, all by name.</summary>
public sealed class SingletoneFXManager : Component
{
    public const string Folder = "FX";

    static SingletoneFXManager? _instance;

    public static SingletoneFXManager instance => Singleton.Get(ref _instance);

    public Sound sound { get; } = new();
    public VoiceOver voiceOver { get; } = new();
    public Music music { get; } = new();

    public static void InitLoadFX()
    {
        instance.sound.InitLoad();
        instance.voiceOver.InitLoad();
    }

    /// <summary>
    /// Every clip, in the order in which the game comes to need them: the title's tune, which plays at once, then what a level
    /// can play, then the rest, shortest first.
    /// </summary>
    public static IEnumerable<AudioClip> ClipsByNeed() =>
        Music.TitleTracks.Concat(LevelAudio.Clips()).Concat(AudioClip.In(Folder).OrderBy(clip => clip.Length)).Distinct();

    public void PlaySoundFX(string fxFilename) => sound.PlaySound(fxFilename);

    public void StopSoundFX(string fxFilename) => sound.StopSound(fxFilename);

    public void PlayVO(string fxFilename) => voiceOver.PlayVO(fxFilename);

    public void PlayMusic(string fxFilename) => music.PlayMusic(fxFilename);

    public void StopMusic() => music.StopMusic();

    public void MuteSound() => sound.soundVolumeMultiplier = voiceOver.voVolumeMultiplier = 0;

    public void UnMuteSound() => sound.soundVolumeMultiplier = voiceOver.voVolumeMultiplier = 1;

    public void MuteMusic() => music.musicVolumeMultiplier = 0;

    public void UnMuteMusic() => music.musicVolumeMultiplier = 1;

    public void SetSoundMultiplier(float multiplierValue)
    {
        if (myUser.SoundSettings)
            sound.soundVolumeMultiplier = Calc.Clamp01(multiplierValue);
    }

    public void SetMusicMultiplier(float multiplierValue)
    {
        if (myUser.MusicSettings)
            music.musicVolumeMultiplier = Calc.Clamp01(multiplierValue);
    }

    protected override void OnCreated()
    {
        Node.Attach(music);
        InitLoadFX();
    }
}
