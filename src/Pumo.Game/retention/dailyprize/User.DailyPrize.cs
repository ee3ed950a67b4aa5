namespace Pumo.Game;

// The keys of the saved profile that hold the daily prize and the days in a row, and how an old copy's day is mended.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> DailyPrizeKeys() =>
    [
        ("DailyPrizeCounter", static (user, key, pass) =>
            pass.Value(key, ref user.DailyPrizeCounter, ref myUser.DailyPrizeCounter)),
        ("DailyPrizeLastDate", static (user, key, pass) =>
            pass.Date(key, ref user.DailyPrizeLastDate, ref myUser.DailyPrizeLastDate)),
        ("DaysPlayedRowCounter", static (user, key, pass) =>
            pass.Value(key, ref user.DaysPlayedRowCounter, ref myUser.DaysPlayedRowCounter)),
        ("DaysPlayedRowLastDate", static (user, key, pass) =>
            pass.Date(key, ref user.DaysPlayedRowLastDate, ref myUser.DaysPlayedRowLastDate)),
        ("NewDailyPrizeTimer", static (user, key, pass) =>
            pass.Date(key, ref user.newDailyPrizeTimer, ref myUser.NewDailyPrizeTimer)),
        ("NewDailyPrizeCounter", static (user, key, pass) =>
            pass.Value(key, ref user.newDailyPrizeCounter, ref myUser.NewDailyPrizeCounter)),
    ];

    [ProfileRepair]
    void RepairDailyPrize() =>
        newDailyPrizeCounter = Math.Clamp(newDailyPrizeCounter, 0, GameSettings.newDailyPrizeRewards.Length - 1);
}
