using System.Net;
using System.Net.Sockets;
using System.Text;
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
            Connect(host.Address);
            LoadWithServer();
            PassLevels(12);
            (myUser.Gold, myUser.Boosters, myUser.SuperBalls, myUser.LevelPurpleStar) = (120, [1, 2, 3, 4, 5], [6, 7, 8], [9]);
            Save();
            Game.RunUntil(() => !SingletoneDBWebService.Instance.HasUnsentSaves);
        }

        StoredSettings.DeleteAll();
        RestartWith("");
        using var restarted = new PumoService(folder.Path, Game.WallClock);
        using var newHost = new ServiceHost(restarted, port: 0);
        Connect(newHost.Address);
        LoadWithServer();

        Assert.Equal((120, 12, 1200), (myUser.Gold, myUser.LevelsPassed, myUser.LevelsScores[12]));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], [.. myUser.Boosters, .. myUser.SuperBalls, .. myUser.LevelPurpleStar]);
    }

    [Theory]
    [InlineData("down", "")]
    [InlineData("silent", "")]
    [InlineData("cut off", "HTTP/1.1 200 OK\r\nContent-Length: 900\r\n\r\n\"{\\\"Table\\\":[")]
    [InlineData("garbage", "HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n<html>")]
    [InlineData("no HTTP", "\u0001\u0002\r\n\r\n")]
    [InlineData("error", "HTTP/1.1 500 Oops\r\nContent-Length: 0\r\n\r\n")]
    public void ABrokenServiceNeitherStopsTheStartNorHarmsTheProfile(string fault, string answer)
    {
        PassLevels(5);
        (myUser.Gold, myUser.privacyPolicyAccepted) = (77, true);
        SaveLoadData.SaveUserDataInstance("Test", saveOnlyOnDevice: true);
        Restart();

        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Connect($"http://{listener.LocalEndpoint}/PumoService.svc/");
        if (fault == "down")
            listener.Stop();
        else if (answer != "")
            _ = Task.Run(() => AnswerAllWith(listener, answer));

        PumoGame.Start();
        Game.RunUntil(() => Scenes.ActiveName == SceneNames.Title);
        Restart();
        Assert.Equal((77, 5), (myUser.Gold, myUser.LevelsPassed));
    }

    static async Task AnswerAllWith(TcpListener listener, string answer)
    {
        while (true)
        {
            using var client = await listener.AcceptSocketAsync();
            await client.ReceiveAsync(new byte[8192]);
            await client.SendAsync(Encoding.ASCII.GetBytes(answer));
        }
    }

    // Virtual seconds pass far faster than a socket answers, so the frame waits for each exchange that can end.
    static void Connect(string address)
    {
        AppSettings.ServiceAddress = address;
        var network = new NetworkTransport();
        Http.Transport = new LocalTransport(call =>
        {
            var exchange = network.Send(call, CancellationToken.None);
            return Task.WaitAny([exchange], TimeSpan.FromSeconds(2)) < 0 ? null : exchange.GetAwaiter().GetResult();
        });
    }
}
