using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>
/// The ranking event's section of the map's sidebar: its countdown, the ribbon of its phase over the shell's picture, the
/// shells that the last level won counting up, and its go button. The map's start takes the event's clock step before the
/// widget first draws itself; when the time runs out the widget takes it again, so the race goes on to its results.
/// </summary>
public sealed class UnderTheSeaTimer : Component
{
    public const string CollectedShellsState = "ShowCollectedShells";

    /// <summary>Below this much time left a tap could reach a race that is closing, so the widget ignores it.</summary>
    static readonly TimeSpan BlockedBelow = TimeSpan.FromSeconds(3);

    const float CountSeconds = 0.6f;

    /// <summary>The countdown texts; the shells gathered while qualifying show on that phase's ribbon.</summary>
    public readonly List<Label> chestsTime = [];

    public Label? chestsTitle;
    public Label? textRequiredLevel;
    public Button? goButton;
    public Animator? thisAnimator;
    public Node? ribbonActive, ribbonQualify, ribbonEnd;
    public Label? ribbonQualifyText, ribbonEndText, lvlShells;

    /// <summary>The league's medal and name on the running race's ribbon.</summary>
    public Image? ribbonActiveMedal;
    public Label? ribbonActiveText;

    public bool _buttonBlocked;

    Job? counting;

