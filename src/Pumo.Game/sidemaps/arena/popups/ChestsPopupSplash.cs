namespace Pumo.Game;

/// <summary>
/// The arrival of three chests: each flies from the middle of the screen to the button of its level and lands there. On the
/// main map a chest whose level lies in another part flies off to the side instead. After the first, the event's popup opens.
/// </summary>
public sealed class ChestsPopupSplash : Component
{
    const float SlideSeconds = 1;
    const float SlideEnd = 0.35f;
    const float Gap = 0.45f;
    const float Wait = 1;
    const float ChestSize = 190;

    static readonly Vector2 OffToTheSide = new(900, 0);

    readonly Node[] views = new Node[3];
    bool inArena;

    /// <summary>Puts the splash over the scene's HUD.</summary>
    public static void Create(Node hud) => hud.Add(Build());

    static Node Build()
    {
        var splash = new ChestsPopupSplash { inArena = Scenes.ActiveName == SceneNames.Arena };
        var row = Kit.Row(Enumerable.Range(0, 3).Select(index =>
        {
            var look = ArenaChestAnimation.LookOf(splash.inArena ? myUser.arena.arenaMode : Arena.ArenaMode.STANDARD, index + 1);
            var picture = splash.inArena ? ArenaChestArt.Closed(look) : "Icons/chest";
            return splash.views[index] = Kit.Shining(Kit.Icon(picture, ChestSize), 1.4f).Named("Chest" + index);
        }));
        return splash.Node.Named("ChestsSplash").Filling().With(Kit.Layers(Kit.Confetti(), row));
    }

    static ChestsPopupSplash? playing;

    /// <summary>Chests are flying in, and the event's popup follows them.</summary>
    public static bool IsPlaying => playing.IsAlive();

    protected override void OnStarted()
    {
        playing = this;
        Run(Arrive());
    }

    Routine Arrive()
    {
        for (int index = 0; index < views.Length; index++)
        {
            yield return Pumo.Engine.Wait.Seconds(Gap);
            Run(Slide(index));
        }

        yield return Pumo.Engine.Wait.Seconds(SlideSeconds + Wait);
        Node.Destroy();
        OpenNextPopup();
    }

    /// <summary>A chest moves towards its place a little more each frame, and shrinks as it goes.</summary>
    Routine Slide(int index)
    {
        var view = views[index];
        var target = Target(index);
        for (float elapsed = 0; elapsed <= SlideSeconds; elapsed += Time.Delta)
        {
            float f = MathF.Round(elapsed / SlideSeconds, 2, MidpointRounding.ToEven);
            if (f >= SlideEnd)
                break;
            if (target is { } place)
            {
                view.Position = Vector2.Lerp(view.Position, place, f);
                view.Scale = Vector2.Lerp(view.Scale, Vector2.Zero, f);
            }
            else
            {
                view.Position = Vector2.Lerp(view.Position, view.Position with { X = OffToTheSide.X }, f);
            }
            yield return Pumo.Engine.Wait.Frame;
        }

        view.Active = false;
        if (Chest(index) is { } chest)
        {
            chest.Node.Active = true;
            chest.Idle();
        }
    }

    /// <summary>Where chest <paramref name="index"/> lands, in world space; none when it stands in another part of the map.</summary>
    Vector2? Target(int index) => Chest(index) is { } chest && (inArena || OnThisPart(index))
        ? chest.Node.Position : null;

    MapChest? Chest(int index) => inArena
        ? SceneArena.instance?.chestsList.ElementAtOrDefault(index)
        : Map.instance?.EventChest(index);

    static bool OnThisPart(int index) => myUser.TreasureChests.chests.ElementAtOrDefault(index) is { } chest
        && Treasures.GetMapPart(chest.level) == Map.GetCurrentMapPart(0);

    void OpenNextPopup()
    {
        var popups = SingletonePopupMain.Instance;
        if (!inArena)
        {
            popups.ShowTreasureChestsPopup(0, false, 0, false);
            return;
        }

        switch (myUser.arena.arenaMode)
        {
            case var mode when mode.IsHalloweenLike():
                HalHowToPopup.ShowLevelPlayOnClose = true;
                popups.ShowHalHowToPopup();
                break;
            case Arena.ArenaMode.VALENTINE:
                ValentineChallengeHowToPopup.ShowLevelPlayOnClose = true;
                popups.ShowValentineChallengeHowTo();
                break;
            case Arena.ArenaMode.STANDARD:
                NewPopup.ShowPopup(PopupType.DialogPopup, ["MarbleArena", SceneArena.ActionAfterDialog()]);
                break;
        }
    }
}
