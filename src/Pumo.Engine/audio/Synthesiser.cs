namespace Pumo.Engine;

/// <summary>Renders a recipe to interleaved stereo samples, the same every time.</summary>
static class Synthesiser
{
    const int Rate = Mixer.SampleRate;
    const float HighestPeak = 0.85f;
    const float BendSeconds = 0.025f;
    const float FadeSeconds = 0.03f;
    const float LoopOverhangSeconds = 4;
    const float LoudnessSeconds = 0.2f;

    // A tune is seconds of samples, so the mix is worked out in an array that each thread keeps for its next clip: only the
    // clip's own samples are made anew.
    [ThreadStatic]
    static Vector2[]? kept;

    public static short[] Render(Recipe recipe)
    {
        var length = (int)(recipe.Length * Rate);
        var frames = length + (recipe.Loops ? (int)(LoopOverhangSeconds * Rate) : 0);
        if (kept is null || kept.Length < frames)
            kept = new Vector2[Math.Max(frames, 2 * (kept?.Length ?? 0))];
        var mix = kept.AsSpan(0, frames);
        mix.Clear();
        var chance = new Chance(recipe.Notes.Count);
        foreach (var note in recipe.Notes)
            Play(note, mix, chance);
        AddRoom(mix, recipe.Room);

        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        for (var i = 0; !recipe.Loops && i < Math.Min(length, FadeSeconds * Rate); i++)
            mix[length - 1 - i] *= i / (FadeSeconds * Rate);
        return Master(mix[..length], AudioClip.LoudnessTarget + recipe.Level);
    }

    static void Play(Note note, Span<Vector2> mix, Chance chance)
    {
        var instrument = note.Instrument;
        var start = Math.Min((int)(note.Start * Rate), mix.Length);
        var stretch = mix.Slice(start, Math.Min((int)(note.Duration * Rate), mix.Length - start));
        var balance = Vector2.UnitX.Rotated(45 + 45 * note.Pan) * note.Gain;
        var overtones = instrument.Overtones.Length;
        Span<float> levels = stackalloc float[overtones], falls = stackalloc float[overtones];
        for (var k = 0; k < overtones; k++)
            (levels[k], falls[k]) = (instrument.Overtones[k].Level, Fall(instrument.Overtones[k]));
        var (noise, noiseFall) = (instrument.Noise, Fall(new(1, 1, instrument.NoiseDamping)));
        var (pitch, envelope, low, band) = (0f, 0f, 0f, 0f);
        double phase = 0;

        for (var i = 0; i < stretch.Length; i++)
        {
            // Pitch and envelope move slowly enough to be worked out for a few samples at a time.
            if (i % 4 == 0)
                (pitch, envelope) = (PitchAt(note, (float)i / Rate), EnvelopeAt(note, (float)i / Rate));
            phase += Math.Tau * pitch / Rate;

            var sample = 0f;
            for (var k = 0; k < levels.Length; k++)
            {
                var ratio = instrument.Overtones[k].Ratio;
                if (levels[k] > 1e-4f && pitch * ratio < Rate / 2)
                    sample += (levels[k] *= falls[k]) * (float)Math.Sin(phase * ratio);
            }
            if (noise > 1e-4f)
            {
                // A state-variable band-pass, with its output levelled across pitches and widths.
                var tuning = Math.Min(1, MathF.Tau * pitch / Rate);
                low += tuning * band;
                band += tuning * (chance.Range(-1, 1) - low - instrument.NoiseWidth * band);
                sample += (noise *= noiseFall) * band * MathF.Sqrt(instrument.NoiseWidth / tuning);
            }
            stretch[i] += balance * sample * envelope;
        }

        float Fall(Overtone tone) => MathF.Exp(-tone.Damping / (instrument.Decay * Rate));
    }

    static float PitchAt(Note note, float time)
    {
        var glide = MathF.Pow(note.ToPitch / note.FromPitch, Math.Min(1, time / note.Length));
        var bend = note.Instrument.Bend * MathF.Exp(-time / BendSeconds);
        var vibrato = note.Instrument.Vibrato * Math.Min(1, 5 * time) * Ease.Wave(note.Instrument.VibratoRate * time);
        return note.FromPitch * glide * (1 + bend + vibrato);
    }

    static float EnvelopeAt(Note note, float time)
    {
        var (attack, release) = (note.Instrument.Attack, note.Instrument.Release);
        var rise = Ease.SmoothStep(Math.Min(1, time / attack));
        return release > 0 && time > note.Length ? rise * MathF.Exp((note.Length - time) / release) : rise;
    }

    static readonly float[] echoMilliseconds = [23.3f, 29.7f, 37.1f, 41.1f, 43.7f, 53.9f];

    // Damped echoes of unrelated lengths, each of which crosses to the other ear as it comes round. Each is fed from the dry
    // sample, which is read before any echo is added to it, so all of them run in one pass and no copy of the mix is needed.
    static void AddRoom(Span<Vector2> mix, float amount)
    {
        const float Feedback = 0.74f, Brightness = 0.45f;
        var echoes = echoMilliseconds.Length;
        var lines = new Vector2[echoes][];
        Span<Vector2> damped = stackalloc Vector2[echoes], spread = stackalloc Vector2[echoes];
        for (var index = 0; index < echoes; index++)
        {
            lines[index] = new Vector2[(int)(echoMilliseconds[index] * Rate / 1000)];
            spread[index] = (index % 2 == 0 ? new Vector2(0.45f, -0.15f) : new Vector2(0.15f, 0.45f)) * amount;
        }
        for (var i = 0; i < mix.Length; i++)
        {
            var dry = mix[i];
            for (var index = 0; index < echoes; index++)
            {
                var line = lines[index];
                ref var echo = ref line[i % line.Length];
                damped[index] = Vector2.Lerp(damped[index], echo, Brightness);
                mix[i] += damped[index] * spread[index];
                echo = dry + new Vector2(damped[index].Y, damped[index].X) * Feedback;
            }
        }
    }

    /// <summary>Brings the loudest stretch to the level, or as near as it comes without clipping.</summary>
    static short[] Master(ReadOnlySpan<Vector2> mix, float level)
    {
        var window = (int)(LoudnessSeconds * Rate);
        double energy = 0, loudest = 1e-12, peak = 1e-6;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i].LengthSquared() - (i >= window ? mix[i - window].LengthSquared() : 0);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Max(Math.Abs(mix[i].X), Math.Abs(mix[i].Y)));
        }

        var gain = short.MaxValue * Math.Min(Math.Pow(10, level / 20) / Math.Sqrt(loudest / (2 * window)), HighestPeak / peak);
        var samples = new short[2 * mix.Length];
        for (var i = 0; i < mix.Length; i++)
            (samples[2 * i], samples[2 * i + 1]) = ((short)(mix[i].X * gain), (short)(mix[i].Y * gain));
        return samples;
    }
}
