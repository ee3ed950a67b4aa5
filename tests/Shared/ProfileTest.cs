/*
 * Holds one game for each test and prepares the profile again after every restart. Game's
 * initialiser runs before the constructor's body, so Prepare already finds the new game in place.
 */
namespace Pumo.Tests;

/// <summary>A game with a new player's profile loaded, that can be restarted.</summary>
public abstract class ProfileTest : IDisposable
{
    protected ProfileTest() => PumoGame.Prepare();

    protected HeadlessGame Game { get; private set; } = new();

    protected static string SavedText => StoredSettings.GetString(GameSettings.playerPrefMainSave);

    protected static string LiveText => SaveLoadData.FromUserToString(SaveLoadData.GetCurrentLoadedUser());

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void PassLevels(int count) =>
        myUser.LevelsScores = Enumerable.Range(1, count).ToDictionary(n => n, n => n * 100);

    protected static void Save() => SaveLoadData.SaveUserDataInstance("Test");

    /// <summary>
    /// One hour, 30 minutes and 5 seconds make (60 + 30) * 60 + 5 = 5405 seconds on the game's
    /// virtual clock.
    /// </summary>
    protected void Pass(double hours = 0, double minutes = 0, double seconds = 0) =>
        Game.WallClock.Advance(TimeSpan.FromSeconds((hours * 60 + minutes) * 60 + seconds));

    protected void Restart()
    {
        Game = Game.Restart();
        PumoGame.Prepare();
    }

    protected void RestartWith(string savedText)
    {
        // The text must be stored before the restart, because Prepare then loads the profile from
        // the same device.
        StoredSettings.SetString(GameSettings.playerPrefMainSave, savedText);
        StoredSettings.Save();
        Restart();
    }

    protected void LoadWithServer() => Game.Run(SaveLoadData.Instance.LoadUserDataMobileCoroutine());
}
