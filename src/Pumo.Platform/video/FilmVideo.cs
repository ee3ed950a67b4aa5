namespace Pumo.Platform;

/// <summary>A <see cref="Film"/> in a player. It keeps its own time, on the real clock, so that a stopped game does not stop it.</summary>
sealed class FilmVideo : Component, IVideo
{
    /// <summary>A picture that cannot be drawn by then is not waited for: it draws nothing.</summary>
    const float LongestWaitForPictures = 3;

    readonly AudioSource sound = new();
    Film? film;
    List<Animator> animators = [];
    List<Art> pictures = [];
    int framesToWait;
    float waitedForPictures;
    bool isBuilt;
    bool isPlaying;
    bool isStopped;

    /// <param name="framesToWait">Frames before it is prepared, or -1 for never.</param>
    public FilmVideo(Film? film, int framesToWait)
    {
        this.film = film;
        this.framesToWait = film is null ? -1 : framesToWait;
    }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying => isPlaying && !IsOver;

    public bool IsOver { get; private set; }

    public float Length => IsPrepared ? film!.Length : 0;

    public float Position { get; private set; }

    public float Volume
    {
        get => sound.Volume;
        set => sound.Volume = value;
    }

    public Node Picture => Node;

    public void Play()
    {
        if (!IsPrepared || isStopped || IsOver)
            return;
        isPlaying = true;
        Pace();
        if (sound.Clip is not null)
        {
            sound.Position = Position;
            sound.Play();
        }
    }

    public void Pause()
    {
        isPlaying = false;
        Pace();
        sound.Stop();
    }

    public void Stop()
    {
        Pause();
        isStopped = true;
    }

    protected override void OnFrame()
    {
        if (!IsPrepared)
        {
            if (isBuilt)
                WaitForPictures();
            else if (framesToWait >= 0 && framesToWait-- == 0)
                Build();
            return;
        }
        if (!IsPlaying)
            return;

        Position = Math.Min(Position + Time.RealDelta, film!.Length);
        if (Position >= film.Length)
        {
            (IsOver, isPlaying) = (true, false);
            Pace();
            sound.Stop();
        }
    }

    protected override void OnDestroyed() => sound.Stop();

    void Build()
    {
        isBuilt = true;
        var scene = film!.Build().Filling();
        Node.Add(scene);
        animators = [.. scene.GetAllInChildren<Animator>()];
        foreach (var animator in animators)
            animator.UnscaledTime = true;
        Pace();
        if (film.Sound is { } recipe)
            sound.Clip = AudioClip.Get(recipe);

        // Every shot's pictures are drawn before the first is shown, so that none comes on screen empty.
        pictures = [.. scene.GetAllInChildren<Image>().Select(image => image.Art).OfType<Art>().Distinct()];
        WaitForPictures();
    }

    void WaitForPictures()
    {
        pictures.RemoveAll(picture => picture.IsReadyInPassing());
        waitedForPictures += Time.RealDelta;
        if (pictures.Count > 0 && waitedForPictures < LongestWaitForPictures)
            return;
        IsPrepared = true;
        Pace();
    }

    // The scene moves only while the clip plays, so a paused clip holds its frame.
    void Pace()
    {
        foreach (var animator in animators)
            animator.Speed = IsPlaying ? 1 : 0;
    }
}
