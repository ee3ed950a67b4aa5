namespace Pumo.Engine;

/// <summary>
/// A channel with a volume: one clip that can loop and has a position, and any number of one-shots over it. It keeps its own
/// time, so it behaves the same with no sound card.
/// </summary>
public sealed class AudioSource
{
    double startedAt;
    float restingPosition;
    bool isStarted;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;

    public bool IsPlaying => isStarted && Clip is not null && (Loops || Time.RealElapsed - startedAt < Clip.Length);

    /// <summary>Seconds into the clip. Set it before <see cref="Play"/> to start there.</summary>
    public float Position
    {
        get => IsPlaying ? (float)((Time.RealElapsed - startedAt) % Clip!.Length) : restingPosition;
        set => restingPosition = value;
    }

    public void Play()
    {
        var from = restingPosition;
        Stop();
        (isStarted, startedAt) = (true, Time.RealElapsed - from);
        if (Clip is not null)
            Mixer.Current?.Start(this, Clip, from, Loops);
    }

    public void PlayOneShot(AudioClip clip) => Mixer.Current?.Start(this, clip, 0, loops: false);

    /// <summary>Silences the clip and the one-shots.</summary>
    public void Stop()
    {
        (isStarted, restingPosition) = (false, 0);
        Mixer.Current?.Stop(this);
    }
}
