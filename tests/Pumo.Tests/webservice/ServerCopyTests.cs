/*
 * Plays twelve levels against a service on disk, wipes the device's stored settings and loads
 * again from a second service on the same folder, expecting the same profile back.
 */
using Pumo.Service;

namespace Pumo.Tests;

/// <summary>The profile and the service, with real HTTP between them.</summary>
public class ServerCopyTests : ProfileTest
{
    [Fact]
    public void APlayerWhoLostTheDeviceCopyGetsItBack()
    {
        using var folder = new TempFolder();
        using (var service = new PumoService(folder.Path, Game.WallClock))
        using (var host = new ServiceHost(service, port: 0))
        {
            RealHttp.Connect(host.Address);
            LoadWithServer();
            PassLevels(12);
            (myUser.Gold, myUser.Boosters, myUser.SuperBalls, myUser.LevelPurpleStar) = (120, [1, 2, 3, 4, 5], [6, 7, 8], [9]);
            Save();
            // The service may close only once it has received the saves, or there would be nothing
            // to restore.
            Game.RunUntil(() => !SingletoneDBWebService.Instance.HasUnsentSaves);
        }

        // From here on, only the database in the folder still holds the progress.
        StoredSettings.DeleteAll();
        RestartWith("");
        using var restarted = new PumoService(folder.Path, Game.WallClock);
        using var newHost = new ServiceHost(restarted, port: 0);
        RealHttp.Connect(newHost.Address);
        LoadWithServer();

        Assert.Equal((120, 12, 1200), (myUser.Gold, myUser.LevelsPassed, myUser.LevelsScores[12]));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], [.. myUser.Boosters, .. myUser.SuperBalls, .. myUser.LevelPurpleStar]);
    }
}
