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
    public static Node Question(Action resume, Action close) => new Node("Question").Filling().Having(new PointerTarget()).With(
        new Node("Dim").Filling(-20).Having(new Image(Color.Hex("#120a04").WithAlpha(.6f))),
        Kit.Board(640, 330).With(
            Kit.Icon(Glyph.Video, 90).At(0, 92),
            Kit.Paragraph("ad_close_question", lines: 2, width: 540).At(0, 6),
            Kit.Row(Kit.Secondary("ad_close", close, 230, Tone.Red), Kit.Primary("resume", resume, 230)).At(0, -100)));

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
                Kit.Board(520, 280).Named("EndCard").With(
                    Kit.Mascot(Mood.Cheer, 150).At(-150, 10),
                    Kit.Caption(rewarded ? "ad_reward_ready" : "ad_thanks", 32, 280).At(80, 50),
                    Kit.Primary("ok", Finish, 220).At(80, -60)).Bind(out endCard).Hidden());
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

        void Close()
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
