namespace Pumo.Game;

/// <summary>
/// The developer's harness: it opens level after level, wins each by force and notes every exception in a file.
/// </summary>
public sealed partial class TestLevel : Component
{
    public const string ObjectName = "singletone_levelTesters";
    public const string LogName = "ExceptionsLog.txt";

    const int ForcedScore = 1_000_000;
    const int FillingScore = 8000;

    public static TestLevel? instance;

    public int startTestingFrom = 1;

    /// <summary>The first level that is not tested.</summary>
    public int keepTestingUntil = 1850;

    /// <summary>Tests one level of each map part instead of the range.</summary>
    public bool TestRandomPerChapter;

    /// <summary>The time scale while a level loads and starts.</summary>
    public float GameSpeed = 1;

    Job? testRun;

    public static TestLevel Instance => Singleton.Get(ref instance, ObjectName);

    public bool IsTesting => testRun is { IsDone: false };

    public void DisableOnBuild() => Node.Active = PumoDebug.isPumoDebugActive;

    public void StartTesting()
    {
        if (!IsTesting)
            testRun = Run(TestAll());
    }

    public Routine TestGivenLevel(int levelIndex)
    {
        yield return Wait.For(Open(levelIndex));
        Time.Scale = GameSpeed;
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => Main.instance.gameIsStarted);

        Time.Scale = 1;
        Main.instance.scoreInCurrentLevel = ForcedScore;
        Main.instance.Run(Main.TriggerSuccssesLevel());
        yield return Wait.Seconds(3);
        LeaveWonLevel();
        yield return Wait.Until(() => Scenes.ActiveName != SceneNames.Game);
    }

    /// <summary>
    /// Scores the levels below the current one that have no score, so that the map reaches it. Nothing is saved.
    /// </summary>
    public void UnlockMapLevels()
    {
        var level = MetaData.currentLevel;
        while (level >= 2 && myUser.LevelsScores.TryAdd(level, FillingScore))
            level--;
    }

    /// <summary>Loads a level without the scene in between, and without what the level before it has left open.</summary>
    public static Routine Open(int level)
    {
        SingletonePopupMain.Instance.CloseAllPopups();
        SingletonePopupMain.UnPauseGameTime();
        var scenesBefore = Scenes.Changes;
        LevelLauncher.Start(level);
        yield return Wait.Until(() => Scenes.Changes > scenesBefore && Scenes.ActiveName == SceneNames.Game);
    }

    public static void LeaveWonLevel()
    {
        if (Opened<LevelCompletePopup>(PopupType.LevelComplete) is { } popup)
            popup.GoToBackToMainMenu();
        else
            LoadingScene.LoadScene(SceneNames.Map);
    }

    protected override void OnCreated()
    {
        if (instance.IsAlive() && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Scenes.Keep(Node);
        Log.Written += NoteException;
    }

    protected override void OnDestroyed() => Log.Written -= NoteException;

    Routine TestAll()
    {
        foreach (var level in LevelsToTest())
        {
            yield return Wait.For(TestGivenLevel(level));
            yield return Wait.Until(() => Scenes.ActiveName == SceneNames.Map);
        }
        UnlockMapLevels();
    }

    IEnumerable<int> LevelsToTest()
    {
        if (!TestRandomPerChapter)
            return Enumerable.Range(startTestingFrom, Math.Max(0, keepTestingUntil - startTestingFrom));
        var (chance, parts) = (new Chance(Clock.UtcNow.Ticks), GameSettings.mapLevelParts);
        return parts.SkipLast(1).Select((last, part) => chance.Between(part == 0 ? 2 : parts[part - 1] + 1, last));
    }

    // Not static: a second harness, on destroying itself, would take away the subscription of the first.
    void NoteException(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception || Device.DataFolder is not { } folder)
            return;
        var time = Clock.Now.ToString("hh:mm:ss", CultureInfo.InvariantCulture);
        try
        {
            File.AppendAllLines(Path.Combine(folder, LogName), [$"&[{time}][{MetaData.currentLevel + 1}]:{entry.Message}", ""]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {LogName}: {failure.Message}");
        }
    }

    static T? Opened<T>(PopupType type) where T : Popup => SingletonePopupMain.Instance.publicGetPopupObject(type)?.Get<T>();
}
