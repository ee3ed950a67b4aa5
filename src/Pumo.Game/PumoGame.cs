namespace Pumo.Game;

/// <summary>What a host calls to run the game, once it has installed a platform.</summary>
public static partial class PumoGame
{
    static Task? cataloguing;

    /// <summary>
    /// Finds the game's scenes, art and samples on another thread, and reads the level index, for a host to call while its window
    /// opens; nothing may ask for the scenes, art and samples until <see cref="Start"/> or <see cref="Prepare"/>, which wait for it.
    /// </summary>
    public static void BeginCataloguing()
    {
        cataloguing = Task.Run(() => Catalog.Load(typeof(PumoGame).Assembly));
        MetaDataLevels.ReadAhead();
    }

    /// <summary>Starts the game as a player does, from its first scene.</summary>
    public static void Start()
    {
        CreateServices();
        Play.Preload();
        Scenes.Load(SceneNames.First);
    }

    /// <summary>Brings up at once what start-up would (texts, profile, levels, kept services), for tests and tools.</summary>
    public static void Prepare()
    {
        CreateServices();
        Language.InitLanguage(Device.Language);
        Loading.SetDeviceID();
        Loading.SetApplicationVersion();
        ABTestingController.Init();
        Loading.LoadBuiltInLevels();
        SaveLoadData.LoadUserFromDevice();
        Loading.SetMusicAndSound();
        Loading.dataLoaded = true;
    }

    /// <summary>The reminders' service, kept from the start.</summary>
    private static partial void StartNotifications();

    static void CreateServices()
    {
        cataloguing?.GetAwaiter().GetResult();
        Catalog.Load(typeof(PumoGame).Assembly);
        _ = SingletonePopupMain.Instance;
        _ = SingletoneFocusChange.instance;
        StartNotifications();
        _ = NotchFix.instance;
    }
}
