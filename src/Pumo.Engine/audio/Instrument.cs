namespace Pumo.Engine;

/// <summary>
/// A sine at some multiple of a note's pitch, which dies away <paramref name="Damping"/> times as fast as the note.
/// </summary>
readonly record struct Overtone(float Ratio, float Level, float Damping = 1);

/// <summary>A timbre: some overtones and a band of noise under one envelope. Times are seconds.</summary>
sealed record Instrument(params Overtone[] Overtones)
{
    [KeptAcrossGames]
    public static IReadOnlyDictionary<string, Instrument> All { get; } = new Dictionary<string, Instrument>
    {
        ["marimba"] = new(new(1, 1), new(3.93f, 0.32f, 4), new(9.2f, 0.08f, 9))
        {
            Decay = 0.22f,
            Noise = 0.12f,
            NoiseDamping = 30,
        },
        ["kalimba"] = new(new(1, 1), new(2, 0.12f, 2), new(5.4f, 0.16f, 7)) { Decay = 0.42f },
        ["bell"] = new(new(1, 1), new(2, 0.3f, 1.5f), new(2.76f, 0.22f, 2.5f), new(5.4f, 0.1f, 4)) { Decay = 0.45f },
        ["glass"] = new(new(1, 1), new(2.32f, 0.5f, 1.6f), new(4.25f, 0.3f, 2.4f))
        {
            Decay = 0.07f,
            Noise = 0.3f,
            NoiseDamping = 8,
        },
        ["pluck"] = new(
            new(1, 1), new(2, 0.55f, 1.6f), new(3, 0.36f, 2.4f), new(4, 0.2f, 3.4f), new(5, 0.12f, 5), new(6, 0.07f, 7))
        {
            Decay = 0.3f,
            Release = 0.12f,
        },
        ["bass"] = new(new(1, 1), new(2, 0.5f, 1.8f), new(3, 0.2f, 3), new(4, 0.07f, 5))
        {
            Attack = 0.008f,
            Decay = 0.6f,
            Release = 0.05f,
        },
        ["flute"] = new(new(1, 1), new(2, 0.16f), new(3, 0.1f))
        {
            Attack = 0.035f,
            Decay = 2.5f,
            Release = 0.06f,
            Vibrato = 0.005f,
            Noise = 0.1f,
            NoiseDamping = 10,
        },
        ["horn"] = new(new(1, 1), new(2, 0.7f), new(3, 0.45f, 1.5f), new(4, 0.25f, 2), new(5, 0.12f, 3), new(6, 0.06f, 4))
        {
            Attack = 0.03f,
            Decay = 1.5f,
            Release = 0.07f,
            Vibrato = 0.003f,
            Bend = -0.04f,
        },
        ["pad"] = new(new(1, 1), new(1.004f, 0.7f), new(2, 0.25f), new(2.994f, 0.1f))
        {
            Attack = 0.35f,
            Decay = 6,
            Release = 0.3f,
        },
        ["chirp"] = new(new(1, 1), new(2, 0.55f), new(3, 0.3f, 4), new(4, 0.12f, 8))
        {
            Attack = 0.018f,
            Decay = 0.7f,
            Release = 0.025f,
            Vibrato = 0.02f,
            VibratoRate = 17,
            Bend = -0.16f,
        },
        // Pumo's thin, excited voice: bright and quick, with a flick up into each note.
        ["squeak"] = new(new(1, 1), new(2, 0.7f), new(3, 0.55f, 2), new(4, 0.4f, 3), new(5, 0.25f, 4), new(6, 0.15f, 6))
        {
            Attack = 0.006f,
            Decay = 0.35f,
            Release = 0.02f,
            Vibrato = 0.012f,
            VibratoRate = 23,
            Bend = 0.1f,
        },
        // Pumo's round, full-chested voice: few overtones, a breath of noise and a slow wobble.
        ["purr"] = new(new(1, 1), new(2, 0.25f), new(3, 0.08f, 2))
        {
            Attack = 0.03f,
            Decay = 1.2f,
            Release = 0.06f,
            Vibrato = 0.03f,
            VibratoRate = 7,
            Bend = -0.08f,
            Noise = 0.25f,
            NoiseWidth = 0.5f,
            NoiseDamping = 2,
        },
        ["bubble"] = new(new(1, 1), new(2, 0.1f, 2)) { Decay = 0.045f, Bend = -0.5f },
        ["wood"] = new(new(1, 1), new(2.57f, 0.45f, 2), new(4.1f, 0.15f, 3)) { Decay = 0.022f, Noise = 0.5f, NoiseDamping = 4 },
        ["drum"] = new(new(1, 1), new(1.59f, 0.35f, 2), new(2.14f, 0.18f, 3))
        {
            Decay = 0.09f,
            Bend = 0.3f,
            Noise = 0.5f,
            NoiseDamping = 8,
        },
        ["thump"] = new(new(1, 1), new(2, 0.2f, 3)) { Decay = 0.12f, Bend = 1.2f },
        ["shaker"] = new() { Attack = 0.012f, Decay = 0.03f, Noise = 1, NoiseWidth = 0.6f },
        ["blast"] = new() { Decay = 0.25f, Noise = 1, NoiseWidth = 1.2f },
        ["air"] = new() { Attack = 0.08f, Decay = 3, Release = 0.07f, Noise = 1, NoiseWidth = 0.25f },
    };

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the sound falls to about a third.</summary>
    public float Decay { get; init; }

    /// <summary>The same, once the note is over. 0 lets it ring out.</summary>
    public float Release { get; init; }

    /// <summary>The note starts this share off its pitch and slides home at once.</summary>
    public float Bend { get; init; }

    public float Vibrato { get; init; }
    public float VibratoRate { get; init; } = 5.2f;

    /// <summary>The level of the noise around the note's pitch.</summary>
    public float Noise { get; init; }

    public float NoiseWidth { get; init; } = 0.8f;
    public float NoiseDamping { get; init; } = 1;
}
