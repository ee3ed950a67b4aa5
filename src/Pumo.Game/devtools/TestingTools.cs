/*
 * Runs one menu component for the whole game and keeps its state. OnCreated claims the single
 * instance and, when the debug switch is on, listens to scene loads and the log; OnStarted then
 * fills the static action lists. ShowTestingTools builds the nodes on first use and turns the list
 * that ListOf picks for sceneName into buttons. Log entries take a separate path: Capture formats
 * them into a bounded queue, and ShowConsoleTab draws rows from that queue when a tab is shown.
 */
using System.Text.RegularExpressions;

namespace Pumo.Game;

/// <summary>
/// The developer's menu: the test actions of the scene that is loaded, the level testers' panel and a console of the engine's
/// log in three tabs. It is there only under the debug switch.
/// </summary>
public sealed partial class TestingTools : Component
{
    /// <summary>
    /// These values index typeNames and colours, so the three must keep the same order and length.
    /// </summary>
    public const int Error = 0, Assert = 1, Warning = 2, LogType = 3, Exception = 4;

    static readonly string[] typeNames = ["Error", "Assert", "Warning", "Log", "Exception"];
    static readonly string[] colours = ["e81000", "FFFFFF", "b5b200", "FFFFFF", "e81000"];

    static TestingTools? instance;

    /// <summary>
    /// The fill methods add to a list only while it is empty. The entries come from groups called
    /// on the component that filled it, so their actions may act on that component.
    /// </summary>
    public static List<NamedAction> ScenePlayMethods = [];
    public static List<NamedAction> SceneMapMethods = [];
    public static List<NamedAction> SceneGameMethods = [];
    public static List<NamedAction> SceneArenaMethods = [];
    public static List<NamedAction> SceneAroundTheWorldMethods = [];

    /// <summary>The actions shown now, and their buttons.</summary>
    public static List<NamedAction> listOfTestingMethods = [];
    public static List<Node> listOfButtonsInstantiated = [];

    /// <summary>
    /// The scene whose actions are shown. The chooser can change it without loading anything, and
    /// each use of the gear sets it back to loadedSceneName.
    /// </summary>
    public static string sceneName = "";
    public static string loadedSceneName = "";

    public static string startTestingFromPlaceHolder = "";
    public static string keepTestingUntilPlaceHolder = "";
    public static string levelPlaceHolder = "";

    public readonly Queue<ConsoleLog> consoleLogList = [];
    public int consoleLogRowLimit = 100;

    /// <summary>
    /// True only if OnCreated subscribed, so OnDestroyed knows whether there is anything to undo.
    /// </summary>
    bool listening;

    public static TestingTools? Instance => instance.IsAlive() ? instance : null;

    /// <summary>Puts the menu on a layer above every scene, for the rest of the run.</summary>
    public static TestingTools Install()
    {
        if (Instance is { } existing)
            return existing;
        var tools = new TestingTools();
        Scenes.Keep(BuildCanvas(tools));
        return tools;
    }

    /// <summary>"StartCalendarPopup" is labelled "Start Calendar Popup".</summary>
    public static string Label(string name) => Regex.Replace(name, "([a-z])([A-Z])", "$1 $2");

    /// <summary>The message in the colour of its kind. The closing tag comes after the last character.</summary>
    public static string WrapColor(int type, string message) =>
        $"<color=#{(type is >= Error and <= Exception ? colours[type] : "FFFFFF")}>{message}</color>";

    /// <summary>Drops the oldest entry once the console holds its limit.</summary>
    public void WriteToConsole(string text, int logType)
    {
        // One entry leaves for each that enters: with a limit of 100, the 101st pushes out the
        // first. The limit must be at least 1, since with 0 the first write would dequeue from an
        // empty queue and throw.
        if (consoleLogList.Count >= consoleLogRowLimit)
            consoleLogList.Dequeue();
        consoleLogList.Enqueue(new ConsoleLog(text, logType));
    }

    /// <summary>Opens the menu with the actions of the scene loaded last, or closes it and empties the console's views.</summary>
    public void ShowTestingTools()
    {
        // Must come first: testParent and the other nodes are null until the menu is built.
        EnsureBuilt();
        sceneName = loadedSceneName;
        if (testParent.Active)
            ClearConsoleRows();
        else
        {
            DestroyButtons();
            BuildButtons();
            ShowConsoleTab(0);
        }

        // The active state of testParent serves as the open flag. The auto-testing panel turns it
        // off, so the gear pressed over that panel brings the menu back.
        var open = !testParent.Active;
        testParent.Active = holderObject!.Active = open;
        testingPanel.Active = false;
    }

    public void CloseTestingTools()
    {
        if (IsBuilt)
            testParent.Active = holderObject!.Active = false;
    }

    public void ChooseAutoTestingOptions()
    {
        EnsureBuilt();
        holderObject!.Active = testParent.Active = false;
        testingPanel.Active = true;
        var levels = MetaData.allLevels.Length;
        // These are only hints: with 200 levels they read "1 - 199", "- 200" and "1 - 200". Typed
        // clamps what is really entered.
        startTestingFromPlaceHolder = $"1 - {levels - 1}";
        keepTestingUntilPlaceHolder = $"- {levels}";
        levelPlaceHolder = $"1 - {levels}";
        ShowPlaceholders();
    }

