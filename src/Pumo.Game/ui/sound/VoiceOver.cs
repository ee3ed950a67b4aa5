/*
 * Plays voice clips by name from their own folder, on a source separate from the effects.
 */
namespace Pumo.Game;

/// <summary>The channel of Pumo's chirps.</summary>
public sealed class VoiceOver() : ClipChannel(Folder, "VO clip didn't found")
{
    public const string Folder = "FX/VO";

    const float maxVoVolume = 1;

    /// <summary>
    /// Changes only this channel's source; muting sound sets it together with the effects'
    /// multiplier.
    /// </summary>
    public float voVolumeMultiplier
    {
        get => audioSource.Volume / maxVoVolume;
        set => audioSource.Volume = value * maxVoVolume;
    }

    public void PlayVO(string audioSound) => Play(audioSound);

    public void StopVO(string audioSound) => Stop(audioSound);
}
