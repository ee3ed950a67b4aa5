namespace Pumo.Game;

/// <summary>
/// Where the network's clips play, over every popup. A rewarded clip may be closed at any moment, after a question, and then
/// pays nothing; an interstitial can be skipped once it has run a while.
/// </summary>
sealed class AdvertStage : IAdvertStage
{
    /// <summary>Above the popups, so that an advert covers the popup that asked for it.</summary>
    public const int Layer = SingletonePopupMain.Layer + 100;

    const float SkippableAfter = 5;

    public void Present(IVideo clip, bool rewarded, Action<bool> closed)
    {
        var screen = new AdvertScreen(clip, rewarded, closed);
        Scenes.Keep(Canvas.Create("Advert", Layer).With(screen.Build()));
    }

    /// <summary>Asks whether to give up the reward.</summary>
    public static Node Question(Action resume, Action close) => Dimmed("Question",
        Kit.Board(640, 330).With(
            Kit.Icon(Glyph.Video, 90).At(0, 92),
            Kit.Paragraph("ad_close_question", lines: 2, width: 540).At(0, 6),
            Kit.Row(Kit.Secondary("ad_close", close, 230, Tone.Red), Kit.Primary("resume", resume, 230)).At(0, -100)));

    /// <summary>Over the last frame: the clip is over, and one button ends it.</summary>
    public static Node EndCard(string caption, Action finish) => Dimmed("EndCard",
        Kit.Board(560, 300).With(
            Kit.Mascot(Mood.Cheer, 170).At(-165, 0),
            Kit.Caption(caption, 34, 300).At(90, 55),
            Kit.Primary("ok", finish, 240).At(90, -60)));

    /// <summary>A board over the clip, which stands still and darker behind it.</summary>
    static Node Dimmed(string name, Node board) => new Node(name).Filling().Having(new PointerTarget()).With(
        new Node("Dim").Filling(-20).Having(new Image(Color.Hex("#120a04").WithAlpha(.6f))), board);

    [Catalog]
    static void RegisterSamples()
    {
        const float Midway = 5, AtTheEnd = 14;
        Sample.Define("advert-rewarded", () => Showing("journey", rewarded: true, question: false), Midway);
        Sample.Define("advert-close-question", () => Showing("journey", rewarded: true, question: true), Midway);
        Sample.Define("advert-reward-ready", () => Showing("marbles", rewarded: true, question: false), AtTheEnd);
        Sample.Define("advert-interstitial", () => Showing("marbles", rewarded: false, question: false), 4);
    }

    /// <summary>One of the network's clips, part of the way in, with the question put after a few seconds if asked.</summary>
    static Routine Showing(string film, bool rewarded, bool question)
    {
        new AdvertStage().Present(Adverts.Player.Open(Films.AdvertFolder + film), rewarded, _ => { });
        if (!question)
            yield break;
        yield return Wait.RealSeconds(2);
        Scenes.Find<AdvertScreen>()?.Close();
    }

    sealed class AdvertScreen(IVideo clip, bool rewarded, Action<bool> closed) : Component
    {
        Node question = null!;
        Node close = null!;
        Node endCard = null!;
        Label countdown = null!;
        ProgressBar bar = null!;
        float shown;
        bool started;

        public Node Build()
        {
            var screen = ClipScreen.Build(out var frames, out bar,
                Kit.Plank(170, 54).Named("AdvertTag").With(Kit.Caption("advert", 24, 140)).Docked(Anchors.TopLeft, 26, -26),
                Kit.Text("", 26, 120).Named("Countdown").Bind(out var seconds).Docked(Anchors.TopRight, -110, -36),
                Kit.Round(Glyph.Close, Close, 64, Tone.Slate).Bind(out close).Docked(Anchors.TopRight, -26, -26),
                Question(Resume, GiveUp).Bind(out question).Hidden(),
                EndCard(rewarded ? "ad_reward_ready" : "ad_thanks", Finish).Bind(out endCard).Hidden());
            countdown = seconds.Get<Label>()!;
            frames.Add(clip.Picture.Filling());
            close.Active = rewarded;
            return screen.Having(this);
        }

        protected override void OnFrame()
        {
            if (!clip.IsPrepared)
                return;
            if (!started)
            {
                started = true;
                clip.Play();
            }
            ClipScreen.Follow(bar, clip);
            if (clip.IsPlaying)
                shown += Time.RealDelta;

            var left = SkippableAfter - shown;
            close.Active |= !rewarded && left <= 0;
            countdown.Text = rewarded || left <= 0 ? "" : Math.Ceiling(left).ToString(CultureInfo.InvariantCulture);
            if (clip.IsOver && !endCard.Active)
                (endCard.Active, close.Active, bar.Value) = (true, false, 1);
        }

        public void Close()
        {
            if (!rewarded)
            {
                End(watched: false);
                return;
            }
            clip.Pause();
            question.Active = true;
        }

        void Resume()
        {
            question.Active = false;
            clip.Play();
        }

        void GiveUp() => End(watched: false);

        void Finish() => End(watched: true);

        void End(bool watched)
        {
            clip.Stop();
            Node.GetInParents<Canvas>()!.Node.Destroy();
            closed(watched);
        }
    }
}
