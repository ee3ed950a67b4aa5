/*
 * Plays a level against the working service, restarts the game against a local socket that fails
 * in one given way, wins another level there, then goes back to the working transport and checks
 * that nothing was lost. Http.Transport is shared static state, so the good one is kept before the
 * faulty one is connected and put back before the last restart.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pumo.Tests;

/// <summary>Three runs of the game, in the second of which the service is broken.</summary>
public sealed class BrokenServiceTests : IDisposable
{
    readonly Traveller player = new();

    static int[] Belongings => [myUser.Gold, .. myUser.LevelsScores.Values];

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("down", "")]
    [InlineData("silent", "")]
    [InlineData("cut off", "HTTP/1.1 200 OK\r\nContent-Length: 900\r\n\r\n\"{\\\"Table\\\":[")]
    [InlineData("garbage", "HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n<html>")]
    [InlineData("no HTTP", "\u0001\u0002\r\n\r\n")]
    [InlineData("error", "HTTP/1.1 500 Oops\r\nContent-Length: 0\r\n\r\n")]
    public void ItStopsNeitherTheStartNorPlayAndHarmsNoProgress(string fault, string answer)
    {
        WinNextLevel();
        WaitForTheServerCopy();
        var (before, soundService) = (Belongings, Http.Transport);

        player.Restart();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The silent case still accepts connections but never replies, so it gets no patience at
        // all. The address is read before the listener may stop, because port 0 lets the system
        // choose the port.
        RealHttp.Connect($"http://{listener.LocalEndpoint}/PumoService.svc/", patience: fault == "silent" ? 0 : 2);
        if (fault == "down")
            listener.Stop();
        else if (answer != "")
            _ = Task.Run(() => AnswerAllWith(listener, answer));
        player.Reach(PopupType.LevelPlay);
        // False here proves that the start went on without the service's copy of the player.
        Assert.False(SaveLoadData.Instance.isUserLoadedFromDB);
        Assert.Equal(before, Belongings);
        WinNextLevel();
        var after = Belongings;

        Http.Transport = soundService;
        player.Restart();
        player.Reach(PopupType.LevelPlay);
        WaitForTheServerCopy();
        Assert.Equal(after, Belongings);
        // One row is from the first run and one from the broken run, whose win reached the service
        // only after the restart.
        Assert.Equal(2, player.Game.Service.Database.Query("SELECT LVL FROM level_scores").Count);
    }

    void WinNextLevel()
    {
        player.EnterNextLevel();
        Assert.Equal(Outcome.Won, player.PlayOn());
        player.Reach(PopupType.LevelPlay);
    }

    void WaitForTheServerCopy() => player.Game.RunUntil(() => !SingletoneDBWebService.Instance.HasUnsentSaves);

    static async Task AnswerAllWith(TcpListener listener, string answer)
    {
        // Each client gets one read and the same bytes, then is closed, which leaves the "cut off"
        // answer short of its promised 900 bytes. The loop ends when the listener is disposed and
        // accepting throws.
        while (true)
        {
            using var client = await listener.AcceptSocketAsync();
            await client.ReceiveAsync(new byte[8192]);
            await client.SendAsync(Encoding.ASCII.GetBytes(answer));
        }
    }
}
