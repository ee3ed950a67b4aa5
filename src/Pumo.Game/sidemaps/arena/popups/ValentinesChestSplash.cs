namespace Pumo.Game;

/// <summary>The arrival of a challenge's one chest: it comes down onto the path's end, and the challenge is explained.</summary>
public sealed class ValentinesChestSplash : Popup
{
    /// <summary>The tag of the chest on the path that this one lands on.</summary>
    public const string MapChestTag = "valentinesMapChest";

    /// <summary>Seconds for which the chest is shown large, under its ribbon, before it flies.</summary>
    const float ShownFor = 1.8f;

    const float FlySeconds = 1.1f;
    const float AfterLanding = 0.5f;

    /// <summary>The chest's size where it lands on the path, against its size here.</summary>
    const float LandedScale = 0.3f;

    Node goldChestRoot = null!;
    PopupType type;

    [Template("Popup/ValentinesChestSplash")]
    static Node Build(ValentinesChestSplash popup) => BuildFor(popup, PopupType.ValentinesChestSplash, "valentines_chest_splash");

    [Template("Popup/HardArenaChestSplash")]
    static Node BuildHard(ValentinesChestSplash popup) => BuildFor(popup, PopupType.HardArenaChestSplash, "hard_chest_splash");

    static Node BuildFor(ValentinesChestSplash popup, PopupType type, string text)
    {
        popup.type = type;
        var look = ArenaChestAnimation.LookOf(myUser.arena.arenaMode, 1);
        return Kit.Stage(Kit.Column(
            Kit.Ribbon(text, 560, Tone.Purple),
            Kit.Shining(Kit.Icon(ArenaChestArt.Closed(look), 260)).Bind(out popup.goldChestRoot),
            Kit.Confetti()));
    }

    protected override void OnStarted() => Run(MoveChestToMap());

    /// <summary>
    /// The chest flies to its place on the path and lands there; with no chest on the path to land on, it stays as it is
    /// until the explanation takes over.
    /// </summary>
    public Routine MoveChestToMap()
    {
        yield return Wait.RealSeconds(ShownFor);
        var endChest = SceneArena.instance?.chestsList.FirstOrDefault(chest => chest.Node.Tag == MapChestTag);
        if (endChest is not null)
        {
            endChest.Node.Active = false;
            var (from, to) = (goldChestRoot.Position, endChest.Node.Position);
            yield return Wait.For(Tween.Over(FlySeconds, t =>
            {
                goldChestRoot.Position = Vector2.Lerp(from, to, t);
                goldChestRoot.Scale = new Vector2(float.Lerp(1, LandedScale, t));
            }, Ease.InOutCubic, unscaled: true));
        }
        OnLerpEnded(endChest);
    }

    void OnLerpEnded(MapChest? endChest)
    {
        endChest?.Node.Active = true;
        endChest?.Idle();
        goldChestRoot.Active = false;
        After(AfterLanding, () =>
        {
            if (myUser.arena.arenaMode == Arena.ArenaMode.VALENTINE)
            {
                ValentineChallengeHowToPopup.ShowLevelPlayOnClose = true;
                Popups.ShowValentineChallengeHowTo();
            }
            else
            {
                NewPopup.ShowPopup(PopupType.DialogPopup, ["MarbleChallenge", SceneArena.ActionAfterDialog()]);
            }
            Popups.HidePopup(type);
        });
    }

    [Sample("popup-arena-chest-splash")]
    static void Sample()
    {
        ArenaSamples.Arena(Arena.ArenaMode.VALENTINE, passed: 0);
        SingletonePopupMain.Instance.Open(PopupType.ValentinesChestSplash);
    }

    [Sample("popup-arena-chest-splash-hard")]
    static void SampleHard()
    {
        ArenaSamples.Arena(Arena.ArenaMode.HARD, passed: 0);
        SingletonePopupMain.Instance.Open(PopupType.HardArenaChestSplash);
    }

    /// <summary>It ends by itself.</summary>
    public override void ClosePopup() { }

    public override void OnClosePopup() { }
}