    /// <summary>A race that has ended stays on the map while its prize may be claimed, when the group is of this version.</summary>
    public static bool IsShownAfterEnd
    {
        get
        {
            var since = Clock.UtcNow - Ranking.DateEnd;
            return Ranking.Status == RankingEventStatus.Unavailable && since > TimeSpan.Zero
                && since < TimeSpan.FromDays(GameSettings.rankingEventCollectTimeout)
                && Ranking.SubLeaderboardID.Split('_')[0] == Ranking.Version.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The ribbon that a phase shows over the picture.</summary>
    public static string Ribbon(RankingEventStatus status) => status switch
    {
        RankingEventStatus.Qualification => nameof(ribbonQualify),
        RankingEventStatus.Rankings => nameof(ribbonActive),
        _ => nameof(ribbonEnd),
    };

    /// <summary>The widget's short countdown: the two largest units, or nothing once the time is over.</summary>
    public static string TimeText(TimeSpan left) => left < TimeSpan.Zero ? "" : LeagueCountdown.TwoParts(left);

    /// <summary>The shells counted up after <paramref name="elapsed"/> seconds, rounded up so the count starts at once.</summary>
    public static int CountedShells(float elapsed, int won) =>
        elapsed >= CountSeconds ? won : (int)Math.Ceiling(won * Math.Max(0, elapsed) / CountSeconds);

    protected override void OnEnabled() => Begin();

    protected override void OnDisabled() => counting?.Stop();

    void Begin()
    {
        counting?.Stop();
        textRequiredLevel?.Text = Language.Get("take_part_in_the_event")
            .Replace("...", GameSettings.rankingEventUnlockLevel.ToString(CultureInfo.InvariantCulture));
        chestsTitle?.Text = Language.Get(RankingLook.Current.Title);
        foreach (var band in new[] { ribbonActive, ribbonQualify, ribbonEnd })
            band?.Active = false;

        var status = Ranking.Status;
        if (status == RankingEventStatus.Unavailable && !IsShownAfterEnd)
            return;
        // An ended race has no live section to lend the picture its shell and the section its look's name.
        if (status == RankingEventStatus.Unavailable)
        {
            Node.Find("Icon")?.Get<Image>()?.Art = Art.Get(RankingLook.Current.Collectable);
            Node.Find("Title")?.Get<Label>()?.Text = Language.Get(RankingLook.Current.Title);
        }
        var ribbon = Ribbon(status);
        RibbonNode(ribbon)?.Active = true;
        ribbonEndText?.Text = Language.Get("under_the_sea_results");
        ribbonActiveText?.Text = Language.Get(RankingLook.LeagueName((int)Ranking.PlayerLeague));
        ribbonActiveMedal?.Art = Art.Get(RankingLook.Current.Medal((int)Ranking.PlayerLeague));
        ribbonQualifyText?.Text = Progress(Ranking.PlayerScore, " / ");

        if (status == RankingEventStatus.Unavailable)
        {
            if (chestsTime.Count > 0)
                chestsTime[0].Text = Language.Get(Ranking.RewardCollected ? "under_the_sea_results" : "ranking_claim");
        }
        else
        {
            counting = Run(CountDown());
        }

        if (Ranking.CurrentLevelScore > 0 && thisAnimator is not null)
        {
            ribbonQualifyText?.Text = Progress(Ranking.PlayerScore - Ranking.CurrentLevelScore, "/");
            Run(CountUpOnceSeen(thisAnimator));
        }
    }

    /// <summary>
    /// The shells won count up where the player sees them. The sidebar opens with its quests on top, so the section may lie
    /// below the fold, and it slides in: the count waits until the section lies whole within the list and has come to rest.
    /// Until then the level's shells stay owed, and the go button stays usable.
    /// </summary>
    Routine CountUpOnceSeen(Animator animator)
    {
        Vector2? before = null;
        while (true)
        {
            var at = Node.WorldBox.Min;
            if (at == before && InSight())
                break;
            before = at;
            yield return Wait.Frame;
        }
        goButton?.Interactable = false;
        animator.Play(CollectedShellsState);
    }

    /// <summary>The section lies whole within every view around it that clips what it holds.</summary>
    public bool InSight()
    {
        var box = Node.WorldBox;
        for (var up = Node.Parent; up is not null; up = up.Parent)
        {
            if (!up.ClipsChildren)
                continue;
            var view = up.WorldBox;
            if (box.Min.X < view.Min.X - 1 || box.Min.Y < view.Min.Y - 1 || box.Max.X > view.Max.X + 1 || box.Max.Y > view.Max.Y + 1)
                return false;
        }
        return true;
    }

    Node? RibbonNode(string name) => name switch
    {
        nameof(ribbonQualify) => ribbonQualify,
        nameof(ribbonActive) => ribbonActive,
        _ => ribbonEnd,
    };

    static string Progress(int score, string between) =>
        score.ToString(CultureInfo.InvariantCulture) + between + Ranking.QualificationRequirement.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Once a second the time left, taken a tick earlier. When the time is over the widget starts afresh and the map lets the
    /// event's section go.
    /// </summary>
    Routine CountDown()
    {
        var left = Ranking.SidebarTimer;
        while (true)
        {
            if (left < TimeSpan.Zero)
                break;
            string text = TimeText(left);
            chestsTime.ForEach(label => label.Text = text);
            _buttonBlocked = left < BlockedBelow;
            yield return Wait.RealSeconds(1);
            left = Ranking.SidebarTimer;
        }

        chestsTime.ForEach(label => label.Text = "");
        _buttonBlocked = false;
        Ranking.UpdateStatus();
        Map.instance?.SidebarDisableRankingEvent();
        if (Node.IsActiveInTree)
            Begin();
    }

    /// <summary>The animation's first step: the shells won count up from nothing, and the level's count is spent.</summary>
    public Routine CountShells()
    {
        int won = Ranking.CurrentLevelScore;
        for (float elapsed = 0; elapsed < CountSeconds; elapsed += Time.Delta)
        {
            lvlShells?.Text = "+" + CountedShells(elapsed, won).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }
        lvlShells?.Text = "+" + won.ToString(CultureInfo.InvariantCulture);
        Ranking.CurrentLevelScore = 0;
    }

    public void SetShellNumber() => ribbonQualifyText?.Text = Progress(Ranking.PlayerScore, " / ");

    public void EnableGoButton() => goButton?.Interactable = true;

    /// <summary>A tap on the widget: an owed popup first, else the one of the phase; nothing while the race is closing.</summary>
    public void ButtonClicked()
    {
        if (_buttonBlocked)
            return;
        RankingLiveEvent.Tap();
    }

    /// <summary>The go button plays the next shell level while the event runs, and is the widget's tap otherwise.</summary>
    public void GoButtonClicked()
    {
        if (Ranking.Status is RankingEventStatus.Qualification or RankingEventStatus.Rankings)
            Ranking.ShowNextLevelPopup();
        else
            ButtonClicked();
    }

    /// <summary>
    /// The widget's own parts around a section's texts: the ribbons over the picture and the count-up above it;
    /// <paramref name="pictureAt"/> is the picture's centre from the section's left edge.
    /// </summary>
    public static Node Dress(UnderTheSeaTimer widget, float pictureAt)
    {
        var shell = RankingLook.Current.Collectable;
        Node Band(Tone tone, Node content) => Kit.Bead(164, 46, tone).With(content);

        var qualifyText = Kit.Text("", 22, 100, colour: Kit.Gold);
        var endText = Kit.Text("", 22, 130, colour: Kit.Gold);
        var activeText = Kit.Text("", 20, 110, colour: Kit.Gold);
        var medal = Kit.Icon(shell, 38);
        var count = Kit.Text("", 26, 70, colour: Kit.Gold);

        widget.ribbonQualify = Band(Tone.Teal, Kit.Row(Kit.Icon(shell, 34), qualifyText)).Named(nameof(ribbonQualify));
        widget.ribbonActive = Band(Tone.Blue, Kit.Row(medal, activeText)).Named(nameof(ribbonActive));
        widget.ribbonEnd = Band(Tone.Amber, Kit.Row(Kit.Icon("Icons/trophy", 34), endText)).Named(nameof(ribbonEnd));
        (widget.ribbonQualifyText, widget.ribbonEndText, widget.ribbonActiveText) =
            (qualifyText.Get<Label>(), endText.Get<Label>(), activeText.Get<Label>());
        widget.ribbonActiveMedal = medal.Get<Image>();
        widget.lvlShells = count.Get<Label>();

        var ribbons = new Node("Ribbons").Sized(164, 46).With(widget.ribbonQualify, widget.ribbonActive, widget.ribbonEnd);
        var countUp = Kit.Bead(120, 48, Tone.Green).Named("CollectedShells").With(Kit.Row(Kit.Icon(shell, 36), count)).Hidden();

        widget.thisAnimator = new Animator(new Clip(CollectedShellsState, 1.8f)
            .Event(0, () => countUp.Active = true)
            .Tween(0, 0.3f, t => countUp.Scale = new(t, t), Ease.OutBack)
            .Event(0.3f, () => widget.Run(widget.CountShells()))
            .Event(1.1f, widget.SetShellNumber)
            .Event(1.3f, widget.EnableGoButton)
            .Tween(1.5f, 0.3f, t => countUp.Scale = new(1 - t, 1 - t))
            .AtEnd(() => countUp.Active = false))
        {
            UnscaledTime = true,
        };

        return new Node("UnderTheSea").Sized(SectionFrameWidth, SectionFrameHeight).Having(widget.thisAnimator).With(
            Kit.Pressable("Widget", widget.ButtonClicked, ribbons).Anchored(Anchors.Left, pictureAt, -62),
            countUp.Anchored(Anchors.Left, pictureAt, 62));
    }

    const float SectionFrameWidth = 440, SectionFrameHeight = 196;
}
