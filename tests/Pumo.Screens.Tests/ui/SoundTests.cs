/*
 * Measures the synthesised sounds as samples and checks how music and effects are played. The clip
 * tests render whole folders and judge peaks, loudness and likeness by arithmetic, with Heard
 * reducing a voice line to three figures that can be compared. The playing tests drive the shared
 * Player through a silent game or through a Mixer of their own. Mixer.Current and
 * LevelAudio.Patience are static, so a test that changes them affects whatever runs after it until
 * they are set back.
 */
using System.Diagnostics;

namespace Pumo.Tests;

public sealed class SoundTests : IDisposable
{
    readonly HeadlessGame game = new();

    static SingletoneFXManager Player => SingletoneFXManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_clip_is_its_own_audible_and_unclipped_and_loops_are_long_and_seamless()
    {
        var clips = AudioClip.In(SingletoneFXManager.Folder).ToList();
        Parallel.ForEach(clips, clip => clip.Render());
        // The first 8000 samples become a text, because arrays would be compared by reference. A
        // clip with fewer samples makes AsSpan throw.
        Assert.Distinct(clips.Select(clip =>
            Convert.ToHexString(System.Runtime.InteropServices.MemoryMarshal.AsBytes(clip.Render().AsSpan(0, 8000)))));
        Assert.All(clips, clip =>
        {
            var samples = clip.Render();
            // The cast to int comes first because Math.Abs throws for the lowest short, -32768.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 2000, 29_000);
            // Samples alternate left and right, so the last one of the same channel as the first
            // is at ^2. A small step between them lets a loop start again without a click.
            Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, 600);
            Assert.True(!clip.Name.EndsWith("Loop") || clip.Length >= 30);
        });
    }

    /// <summary>Effects and voice lines meet the one target over their loudest stretch, short clicks included.</summary>
    [Theory]
    [InlineData("FX/Sounds", 0, 1.5)]
    [InlineData("FX/VO", 0, 1.5)]
    [InlineData("FX/Music", -6, 3)]
    public void Every_clip_meets_the_mix_loudness_target_and_music_sits_under_it(string folder, float underTarget, float under)
    {
        // Window is a fifth of a second in one channel, so two of them span that time in stereo.
        const int Window = Mixer.SampleRate / 5, Ceiling = 27_900;
        Assert.All(AudioClip.In(folder), clip =>
        {
            var samples = clip.Render();
            double energy = 0, loudest = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                // A sliding sum: the new sample's energy is added and the one that leaves the
                // window is taken off. A clip shorter than the window keeps its whole energy but
                // is still divided by the full length below.
                energy += Math.Pow(samples[i] / 32768.0, 2) - (i >= 2 * Window ? Math.Pow(samples[i - 2 * Window] / 32768.0, 2) : 0);
                loudest = Math.Max(loudest, energy);
            }
            var decibels = 10 * Math.Log10(loudest / (2 * Window));
            var target = AudioClip.LoudnessTarget + underTarget;
            // Music, for example, aims 6 dB below the target and may fall 3 dB short or go 0.5 dB
            // over, which allows 9 to 5.5 dB below it.
            Assert.True(decibels > target - under && decibels < target + 0.5, $"{clip.Name}: {decibels:0.00} dB");
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 0, Ceiling);
        });
    }

    /// <summary>
    /// Each of Pumo's voice lines is told from every other by ear: by its length, its brightness or its syllables, and by
    /// enough of them together.
    /// </summary>
    [Fact]
    public void Every_voice_line_sounds_unlike_every_other()
    {
        const double Apart = 1.25, Noticed = 1.25;
        var voices = AudioClip.In("FX/VO").Select(clip => (clip.Name, Voice: Heard(clip.Render()))).ToList();
        // The ordinal comparison takes every pair once and leaves out a clip with itself. A ratio
        // of 1.25 in length or brightness counts as 1, and so does one syllable. Voices of 1 and
        // 1.25 seconds that are otherwise equal are 1 apart, which is under 1.25 and therefore too
        // alike.
        var alike = from first in voices
                    from second in voices
                    where string.CompareOrdinal(first.Name, second.Name) < 0
                    let distance = Math.Abs(Math.Log(first.Voice.Length / second.Voice.Length)) / Math.Log(Noticed)
                        + Math.Abs(Math.Log(first.Voice.Brightness / second.Voice.Brightness)) / Math.Log(Noticed)
                        + Math.Abs(first.Voice.Syllables - second.Voice.Syllables)
                    where distance < Apart
                    select $"{first.Name} {first.Voice} and {second.Name} {second.Voice}: {distance:0.00} apart";
        Assert.Empty(alike);
    }

    /// <summary>What a listener tells a short sound by: seconds it is heard, the centre of its spectrum in hertz, its syllables.</summary>
    static (double Length, double Brightness, int Syllables) Heard(short[] stereo)
    {
        const int Frame = 512, Step = Mixer.SampleRate / 100;
        // Averages the two channels and scales to ±1 in one division, 65536 being 2 × 32768.
        var mono = Enumerable.Range(0, stereo.Length / 2).Select(i => (stereo[2 * i] + stereo[2 * i + 1]) / 65536.0).ToArray();
        var levels = Enumerable.Range(0, mono.Length / Step)
            .Select(frame => Math.Sqrt(mono.AsSpan(frame * Step, Step).ToArray().Average(sample => sample * sample))).ToArray();
        var loudest = levels.Max();
        // Steps above a tenth of the loudest count as heard. In a silent clip there are none, and
        // the indexing at the end throws.
        var heard = levels.Select((level, frame) => (level, frame)).Where(pair => pair.level > loudest / 10).ToList();
        var (syllables, quiet) = (0, true);
        foreach (var level in levels)
        {
            // A syllable counts when the level passes half the peak after having been under a
            // quarter. With a peak of 1, the levels 0.6, 0.4, 0.7 are one syllable, but 0.6, 0.2,
            // 0.7 are two. The count has to be updated before quiet, which the same step clears.
            syllables += quiet && level > loudest / 2 ? 1 : 0;
            quiet = level > loudest / 2 ? false : quiet || level < loudest / 4;
        }

        double weighted = 0, total = 0;
        // A Fourier transform of each whole frame, with its edges faded by a Hann window. Bin 0,
        // the constant offset, is left out, and so is an incomplete last frame.
        for (var start = 0; start + Frame <= mono.Length; start += Frame)
        {
            for (var bin = 1; bin < Frame / 2; bin++)
            {
                double real = 0, imaginary = 0;
                for (var t = 0; t < Frame; t++)
                {
                    var (angle, window) = (Math.Tau * bin * t / Frame, 0.5 - 0.5 * Math.Cos(Math.Tau * t / Frame));
                    (real, imaginary) = (real + mono[start + t] * window * Math.Cos(angle), imaginary - mono[start + t] * window * Math.Sin(angle));
                }
                // Each bin's frequency, bin × rate / Frame, is weighted by its power; dividing by
                // the total then gives the centre of the spectrum.
                var power = real * real + imaginary * imaginary;
                (weighted, total) = (weighted + power * bin * Mixer.SampleRate / Frame, total + power);
            }
        }
        // The 1 counts both end steps: heard from step 3 to step 12 is 10 steps, or 0.1 seconds.
        return ((heard[^1].frame - heard[0].frame + 1) / 100.0, weighted / total, syllables);
    }

    [Theory]
    [InlineData(7.4, "titleStart", 7)]
    [InlineData(22.1, "titleLoop", 12)]
    public void The_map_tune_resumes_where_it_was_left(double listened, string clip, int position)
    {
        Player.PlayMusic("musicMap");
        game.RunSeconds(listened);
        // Asking for the tune that is already playing must not restart it, or the place remembered
        // would be the beginning.
        Player.PlayMusic("musicMap");
        Player.PlayMusic("musicLevelNormal");
        game.RunSeconds(10);
        Assert.Equal(("normalLoop", true), (Player.music.audioSrc.Clip!.Name, Player.music.audioSrc.Loops));

        Player.PlayMusic("musicMap");
        Assert.Equal(clip, Player.music.audioSrc.Clip.Name);
        // The place is kept in whole seconds, so 7.4 resumes at 7. After 22.1 seconds the opening
        // clip is over and the tune resumes 12 seconds into its loop.
        Assert.Equal(position, Player.music.audioSrc.Position, 0.01f);
    }

    /// <summary>With a sound card, a level started before the start-up's synthesis is over does not play its first sounds in silence.</summary>
    [Fact]
    public void With_a_sound_card_play_begins_once_all_that_the_level_can_play_is_synthesised()
    {
        // Synthesis takes real seconds, which a busy machine stretches, while the game's own clock runs far ahead of them.
        var patience = LevelAudio.Patience;
        (Mixer.Current, LevelAudio.Patience) = (new Mixer(), 600);
        try
        {
            Trial.Start(1);
            var waiting = Stopwatch.StartNew();
            // The game's own time limit is lifted and the stopwatch ends the wait after 600 real
            // seconds. If that happens, the checks below run on whatever is ready by then.
            game.RunUntil(() => Main.instance is { gameIsStarted: true } || waiting.Elapsed.TotalSeconds > 600, limit: double.MaxValue);
            Assert.All(LevelAudio.Clips(), clip => Assert.True(clip.IsReady, clip.Path));
            // Makes sure the list holds the level's music, since the check above would also pass
            // on an empty list.
            Assert.Contains(LevelAudio.Clips(), clip => clip.Path == "FX/Music/normalLoop");
        }
        finally
        {
            (Mixer.Current, LevelAudio.Patience) = (null, patience);
        }
    }

    [Fact]
    public void Effects_are_heard_until_the_sound_is_switched_off()
    {
        var (mixer, output) = (Mixer.Current = new Mixer(), new short[4000]);
        // Rendered beforehand, so the effect has its samples when the first buffer is mixed.
        AudioClip.Get("FX/Sounds/lvlSucceed").Render();
        Player.PlaySoundFX("lvlSucceed");
        mixer.Mix(output);
        Assert.Contains(output, sample => sample > 1000);

        myUser.SoundSettings = false;
        Player.MuteSound();
        // Changing the multiplier after muting must not make the effect audible again.
        Player.SetSoundMultiplier(0.5f);
        mixer.Mix(output);
        // Only this second buffer is checked, so the first may still carry the end of the effect.
        mixer.Mix(output);
        Assert.All(output, sample => Assert.Equal(0, sample));
    }
}
