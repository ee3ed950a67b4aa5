/*
 * Plays the whole game through clicks and keys, and notes the popups met and the language keys
 * that have no text. Reach is the engine: each round it looks at the top popup and the scene,
 * makes one move and lets half a second pass. EnterNextLevel uses it to get into a level, which
 * PlayOn then hands to a bot. Restart begins again on the same device and clock, while Seen and
 * RawKeys keep growing.
 */
namespace Pumo.Tests;

/// <summary>A player who has only the pointer, the keys, patience and the window's close button.</summary>
sealed class Traveller : IDisposable
{
    /// <summary>What moves a popup on, by preference.</summary>
    static readonly string[] agreeableButtons =
        ["privacy_agree", "accept", "next", "open_chest", "collect", "Spin", "lets_go", "gate_go_on", "no_thanks", "give_up", "ok", "atw_book_go", "Close"];

    int attempts;

    public Traveller() => Start();

    public HeadlessGame Game { get; private set; } = new();
    public HashSet<PopupType> Seen { get; } = [];
    public SortedSet<string> RawKeys { get; } = [];

    public static int Passed => myUser.LevelsScores.Count;

    /// <summary>
    /// The last child is the popup on top. Its node's name must be a PopupType, or parsing throws.
    /// </summary>
    static PopupType? TopPopup =>
        SingletonePopupMain.Instance.rootEl.Children is [.., var top] ? Enum.Parse<PopupType>(top.Name) : null;

    public void Dispose()
    {
        Language.Asked = null;
        Game.Dispose();
    }

    public void Restart()
    {
        // Focus is lost and the host closed while the old game still runs, so that it can react
        // before Restart disposes of it.
        Loop.SetFocus(false);
        PlatformHost.Close();
        Game = Game.Restart();
        Start();
    }

    public void GoAway(TimeSpan span)
    {
        Loop.SetFocus(false);
        Game.WallClock.Advance(span);
        Loop.SetFocus(true);
        Game.RunSeconds(5);
    }

    /// <summary>
    /// Clicks through whatever comes, and for the next level, until that popup is on top. A trip that the scrapbook's tutorial
    /// leads to is only looked in on: its own popups are closed on the way back to the map.
    /// </summary>
    public void Reach(PopupType goal)
    {
        // The goal does not count during a trip around the world: there it is answered like any
        // other popup, until the map is back.
        for (var (steps, idle) = (0, 0); TopPopup != goal || Scenes.ActiveName == SceneNames.AroundTheWorld; steps++)
        {
            Assert.True(steps < 400, $"Stuck at {TopPopup} in {Scenes.ActiveName} after {Passed} levels, on the way to {goal}.");
            // Counts rounds in a row on the map with no popup. The map is clicked from the 13th
            // on, after about six seconds, which leaves time for popups that open by themselves.
            idle = TopPopup is null && Scenes.ActiveName == SceneNames.Map ? idle + 1 : 0;
            if (TopPopup is { } popup)
                Answer(popup);
            else if (Scenes.ActiveName == SceneNames.Title)
                Game.Click("play");
            else if (Scenes.ActiveName == SceneNames.AroundTheWorld && Game.CanClick("BackToMap"))
                Game.Click("BackToMap");
            else if (Game.CanClick("Spot"))
                Game.Click("Spot");
            else if (Game.CanClick("ScrapbookTutorial"))
                Game.Click("ScrapbookTutorial");
            else if (idle > 12)
                ClickOnMap();
            Game.RunSeconds(0.5);
        }
        // The loop stops before it answers the goal, so the goal is noted here.
        Seen.Add(goal);
    }

    public void EnterNextLevel()
    {
        Reach(PopupType.LevelPlay);
        Game.Click("play");
        Game.RunUntil(() => Scenes.ActiveName == SceneNames.InBetween);
        Game.RunUntil(() => Scenes.ActiveName == SceneNames.Game);
        // Levels count from 0 here: with 3 passed, the level entered must be 3.
        Assert.Equal(Passed, MetaData.currentLevel);
    }

    public Outcome PlayOn()
    {
        // Each attempt gives its bot a new number, starting at 1.
        var outcome = new Bot(++attempts).Play(Game);
        Assert.NotEqual(Outcome.Hung, outcome);
        Game.RunSeconds(1);
        return outcome;
    }

    public void WatchItRollIn() => Game.RunUntil(() => Bot.Result == Outcome.Lost, 600);

    void Start()
    {
        // Set before the game starts, so that keys asked for during the start are checked too.
        Language.Asked = key =>
        {
            if (key != "" && !Language.languageKeys.ContainsKey(key))
                RawKeys.Add(key);
        };
        PumoGame.Start();
    }

    /// <summary>
    /// The first clickable button in the list wins, so "collect" is taken before "Close". If none
    /// can be clicked, the click goes to the origin.
    /// </summary>
    void Answer(PopupType popup)
    {
        Seen.Add(popup);
        if (popup == PopupType.EnterName && myUser.Name != "Ada")
        {
            Game.RunSeconds(1);
            // One Backspace for each character of the name already there, so that only "Ada"
            // remains.
            foreach (var _ in Scenes.Find<TextInput>()!.Text)
                Game.Press(Key.Backspace);
            Game.Type("Ada");
            Game.Press(Key.Enter);
        }
        else if (agreeableButtons.FirstOrDefault(Game.CanClick) is { } button)
        {
            Game.ClickAt(Game.FindClickable(button)!.WorldBox.Centre);
        }
        else
        {
            Game.ClickAt(Vector2.Zero);
        }
    }

    void ClickOnMap()
    {
        if (myUser.IsSomeGateActivated())
            Game.Click("Gate");
        else
            Game.ClickAt(Map._instance!.buttonsMap[Passed]!.Node.Position);
    }
}
