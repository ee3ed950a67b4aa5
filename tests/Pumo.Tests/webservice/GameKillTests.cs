using Xunit.Abstractions;
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Tests;

/// <summary>
/// The game killed at random moments while it takes a link's gift, buys a gold pack and is paid its cashback, each a few times
/// on a device of its own, then started once more and left alone: every reward is then in the saved game once, and the service
/// has spent or recorded it once. <c>PUMO_GAME_KILLS</c> sets how many kills in all (60 unless it is set).
/// </summary>
public sealed class GameKillTests(ITestOutputHelper output) : IDisposable
{
    const string Gift = "https://pumopumo.invalid/playgame?deeplink=reward&deeplinkid=202102&deeplinkrewards=febtest";
    const int GiftGold = 100, PackGold = 15, CashbackVersion = 40, CashbackSpent = 100, CashbackPaid = 20;


    static int Kills => int.TryParse(Environment.GetEnvironmentVariable("PUMO_GAME_KILLS"), out var kills) && kills > 0 ? kills : 60;

    readonly Chance chance = new(44);
    HeadlessGame game = new();
    int devices;

    public void Dispose() => game.Dispose();

    static bool IsOpen(PopupType type) => SingletonePopupMain.Instance.IsPopupOpened(type);

    [Fact]
    public void Killed_at_any_moment_the_game_loses_no_reward_and_is_paid_none_twice()
    {
        var (faults, kills) = (new List<string>(), new int[3]);
        // Each with the steps of a whole try, among which the kill falls.
        (string Name, Action Prepare, Func<IEnumerable<bool>> Try, int Steps, Func<string?> Check)[] scenarios =
        [
            ("gift", () => { }, TakeGift, 180, CheckGift),
            ("purchase", () => { }, Buy, 62, CheckPurchase),
            ("cashback", StartCashback, ClaimCashback, 120, CheckCashback),
        ];
        for (var scenario = 0; kills.Sum() < Kills; scenario = (scenario + 1) % scenarios.Length)
        {
            var (name, prepare, attempt, steps, check) = scenarios[scenario];
            NewDevice();
            prepare();
            before = myUser.Gold;
            for (var kill = 1 + chance.Below(3); kill > 0; kill--)
            {
                Run(attempt(), chance.Below(steps + 1));
                Restart();
                kills[scenario]++;
            }
            Run(attempt(), int.MaxValue);
            game.RunSeconds(2);
            Restart();
            if (check() is { } fault)
                faults.Add($"{name} on {myUser.DeviceID}: {fault}");
        }

        output.WriteLine($"Kills: {kills[0]} taking a gift, {kills[1]} buying, {kills[2]} claiming cashback, on {devices} devices");
        output.WriteLine($"Orders recorded: {orders}");
        faults.ForEach(output.WriteLine);
        Assert.Empty(faults);
    }

    int before, orders;

    /// <summary>A player of 30 levels on a device of their own, saved on it and on the service, with gold the service knows of.</summary>
    void NewDevice()
    {
        game = game.OtherDevice((++devices).ToString("x32", System.Globalization.CultureInfo.InvariantCulture));
        PumoGame.Prepare();
        MapSamples.Advance(30);
        myUser.Gold = 1000;
        SaveLoadData.SaveUserDataInstance("Test");
        game.Service.Database.Execute(
            "INSERT INTO players (DeviceID, DateCreated, Gold) VALUES ($1, '01/01/2026 00:00:00', 1000) ON CONFLICT (DeviceID) DO UPDATE SET Gold = 1000",
            myUser.DeviceID);
        game.RunSeconds(1);
    }

    /// <summary>A kill: what the game had not saved is lost, and the next start loads what it had, as the game's own start does.</summary>
    void Restart()
    {
        game = game.Restart();
        PumoGame.Prepare();
        game.Run(SaveLoadData.Instance.LoadUserDataMobileCoroutine());
        game.RunSeconds(1);
    }

