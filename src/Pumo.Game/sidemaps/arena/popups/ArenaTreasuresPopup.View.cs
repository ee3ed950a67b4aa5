/*
 * Lays out the arenas' chests popup and opens it in prepared states for the samples. Build creates
 * the variations for six kinds of arena and binds labels, button and empty containers to the
 * popup's fields, which DressFor and the variations fill later. The usual face and the pumpkin and
 * winter faces share one place, the latter two hidden at first. Each sample sets up an arena
 * before it opens a popup, because the popups read the player's current arena.
 */
namespace Pumo.Game;

public sealed partial class ArenaTreasuresPopup
{
    /// <summary>
    /// Empty after Build; ArenaPopupVariation.OnShow, for one, writes the arena's own title into
    /// it.
    /// </summary>
    internal Label title = null!;
    internal Label message = null!;
    internal Label timeLeft = null!;
    internal Node hourglass = null!;
    internal Node okButton = null!;
    Node chestsRow = null!;
    Node usualFace = null!;
    /// <summary>
    /// Starts as an action that does nothing, so it can be invoked before another is set.
    /// </summary>
    Action okAction = () => { };

    /// <summary>
    /// The first four variations add no node to the dialog here. Those for HALLOWEEN and XMAS are
    /// created inside the layers, as each brings a Node with its own normal, failed and completed
    /// faces.
    /// </summary>
    [Template("Popup/ArenaTreasures")]
    static Node Build(ArenaTreasuresPopup popup)
    {
        (popup.standardArena, popup.hardArena) = (new(popup, Arena.ArenaMode.STANDARD), new(popup, Arena.ArenaMode.HARD));
        (popup.valentinesChallenge, popup.easterArena) = (new(popup, Arena.ArenaMode.VALENTINE), new(popup, Arena.ArenaMode.EASTER));
        // The stage stacks rays, scenery and chests in that order, so props stand behind the
        // chests. Scenery and chests need separate nodes, because ArenaDress.Put destroys all
        // children of the scenery whenever it dresses the popup. With PropsApart 760 and TallProp
        // 170, tall props are centred at x -295 and 295 and reach 380 to either side, within the
        // stage's half width of 385.
        return Kit.Dialog(popup, "arena", new DialogLook { Width = 860, Ribbon = Tone.Purple },
            Kit.Text("", 30, 640, colour: Kit.Gold).Bind(out popup.title),
            // The rays spill over the chests' place, so that the popup stays within the window.
            new Node("Stage").Sized(770, 220).With(Kit.SunRays(360), new Node("Scenery").Sized(770, 200).Bind(out popup.scenery),
                new Node("Chests").Sized(600, 180).Bind(out popup.chestsRow)),
            Kit.Layers(
                Kit.Column(
                    Kit.Text("", 25, 640, 96).Bind(out popup.message),
                    Kit.IconText(Kit.Icon("Icons/clock", 40).Bind(out popup.hourglass), Kit.Text("", 26, 0).Bind(out popup.timeLeft), 420))
                    .Bind(out popup.usualFace),
                (popup.halloweenArena = new(popup, Arena.ArenaMode.HALLOWEEN)).Node.Hidden(),
                (popup.xmasArena = new(popup, Arena.ArenaMode.XMAS)).Node.Hidden()),
            Kit.Buttons(Kit.Primary("ok", popup.OkClicked).Bind(out popup.okButton)));
    }

    [Sample("popup-arena-treasures")]
    static void Sample()
    {
        ArenaSamples.Arena(Arena.ArenaMode.STANDARD, passed: 4);
        SingletonePopupMain.Instance.ShowArenaTreasuresPopup(ArenaState.ACTIVE);
    }

    [Sample("popup-arena-chest")]
    static void SampleChest()
    {
        ArenaSamples.Arena(Arena.ArenaMode.STANDARD, passed: 3);
        // Rewards and amounts are matched by position: 25 of Gold and 1 of Booster2. The two
        // arrays must stay equally long.
        SingletonePopupMain.Instance.ShowArenaChestRewardPopup(["Gold", "Booster2"], [25, 1], 1);
    }

