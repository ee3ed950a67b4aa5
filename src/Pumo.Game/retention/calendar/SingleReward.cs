namespace Pumo.Game;

/// <summary>One day of the calendar: a door that shows the day's state and passes a click on to the calendar.</summary>
public sealed partial class SingleReward : Component
{
    const string WiggleAnimationName = "MissedDay";
    const string ShineAnimationName = "Shine";
    const string OpenAnimationName = "Open";

    readonly Dictionary<SingleRewardButtonType, Node> faces = [];
    Label DateText = null!;
    Animator animator = null!;
    CalendarEventController parent = null!;
    DateTime date;

    public SingleRewardButtonType ButtonType { get; private set; }

    /// <summary>The day of the month that this cell stands for.</summary>
    public int Position { get; set; }

    public void Initialize(CalendarEventController parent, SingleRewardButtonType type, DateTime date)
    {
        (this.parent, this.date) = (parent, date);
        DateText.Text = date.ToString("dd", CultureInfo.InvariantCulture);
        HideAll();
        HandleType(type);
    }

    public void HideAll()
    {
        foreach (var face in faces.Values)
            face.Active = false;
    }

    public void HandleType(SingleRewardButtonType type)
    {
        ButtonType = type;
        faces[type].Active = true;
        DateText.Node.Active = type != SingleRewardButtonType.Hidden;
        if (type == SingleRewardButtonType.Missed)
            DoWiggle();
    }

    public void MoveToActive()
    {
        HideAll();
        HandleType(SingleRewardButtonType.Active);
    }

    public void DoWiggle() => animator.Play(WiggleAnimationName);

    public void DoGlow() => animator.Play(ShineAnimationName);

    /// <summary>The day counts as collected at once, while its door is still swinging open.</summary>
    public void OpenDoor()
    {
        SingletoneFXManager.instance.PlaySoundFX("CalendarDoor");
        animator.Play(OpenAnimationName);
        ButtonType = SingleRewardButtonType.Hidden;
    }

    void OnClicked() => parent.ClickedOnDate(date);
}