    /// <summary>Steps through a try, a frame at a time, until it ends or the kill comes.</summary>
    static void Run(IEnumerable<bool> attempt, int frames)
    {
        foreach (var _ in attempt)
        {
            if (frames-- <= 0)
                return;
        }
    }

    IEnumerable<bool> Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            game.RunFrames(1);
            yield return true;
        }
    }

    IEnumerable<bool> TakeGift()
    {
        DeepLinksController.Init();
        game.EnterMap();
        Assert.True(IncomingLinks.Arrive(Gift));
        foreach (var step in Frames(60))
        {
            yield return step;
            if (IsOpen(PopupType.CustomMultipleRewards))
                break;
        }
        if (!IsOpen(PopupType.CustomMultipleRewards))
            yield break;
        game.Click("open_chest");
        foreach (var step in Frames(120))
            yield return step;
    }

    string? CheckGift()
    {
        var taken = game.Service.Database.Query("SELECT Taken FROM link_claims WHERE LinkID = '202102' AND DeviceID = $1", myUser.DeviceID);
        if (myUser.Gold != before + GiftGold)
            return $"{myUser.Gold - before} gold from the gift, not {GiftGold}";
        if (taken is not [{ } claim] || claim["Taken"] is null)
            return "the service did not spend the claim";

        // Followed again, the link gives nothing more.
        Run(TakeGift(), int.MaxValue);
        return myUser.Gold != before + GiftGold ? "the gift was given again" : null;
    }

    IEnumerable<bool> Buy()
    {
        game.OpenStore();
        yield return true;
        var purchase = game.Buy("coins_1");
        yield return true;
        purchase.Confirm();
        foreach (var step in Frames(60))
            yield return step;
    }

    string? CheckPurchase()
    {
        var recorded = game.Service.Database.Query("SELECT 1 FROM purchases WHERE DeviceID = $1", myUser.DeviceID).Count;
        var granted = (myUser.Gold - before) / PackGold;
        orders += recorded;
        return recorded == granted && granted > 0 && (myUser.Gold - before) % PackGold == 0
            ? null
            : $"{recorded} orders recorded, {myUser.Gold - before} gold granted";
    }

    /// <summary>An event in which the player spent 100 gold, over now and waiting for its claim, saved so.</summary>
    void StartCashback()
    {
        SingletoneDBWebService.Instance.SetCashbackData(new JsonMap { ["Version"] = CashbackVersion, ["SecondsLeft"] = 3600, ["LevelRequired"] = 25 });
        game.RunSeconds(1);
        myUser.RemoveUserGold(CashbackSpent, "Test", EnumEventGoldWhereSpent.ShopPackage);
        game.RunSeconds(1);
        SingletoneDBWebService.Instance.SetCashbackData(new JsonMap { ["Version"] = CashbackVersion, ["SecondsLeft"] = 0, ["LevelRequired"] = 25 });
        game.RunSeconds(1);
        SaveLoadData.SaveUserDataInstance("Test");
        game.RunSeconds(1);
        Assert.True(myUser.userCashbackData.IsFinished());
    }

    IEnumerable<bool> ClaimCashback()
    {
        if (!myUser.userCashbackData.IsFinished())
            yield break;
        myUser.userCashbackData.ClaimRewards(true);
        foreach (var step in Frames(120))
            yield return step;
    }

    string? CheckCashback()
    {
        var paid = myUser.Gold - before;
        if (paid != CashbackPaid)
            return $"{paid} gold paid back, not {CashbackPaid}";
        if (myUser.userCashbackData.IsFinished())
            return "the share is still offered";
        var claimed = game.Service.Database.Query(
            "SELECT Claimed FROM cashback WHERE DeviceID = $1 AND Version = $2", myUser.DeviceID, CashbackVersion);
        return claimed is [{ } row] && row["Claimed"] is not null ? null : "the service did not mark the share as paid";
    }
}
