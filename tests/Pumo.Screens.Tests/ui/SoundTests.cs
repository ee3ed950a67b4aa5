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
        Assert.Distinct(clips.Select(clip =>
            Convert.ToHexString(System.Runtime.InteropServices.MemoryMarshal.AsBytes(clip.Render().AsSpan(0, 8000)))));
        Assert.All(clips, clip =>
        {
            var samples = clip.Render();
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 2000, 29_000);
            Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, 600);
            Assert.True(!clip.Name.EndsWith("Loop") || clip.Length >= 30);
        });
    }

    /// <summary>Effects and voice lines meet the one target over their loudest stretch, or as near as their peaks allow.</summary>
    [Theory]
    [InlineData("FX/Sounds", 0)]
    [InlineData("FX/VO", 0)]
    [InlineData("FX/Music", -6)]
    public void Every_clip_meets_the_mix_loudness_target_and_music_sits_under_it(string folder, float underTarget)
    {
        const int Window = Mixer.SampleRate / 5, Ceiling = 27_500;
        Assert.All(AudioClip.In(folder), clip =>
        {
            var samples = clip.Render();
            double energy = 0, loudest = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                energy += Math.Pow(samples[i] / 32768.0, 2) - (i >= 2 * Window ? Math.Pow(samples[i - 2 * Window] / 32768.0, 2) : 0);
                loudest = Math.Max(loudest, energy);
            }
            var decibels = 10 * Math.Log10(loudest / (2 * Window));
            var isAtCeiling = samples.Max(sample => Math.Abs((int)sample)) >= Ceiling;
            var target = AudioClip.LoudnessTarget + underTarget;
            Assert.InRange(decibels, target - (isAtCeiling ? 12 : 3), target + 0.5);
        });
    }

    [Theory]
    [InlineData(7.4, "titleStart", 7)]
    [InlineData(22.1, "titleLoop", 12)]
    public void The_map_tune_resumes_where_it_was_left(double listened, string clip, int position)
    {
        Player.PlayMusic("musicMap");
        game.RunSeconds(listened);
        Player.PlayMusic("musicMap");
        Player.PlayMusic("musicLevelNormal");
        game.RunSeconds(10);
        Assert.Equal(("normalLoop", true), (Player.music.audioSrc.Clip!.Name, Player.music.audioSrc.Loops));

        Player.PlayMusic("musicMap");
        Assert.Equal(clip, Player.music.audioSrc.Clip.Name);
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
            game.RunUntil(() => Main.instance is { gameIsStarted: true } || waiting.Elapsed.TotalSeconds > 600, limit: double.MaxValue);
            Assert.All(LevelAudio.Clips(), clip => Assert.True(clip.IsReady, clip.Path));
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
        AudioClip.Get("FX/Sounds/lvlSucceed").Render();
        Player.PlaySoundFX("lvlSucceed");
        mixer.Mix(output);
        Assert.Contains(output, sample => sample > 1000);

        myUser.SoundSettings = false;
        Player.MuteSound();
        Player.SetSoundMultiplier(0.5f);
        mixer.Mix(output);
        mixer.Mix(output);
        Assert.All(output, sample => Assert.Equal(0, sample));
    }
}
