/*
 * Plays short effects by name, using the clip lookup and audio source of ClipChannel.
 */
namespace Pumo.Game;

/// <summary>The channel of the short effects.</summary>
public sealed class Sound() : ClipChannel(Folder, "Sound clip didn't found")
{
    public const string Folder = "FX/Sounds";

    const float maxSoundVolume = 1;

    /// <summary>
    /// Kept in the source's volume alone, so reading it reflects the last value set.
    /// </summary>
    public float soundVolumeMultiplier
    {
        get => audioSource.Volume / maxSoundVolume;
        set => audioSource.Volume = value * maxSoundVolume;
    }

    public void PlaySound(string audioSound) => Play(audioSound);

    public void StopSound(string audioSound) => Stop(audioSound);
}
