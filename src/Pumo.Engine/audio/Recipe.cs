/*
 * Turns text into the timed notes and settings that the synthesiser renders. The constructor does
 * all the work in one pass: lines that start with # are dropped, repeats are unrolled, and
 * ReadLine takes each line as a setting, a new voice or a run of steps. The current voice, cursor
 * and beat carry over from line to line, so the order of lines matters: a tempo changes only the
 * notes after it.
 */
using System.Text.RegularExpressions;

namespace Pumo.Engine;

/// <summary>One note, gliding between two pitches in hertz. Times are seconds.</summary>
readonly record struct Note(
    Instrument Instrument, float Start, float Length, float FromPitch, float ToPitch, float Gain, float Pan)
{
    // After this many decay times a sound is some 50 dB down.
    const float DecaysHeard = 6;

    /// <summary>
    /// With a release, the sound holds for its length and then dies away: 0.5 s with a release of
    /// 0.1 s lasts 1.1 s. Without one it rings by its decay alone, whatever its length.
    /// </summary>
    public float Duration => Instrument.Release > 0 ? Length + DecaysHeard * Instrument.Release : DecaysHeard * Instrument.Decay;
}

/// <summary>A sound written as text: settings, then voices with their notes. docs/sound.md describes the notation.</summary>
sealed partial class Recipe
{
    const float RoomTail = 0.35f;

    readonly List<Note> notes = [];
    /// <summary>
    /// Seconds.
    /// </summary>
    float beat = 1;
    /// <summary>
    /// Null until a line sets the length.
    /// </summary>
    float? beats;
    Voice? voice;
    /// <summary>
    /// In beats from the start, not seconds.
    /// </summary>
    float cursor;
    /// <summary>
    /// How many notes at the end of the list a "-" lengthens; none after a rest.
    /// </summary>
    int lastChordSize;

    /// <exception cref="FormatException">A word of the text means nothing.</exception>
    public Recipe(string text)
    {
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries).Where(line => !line.StartsWith('#')))
            ReadLine(Repeats().Replace(line, Unroll).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));
        // The tail belongs only to the fallback: a stated length is exact, and uses the last tempo
        // read. Without one there must be a note to measure. The default room of 0.12 adds 0.48 of
        // the tail, about 0.17 s.
        Length = beats * beat ?? notes.Max(note => note.Start + note.Duration) + RoomTail * Math.Min(1, 4 * Room);
    }

    public IReadOnlyList<Note> Notes => notes;
    public float Length { get; }

    /// <summary>What rings past the end comes round to the start.</summary>
    public bool Loops { get; private set; }

    /// <summary>How much reverberation is mixed in.</summary>
    public float Room { get; private set; } = 0.12f;

    /// <summary>Decibels under <see cref="AudioClip.LoudnessTarget"/>: none for effects and voices, some for music under them.</summary>
    public float Level { get; private set; }

    /// <summary>
    /// "[C4 .]*2" becomes "C4 . C4 .".
    /// </summary>
    static string Unroll(Match repeat) =>
        string.Join(' ', Enumerable.Repeat(repeat.Groups[1].Value, (int)Number(repeat.Groups[2].Value)));

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static float Pitch(string name)
    {
        if (PitchName().Match(name) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{name}\" is not a note.");
        // A letter's index is its semitones above C, the dots standing for the black keys. A is 9,
        // so A4 gives 440 Hz and C4, nine lower, about 261.6 Hz.
        var semitones = "C.D.EF.G.A.B".IndexOf(name[0]) + parts[1].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * MathF.Pow(2, Number(parts[2].Value) - 4 + (semitones - 9) / 12f);
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["tempo", var perMinute]: beat = 60 / Number(perMinute); break;
            case ["room", var amount]: Room = Number(amount); break;
            case ["level", var decibels]: Level = Number(decibels); break;
            case ["length" or "loop", var count]: (beats, Loops) = (Number(count), words[0] == "loop"); break;
            case ["voice", var name, .. var options]: BeginVoice(name, options); break;
            // A setting with the wrong number of words also lands here, and fails as a note.
            default: Array.ForEach(words, ReadStep); break;
        }
    }

    void BeginVoice(string name, string[] options)
    {
        voice = new Voice(Instrument.All.GetValueOrDefault(name)
            ?? throw new FormatException($"There is no instrument \"{name}\"."));
        // Voices each start at beat zero, so they sound together.
        cursor = 0;
        foreach (var option in options.Select(option => option.Split('=')))
        {
            var (value, instrument) = (Number(option[^1]), voice.Instrument);
            cursor = option[0] == "from" ? value : cursor;
            // Options apply left to right, each to a copy, so the shared instruments stay as they
            // are.
            voice = option[0] switch
            {
                "from" => voice,
                "step" => voice with { Step = value },
                "gain" => voice with { Gain = value },
                "pan" => voice with { Pan = value },
                "attack" => voice with { Instrument = instrument with { Attack = value } },
                "decay" => voice with { Instrument = instrument with { Decay = value } },
                "vibrato" => voice with { Instrument = instrument with { Vibrato = value } },
                _ => throw new FormatException($"A voice has no option \"{option[0]}\"."),
            };
        }
    }

    void ReadStep(string word)
    {
        const float Soft = 0.5f;
        var (instrument, step, gain, pan) = voice ?? throw new FormatException($"\"{word}\" stands before any voice.");
        if (word == "-")
        {
            // At a beat of 0.5 s and a step of 0.5, "C4 - -" lasts 0.75 s. A glide stretches with
            // it.
            for (var i = notes.Count - lastChordSize; i < notes.Count; i++)
                notes[i] = notes[i] with { Length = notes[i].Length + step * beat };
        }
        else
        {
            var chord = word == "." ? [] : word.TrimEnd('\'').Split('+');
            foreach (var glide in chord.Select(note => note.Split('>')))
            {
                // One mark at the end of the word softens the whole chord.
                var loudness = word[^1] == '\'' ? gain * Soft : gain;
                // A note without ">" has a single part, so both pitches are the same.
                notes.Add(new(instrument, cursor * beat, step * beat, Pitch(glide[0]), Pitch(glide[^1]), loudness, pan));
            }
            lastChordSize = chord.Length;
        }
        cursor += step;
    }

    [GeneratedRegex(@"\[([^\]]*)\]\*(\d+)")]
    private static partial Regex Repeats();

    [GeneratedRegex(@"^[A-G]([#b]?)(\d)$")]
    private static partial Regex PitchName();

    sealed record Voice(Instrument Instrument, float Step = 0.5f, float Gain = 1, float Pan = 0);
}
