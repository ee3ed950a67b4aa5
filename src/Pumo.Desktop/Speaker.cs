using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Pumo.Desktop;

/// <summary>Keeps the sound card fed from the engine's mixer.</summary>
sealed class Speaker : IDisposable
{
    // 16 ms a buffer: five of them bridge a slow frame and still answer a click at once.
    const int SamplesInBuffer = 512;
    const int BuffersAhead = 5;

    static readonly ErrorHandler ignore = () => { };

    readonly DynamicSoundEffectInstance stream = new(Mixer.SampleRate, AudioChannels.Stereo);
    readonly Mixer mixer = Mixer.Current = new Mixer();
    readonly byte[] buffer = new byte[SamplesInBuffer * 2 * sizeof(short)];

    delegate void ErrorHandler();

    delegate int SetErrorHandler(ErrorHandler handler);

    /// <summary>
    /// Opens the sound card and starts synthesising the clips. Null if there is no card: the game then plays in silence.
    /// </summary>
    public static Speaker? Open()
    {
        QuietenDriver();
        try
        {
            var speaker = new Speaker();
            speaker.stream.Play();
            AudioClip.SynthesiseAhead(SingletoneFXManager.ClipsByNeed, threads: 2, ThreadPriority.Lowest);
            return speaker;
        }
        catch (Exception exception) when (exception is NoAudioHardwareException or InstancePlayLimitException)
        {
            Log.Info("There is no sound card.");
            Mixer.Current = null;
            return null;
        }
    }

    /// <summary>
    /// While set, the sound stops where it is, and nothing more is mixed: a window out of sight wakes too seldom to keep the
    /// card fed. It goes on from there once cleared.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (value)
                stream.Pause();
            else
                stream.Resume();
        }
    }

    public void Feed()
    {
        while (!IsPaused && stream.PendingBufferCount < BuffersAhead)
        {
            mixer.Mix(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            stream.SubmitBuffer(buffer);
        }
    }

    public void Dispose() => stream.Dispose();

    // On Linux the sound library prints a page of complaints for each device that it tries and does not find.
    static void QuietenDriver()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            var export = NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
            Marshal.GetDelegateForFunctionPointer<SetErrorHandler>(export)(ignore);
        }
    }
}
