namespace Pumo.Engine;

/// <summary>Plays named clips, one at a time on each layer. Their events carry game logic, so they fire headless too.</summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    const float Tolerance = 1e-5f;

    readonly List<Clip> clips = [.. clips];
    readonly List<Playback> layers = [];
    Dictionary<string, string>? triggers;

    public float Speed { get; set; } = 1;

    /// <summary>
    /// All its clips are decoration, events and all, which move as slowly as the screen allows. (An endless clip without events
    /// always is.)
    /// </summary>
    public bool IsAmbient { get; set; }

    /// <summary>Runs on while game time is stopped.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Played from its start whenever the animator is switched on.</summary>
    public string? DefaultState { get; set; }

    /// <summary>An animator that plays one clip by itself: the way to make something bob, spin or twinkle.</summary>
    public static Animator Playing(Clip clip, bool unscaledTime = false) =>
        new(clip) { DefaultState = clip.Name, UnscaledTime = unscaledTime };

    /// <summary>Adds a clip, in place of any of the same name.</summary>
    public Animator Add(Clip clip)
    {
        clips.RemoveAll(other => other.Name == clip.Name);
        clips.Add(clip);
        return this;
    }

    /// <summary>Lets a trigger start a state of another name.</summary>
    public Animator On(string trigger, string state)
    {
        (triggers ??= [])[trigger] = state;
        return this;
    }

    public bool Has(string state) => Find(state) is not null;

    /// <summary>The state that a layer plays, or has last played to its end.</summary>
    public string? State(int layer = 0) => LayerAt(layer).Clip?.Name;

    public bool IsPlaying(string state) =>
        Find(state) is { } clip && LayerAt(clip.Layer) is { IsOver: false } layer && layer.Clip == clip;

    /// <summary>
    /// Starts a state and takes its opening pose at once. The events that the interrupted state still had are dropped.
    /// </summary>
    public void Play(string state)
    {
        var clip = Find(state) ?? throw new KeyNotFoundException($"{Node} has no animation state \"{state}\".");
        LayerAt(clip.Layer).Begin(clip);
        clip.Rewind();
    }

    public void Trigger(string trigger) => Play(triggers?.GetValueOrDefault(trigger) ?? trigger);

    /// <summary>Jumps to the end of a layer's state, firing all its remaining events in order.</summary>
    public void Skip(int layer = 0)
    {
        if (LayerAt(layer) is { IsOver: false, Clip: { } clip } playback)
            Advance(playback, clip.Length - playback.Time);
    }

    public void Stop(int layer = 0) => LayerAt(layer).Begin(null);

    protected override void OnEnabled()
    {
        if (DefaultState is not null)
            Play(DefaultState);
    }

    protected override void OnFrame()
    {
        var seconds = (UnscaledTime ? Time.RealDelta : Time.Delta) * Speed;
        var ambientSeconds = Time.IsAmbientTickFor(Node) ? (UnscaledTime ? Time.AmbientRealDelta : Time.AmbientDelta) * Speed : 0;
        for (var i = 0; i < layers.Count; i++)
        {
            // An endless clip without events is decoration, which moves as slowly as the screen allows.
            var isDecoration = layers[i].Clip is { Loops: true, Events.Count: 0 };
            var step = isDecoration || IsAmbient ? ambientSeconds : seconds;
            if (!layers[i].IsOver && step > 0 && !(isDecoration && Screen.IsHeadless))
                Advance(layers[i], step);
        }
    }

    void Advance(Playback playback, float seconds)
    {
        var (clip, run, goal) = (playback.Clip!, playback.Run, playback.Time + seconds);
        while (playback.NextEvent < clip.Events.Count && clip.Events[playback.NextEvent].Time <= goal + Tolerance)
        {
            var (time, action) = clip.Events[playback.NextEvent++];
            playback.MoveTo(time);
            Log.Guard(action);

            // The event may have started another state, or skipped this one.
            if (playback.Run != run || playback.IsOver)
                return;
        }

        if (goal + Tolerance < clip.Length)
        {
            playback.MoveTo(goal);
            return;
        }
        playback.MoveTo(clip.Length);
        playback.IsOver = true;
        if ((clip.Loops ? clip.Name : clip.Next) is not { } next)
            return;
        Play(next);
        if (clip.Loops && goal > clip.Length && clip.Length > Tolerance)
            Advance(playback, (goal - clip.Length) % clip.Length);
    }

    Clip? Find(string state)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == state)
                return clip;
        }
        return null;
    }

    Playback LayerAt(int layer)
    {
        while (layers.Count <= layer)
            layers.Add(new Playback());
        return layers[layer];
    }

    sealed class Playback
    {
        public Clip? Clip { get; private set; }
        public float Time { get; private set; }
        public int Run { get; private set; }
        public int NextEvent { get; set; }
        public bool IsOver { get; set; } = true;

        public void Begin(Clip? clip) => (Clip, Time, Run, NextEvent, IsOver) = (clip, 0, Run + 1, 0, clip is null);

        public void MoveTo(float time)
        {
            // Staying put takes no pose again, so that what an event at this moment set, such as one at the end, stays set.
            if (time == Time && time > 0)
                return;
            Clip!.Pose(Time, time);
            Time = time;
        }
    }
}