    public void CloseTestingPanel()
    {
        testingPanel.Active = false;
        testParent.Active = holderObject!.Active = true;
    }

    /// <summary>Shows the actions of <see cref="sceneName"/> afresh.</summary>
    public void DropDownValueChanged()
    {
        EnsureBuilt();
        DestroyButtons();
        BuildButtons();
    }

    /// <summary>0 every entry, 1 the warnings and exceptions, 2 the same; any other tab only hides the three.</summary>
    public void ShowConsoleTab(int tabIndex)
    {
        EnsureBuilt();
        Node[] views = [consoleLogContentRoot, consoleWarningContentRoot, consoleErrorContentRoot];
        foreach (var view in views)
            view.Active = false;
        if (tabIndex is < 0 or > 2)
            return;

        var shown = views[tabIndex];
        shown.Active = true;
        // Empties all three views, so only the shown tab has rows. Entries logged later wait in
        // the queue until a tab is shown again.
        ClearConsoleRows();
        foreach (var entry in consoleLogList.Where(entry => tabIndex == 0 || entry.logType is Warning or Exception))
            Rows(shown).Add(ConsoleRow(WrapColor(entry.logType, entry.message)));
        Run(ScrollToBottom(shown));
    }

    /// <summary>
    /// Any other name, the empty one before the first load included, gets the title's list,
    /// matching ShowChosenScene, which falls back to the first option. The list itself is returned,
    /// not a copy, and More compares it by reference.
    /// </summary>
    public static List<NamedAction> ListOf(string scene) => scene switch
    {
        SceneNames.Game => SceneGameMethods,
        SceneNames.Map => SceneMapMethods,
        GameSettings.sceneArena => SceneArenaMethods,
        GameSettings.sceneAroundTheWorld => SceneAroundTheWorldMethods,
        _ => ScenePlayMethods,
    };

    protected override void OnCreated()
    {
        // A second component removes its own node and leaves before subscribing, so the first
        // keeps the instance and its handlers.
        if (instance.IsAlive() && instance != this)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        // The switch is read here once; turning it on later neither shows this menu nor starts its
        // listening.
        Node.Active = PumoDebug.isPumoDebugActive;
        if (!PumoDebug.isPumoDebugActive)
            return;
        Scenes.Loaded += OnSceneLoaded;
        Engine.Log.Written += Capture;
        listening = true;
    }

    protected override void OnStarted()
    {
        Engine.Log.Info("TESTING TOOL START");
        // A name in the fixed orders that no method registers throws here, at the start, not when
        // the menu is opened.
        FillTitleActions();
        FillMapActions();
        FillGameActions();
        FillAroundTheWorldActions();
    }

    protected override void OnDestroyed()
    {
        if (!listening)
            return;
        Scenes.Loaded -= OnSceneLoaded;
        Engine.Log.Written -= Capture;
    }

    static void OnSceneLoaded(string name)
    {
        Engine.Log.Info("OnSceneLoaded: " + name);
        sceneName = loadedSceneName = name;
        Instance?.PlaceGear(name);
    }

    void Capture(LogEntry entry)
    {
        var type = entry.Level switch
        {
            LogLevel.Error => Error,
            LogLevel.Warning => Warning,
            LogLevel.Exception => Exception,
            _ => LogType,
        };
        // The invariant culture keeps the colons, which other cultures may replace with their own
        // time separator.
        var time = Clock.Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        WriteToConsole(
            $"[Main]\t[{typeNames[type]}]\t{time}\t{entry.Message}\t{entry.Exception?.StackTrace ?? ""}", type);
    }

    void BuildButtons()
    {
        ShowChosenScene();
        // The entries are copied into this list, so clearing it leaves the scene's own list whole.
        listOfTestingMethods.Clear();
        listOfTestingMethods.AddRange(ListOf(sceneName));
        foreach (var action in listOfTestingMethods)
        {
            var button = ActionButton(action);
            listOfButtonsInstantiated.Add(button);
            buttonsRoot.Add(button);
        }
    }

    static void DestroyButtons()
    {
        foreach (var button in listOfButtonsInstantiated)
            button.Destroy();
        listOfButtonsInstantiated.Clear();
    }

    void ClearConsoleRows()
    {
        foreach (var view in (Node[])[consoleLogContentRoot, consoleWarningContentRoot, consoleErrorContentRoot])
        {
            // Walks a copy, since destroying a row may change Children during the loop.
            foreach (var row in Rows(view).Children.ToList())
                row.Destroy();
        }
    }

    /// <summary>Lets the rows be laid out first.</summary>
    static Routine ScrollToBottom(Node view)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // MaxOffset is read only after the waits, so that it can take in the new rows.
        if (view.GetInChildren<ScrollView>() is { } scroll)
            scroll.JumpTo(scroll.MaxOffset);
    }
}
