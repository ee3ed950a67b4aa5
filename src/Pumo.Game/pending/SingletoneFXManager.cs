/*
 * Offers sound, voice and music controls on one shared component, reached through instance. The
 * control methods are empty, so calls change no playback or volume.
 */
namespace Pumo.Game;

public sealed partial class SingletoneFXManager : Component
{
    /// <summary>
    /// Passed by reference, so that Singleton.Get can fill it in.
    /// </summary>
    static SingletoneFXManager? _instance;

    public static SingletoneFXManager instance => Singleton.Get(ref _instance);

    public static void InitLoadFX() { }
    public void PlaySoundFX(string fxFilename) { }
    public void StopSoundFX(string fxFilename) { }
    public void PlayVO(string fxFilename) { }
    public void PlayMusic(string fxFilename) { }
    public void StopMusic() { }
    public void MuteSound() { }
    public void UnMuteSound() { }
    public void MuteMusic() { }
    public void UnMuteMusic() { }
    public void SetSoundMultiplier(float multiplierValue) { }
    public void SetMusicMultiplier(float multiplierValue) { }
}
