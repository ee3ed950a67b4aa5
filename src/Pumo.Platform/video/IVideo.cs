namespace Pumo.Platform;

/// <summary>One clip in a player. It is ready to play once <see cref="IsPrepared"/>, which comes on a later frame, if ever.</summary>
public interface IVideo
{
    bool IsPrepared { get; }

    bool IsPlaying { get; }

    /// <summary>It has played to its end, and shows its last frame.</summary>
    bool IsOver { get; }

    /// <summary>In seconds; 0 until it is prepared.</summary>
    float Length { get; }

    /// <summary>Seconds played.</summary>
    float Position { get; }

    /// <summary>Of its own sound, from 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>The frames, filling its parent. Put it on the screen; destroying it releases the clip.</summary>
    Node Picture { get; }

    /// <summary>Starts, or goes on from where it was paused. Nothing happens before it is prepared.</summary>
    void Play();

    void Pause();

    /// <summary>Stops for good, and releases the sound.</summary>
    void Stop();
}