    [Sample("popup-arena-chest-winter")]
    static void SampleWinterChest()
    {
        ArenaSamples.Arena(Arena.ArenaMode.XMAS, passed: 5);
        SingletonePopupMain.Instance.ShowArenaChestRewardPopup(["Gold"], [15], 0);
    }

    [Sample("popup-arena-chest-pumpkin-open")]
    static void SamplePumpkinChestOpen()
    {
        ArenaSamples.Arena(Arena.ArenaMode.HALLOWEEN, passed: 25);
        SingletonePopupMain.Instance.ShowArenaChestRewardPopup(["InfinityLives", "SuperBall1"], [60, 1], 2);
        // The reward popup has to be shown before it can be found; if none is found, the chest
        // simply stays shut.
        Scenes.Find<TreasureChestRewardPopup>()?.OpenChest();
    }

    [Sample("popup-arena-treasures-winter")]
    static void SampleWinter()
    {
        ArenaSamples.Arena(Arena.ArenaMode.XMAS, passed: 14);
        // ACTIVE makes the winter variation show its welcome face and start its timer towards the
        // arena's end date.
        SingletonePopupMain.Instance.ShowArenaTreasuresPopup(ArenaState.ACTIVE);
    }

    [Sample("popup-arena-treasures-pumpkin")]
    static void SamplePumpkin()
    {
        ArenaSamples.Arena(Arena.ArenaMode.HALLOWEEN, passed: 7);
        SingletonePopupMain.Instance.ShowArenaTreasuresPopup(ArenaState.ACTIVE);
    }

    [Sample("popup-arena-completed-winter")]
    static void SampleWinterCompleted() => ShowEndOfWon(Arena.ArenaMode.XMAS);

    [Sample("popup-arena-completed-standard")]
    static void SampleStandardCompleted() => ShowEndOfWon(Arena.ArenaMode.STANDARD);

    [Sample("popup-arena-completed-spring")]
    static void SampleSpringCompleted() => ShowEndOfWon(Arena.ArenaMode.EASTER);

    [Sample("popup-arena-completed-pumpkin")]
    static void SamplePumpkinCompleted() => ShowEndOfWon(Arena.ArenaMode.HALLOWEEN);

    [Sample("popup-arena-completed-hearts")]
    static void SampleHeartsCompleted() => ShowEndOfWon(Arena.ArenaMode.VALENTINE);

    /// <summary>An arena of that kind whose time is up after the player has won every one of its chests.</summary>
    static void ShowEndOfWon(Arena.ArenaMode mode)
    {
        // The order matters: EndState is evaluated as the argument of the last call, so the chests
        // must be open and the arena inactive by then. The samples of won arenas thus show the end
        // state that the popup works out, not one given by hand.
        var arena = ArenaSamples.Arena(mode, passed: 25);
        arena.arenaChests.chests.ForEach(chest => chest.opened = true);
        arena.State = Arena.ArenaState.INACTIVE;
        SingletonePopupMain.Instance.ShowArenaTreasuresPopup(EndState);
    }

    [Sample("popup-arena-failed")]
    static void SampleFailed()
    {
        ArenaSamples.Arena(Arena.ArenaMode.HALLOWEEN, passed: 9);
        // FAILED is passed outright, so this face appears without EndState being asked and without
        // the arena being set inactive.
        SingletonePopupMain.Instance.ShowArenaTreasuresPopup(ArenaState.FAILED);
    }

    [Sample("popup-arena-completed")]
    static void SampleCompleted()
    {
        // Also passes its state outright: COMPLETED is shown although the sample itself opens no
        // chest, unlike ShowEndOfWon.
        ArenaSamples.Arena(Arena.ArenaMode.HARD, passed: 3);
        SingletonePopupMain.Instance.ShowArenaTreasuresPopup(ArenaState.COMPLETED);
    }
}
