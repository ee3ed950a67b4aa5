using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>Sums what is playing into interleaved stereo for a sound card. Main thread only.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32_000;

    const int MostVoices = 32;

    /// <summary>A change of volume takes up to 10 ms, which is too slow to click.</summary>
    const float GainStep = 100f / SampleRate;

    /// <summary>The same sound started again within this many samples would only double its loudness.</summary>
    const int Coincidence = SampleRate / 30;

    readonly List<Voice> voices = [];
    float[] sum = [];

    /// <summary>Null while nobody listens.</summary>
    public static Mixer? Current { get; set; }

    public void Mix(Span<short> output)
    {
        if (sum.Length != output.Length)
            sum = new float[output.Length];
        Array.Clear(sum);
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            Add(ref voice);
        voices.RemoveAll(static voice => voice.IsOver);

        // A soft ceiling: a pile of loud sounds thickens instead of cracking.
        for (var i = 0; i < output.Length; i++)
            output[i] = (short)(MathF.Tanh(sum[i] / short.MaxValue) * short.MaxValue);
    }

    internal void Start(AudioSource source, AudioClip clip, float seconds, bool loops)
    {
        foreach (var voice in voices)
        {
            if (voice.Clip == clip && !voice.IsStopping && voice.Position < Coincidence)
                return;
        }
        if (voices.Count < MostVoices || loops)
        {
            voices.Add(new Voice
            {
                Source = source,
                Clip = clip,
                Position = (int)(seconds * SampleRate),
                Loops = loops,
                Gain = seconds > 0 ? 0 : source.Volume,
            });
        }
    }

    internal void Stop(AudioSource source)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            voice.IsStopping |= voice.Source == source;
    }

    void Add(ref Voice voice)
    {
        if (voice.Clip.Ready is not { } samples)
        {
            voice.Position += sum.Length / 2;
            (voice.Gain, voice.IsOver) = (0, voice.IsStopping);
            return;
        }

        var (length, volume) = (samples.Length / 2, voice.IsStopping ? 0 : voice.Source.Volume);
        for (var i = 0; i < sum.Length && (voice.Loops || voice.Position < length); i += 2)
        {
            voice.Position %= length;
            voice.Gain = Calc.MoveTowards(voice.Gain, volume, GainStep);
            sum[i] += samples[2 * voice.Position] * voice.Gain;
            sum[i + 1] += samples[2 * voice.Position++ + 1] * voice.Gain;
        }
        voice.IsOver = (voice.IsStopping && voice.Gain == 0) || (!voice.Loops && voice.Position >= length);
    }

    struct Voice
    {
        public AudioSource Source;
        public AudioClip Clip;
        public int Position;
        public float Gain;
        public bool Loops;
        public bool IsStopping;
        public bool IsOver;
    }
}
