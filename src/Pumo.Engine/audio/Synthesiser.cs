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

    // A click's peaks may be held down by as much as this to bring it to the mix's loudness, which keeps its snap: the
    // limiter's gain falls over 1.5 ms before a peak and recovers over 10 ms.
    const float MostLimitedDecibels = 12;
    static readonly double MostLimited = Math.Pow(10, MostLimitedDecibels / 20);
    const float LookAheadSeconds = 0.0015f, LimiterReleaseSeconds = 0.01f;
    const int DriveSearchSteps = 14;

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

    /// <summary>
    /// Brings the loudest stretch to the level. A clip that would pass the ceiling first, as a click does since it is little
    /// but its peak, has its peaks held down instead, by as much as <see cref="MostLimitedDecibels"/>, and comes as near the
    /// level as that allows.
    /// </summary>
    static short[] Master(ReadOnlySpan<Vector2> mix, float level)
    {
        var (window, wanted) = ((int)(LoudnessSeconds * Rate), Math.Pow(10, level / 20));
        var (loudness, peak) = Measure(mix, window);
        var gain = Math.Min(wanted / loudness, HighestPeak / peak);
        var limited = mix;
        if (wanted / loudness > HighestPeak / peak)
        {
            // The louder the drive, the louder the limited clip: the drive that meets the level is found by halving.
            var (quiet, loud) = (HighestPeak / peak, Math.Min(wanted / loudness, HighestPeak / peak * MostLimited));
            var scratch = new Vector2[mix.Length];
            for (var step = 0; step < DriveSearchSteps; step++)
            {
                var tried = (quiet + loud) / 2;
                (Measure(Limit(mix, tried, scratch), window).Loudness < wanted ? ref quiet : ref loud) = tried;
            }
            limited = Limit(mix, quiet, scratch);
            gain = Math.Min(1, wanted / Measure(limited, window).Loudness);
        }

        var samples = new short[2 * limited.Length];
        for (var i = 0; i < limited.Length; i++)
        {
            var sample = limited[i] * (float)(short.MaxValue * gain);
            (samples[2 * i], samples[2 * i + 1]) = ((short)sample.X, (short)sample.Y);
        }
        return samples;
    }

    /// <summary>The root mean square of the loudest stretch of <paramref name="window"/> samples, and the highest peak.</summary>
    static (double Loudness, double Peak) Measure(ReadOnlySpan<Vector2> mix, int window)
    {
        double energy = 0, loudest = 1e-12, peak = 1e-6;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i].LengthSquared() - (i >= window ? mix[i - window].LengthSquared() : 0);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Max(Math.Abs(mix[i].X), Math.Abs(mix[i].Y)));
        }
        return (Math.Sqrt(loudest / (2 * window)), peak);
    }

    /// <summary>
    /// The mix driven by <paramref name="drive"/>, under a gain that sees each peak coming: it falls over the look-ahead to
    /// what keeps that peak at the ceiling, and rises again over the release, so it never lets a sample pass the ceiling.
    /// </summary>
    static ReadOnlySpan<Vector2> Limit(ReadOnlySpan<Vector2> mix, double drive, Vector2[] limited)
    {
        var ahead = (int)(LookAheadSeconds * Rate);
        var rise = 1 - Math.Exp(-1 / (LimiterReleaseSeconds * Rate));
        var allowed = new double[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            allowed[i] = Math.Min(1, HighestPeak / (drive * Math.Max(1e-9, Math.Max(Math.Abs(mix[i].X), Math.Abs(mix[i].Y)))));

        // The least gain allowed from each sample to the look-ahead's end, averaged over the look-ahead before it: every
        // value averaged includes the sample's own, so the gain at a sample is never more than it allows.
        var coming = new double[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            var least = 1.0;
            for (var j = i; j < Math.Min(mix.Length, i + ahead); j++)
                least = Math.Min(least, allowed[j]);
            coming[i] = least;
        }
        double sum = ahead * coming[0], held = 1;
        for (var i = 0; i < mix.Length; i++)
        {
            sum += coming[i] - coming[Math.Max(0, i - ahead)];
            held = Math.Min(Math.Min(allowed[i], sum / ahead), held + (1 - held) * rise);
            limited[i] = mix[i] * (float)(drive * held);
        }
        return limited.AsSpan(0, mix.Length);
    }
}
