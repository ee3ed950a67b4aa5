namespace Pumo.Game;

/// <summary>A level's medallion on the road, with its number and the stars won on it.</summary>
public sealed class LevelButton : Component
{
    /// <summary>The width of the round face that takes the level's click.</summary>
    public const float FaceSize = 88;

    const int Stars = 3;
    const float StarReach = 47;
    const float StarSpread = 39;

    readonly List<Node> stars = [];
    Button button = null!;
    Image face = null!;
    Label number = null!;
    Node halo = null!;
    Image? purpleStar;
    Action? pressed;

    public bool IsOpen { get; private set; }

    public int StarsShown => stars.Count(star => star.Active);

    public LevelLook Look
    {
        get;
        set
        {
            field = value;
            face.Art = MapArt.Get(IsOpen ? value.Picture : value.LockedPicture);
        }
    } = LevelLook.Plain;

    public static Node Build()
    {
        var level = new LevelButton();
        level.stars.AddRange(Enumerable.Range(-1, Stars).Select(place => MapArt.Show("star").Hidden()
            .At(new Vector2(0, StarReach).Rotated(-place * StarSpread)).Rotated(-place * StarSpread / 2)
            .Scaled(place == 0 ? 1 : 0.85f)));
        var face = new Node("Face").Sized(FaceSize, FaceSize).With(
            MapArt.Show(LevelLook.Plain.LockedPicture).Bind(out level.face),
            Kit.Text("", 28, 58).Bind(out level.number));
        level.Node.Tag = "LevelButton";
        return level.Node.With(
            MapArt.Show("halo").Hidden().Bind(out level.halo)
                .Having(new Beat(6, (halo, t) => halo.Rotated(-60 * t).Scaled(1 + 0.1f * Ease.Wave(4 * t)))),
            Kit.Pressable("Medallion", () => level.pressed?.Invoke(), face.With(level.stars)).Bind(out level.button));
    }

    /// <summary>Makes this the button of a level, closed until <see cref="Open"/>.</summary>
    public void Assign(int levelNumber, Action pressed)
    {
        button.Node.Name = "GoToLevel" + levelNumber;
        this.pressed = pressed;
        button.Enabled = false;
        number.Text = levelNumber.ToString(CultureInfo.InvariantCulture);
    }

    /// <param name="isNext">It is the level to play next, and shines.</param>
    public void Open(bool isNext)
    {
        IsOpen = button.Enabled = true;
        halo.Active = isNext;
        Look = Look;
    }

    public void ShowStars(int count)
    {
        foreach (var (index, star) in stars.Index())
            star.Active = index < count;
    }

    /// <summary>Marks a challenge level. The star stays dim until it is won.</summary>
    public void AddPurpleStar(Vector2 place, float scale)
    {
        purpleStar?.Node.Destroy();
        purpleStar = new Image("Icons/purple_star") { Tint = Paint.Slate };
        face.Node.Add(purpleStar.Node.Sized(36, 36).At(place - new Vector2(0, 6)).Scaled(scale));
    }

    public void ShowPurpleStarWon(bool animated)
    {
        purpleStar!.Tint = Color.White;
        if (animated)
            Run(Tween.Over(1.2f, t => purpleStar.Node.Scaled(float.Lerp(4, 1, t)).Rotated(360 * t), Ease.OutBounce));
    }
}
