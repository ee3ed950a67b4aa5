/*
 * Fetches the server's copy of the player's profile, and reads and checks it before handing it on.
 * WSGetAllUserData sends the request; TakeServerCopy handles the answer, with ReadServerCopy
 * filling in the user and ServerCopyCheck judging it. An accepted copy ends in tempUserFromDB with
 * isUserLoadedFromDB true, while a failed request puts a default user there and leaves the flag
 * false.
 */
namespace Pumo.Game;

public sealed partial class SingletoneDBWebService
{
    const float DownloadTimeOut = 10;

    /// <summary>Leaves the server's copy of the profile in <see cref="SaveLoadData.tempUserFromDB"/>.</summary>
    public Routine WSGetAllUserData()
    {
        // Lowered before the request, so that a true left by an earlier download cannot vouch for
        // this one.
        SaveLoadData.Instance.isUserLoadedFromDB = false;
        var body = new JsonMap
        {
            ["deviceID"] = myUser.DeviceID,
            ["deviceModel"] = Device.Model,
            ["deviceName"] = Device.Name,
            ["deviceType"] = Device.Type,
            ["operatingSystem"] = Device.OperatingSystem,
            ["maxlevel"] = MetaData.GetNumberOfAllLevels().AsText(),
        };
        return Request("GetAllUserData", body, TakeServerCopy, UseNewProfile, DownloadTimeOut);

        static void UseNewProfile() => SaveLoadData.Instance.tempUserFromDB = User.ReturnDefaultUser();
    }

    /// <summary>Reads the pass of the server's copy, and gives what makes it live once all the copy is read.</summary>
    private static partial Action ReadServerPass(List<JsonMap> rows);

    static void TakeServerCopy(JsonMap answer)
    {
        var player = answer.FirstRow();
        var user = ReadServerCopy(player, answer.Rows("Table1"), answer.FirstRow("Table2"));
        // This comes from the player's own row; the SuperBall1 column of Table2 goes into the
        // SuperBalls array instead.
        var hadAlabaster = player.Get<int>("SuperBall1") > 0;
        var (email, created, now) =
            (player.Get<string>("GoogleEmail"), player.Get<string>("DateCreated"), player.Get<string>("DateFromServer"));
        var takePass = ReadServerPass(answer.Rows("Table3"));

        // All is read: nothing below can fail and leave the profile half changed.
        myUser.UserHadAlabaster = hadAlabaster;
        (myUser.LevelsScoresFromDB, myUser.AreLevelsFromDBLoaded) = (user.LevelsScores, true);
        (myUser.GoogleEmail, myUser.DateCreated, myUser.DateNowFromServer) = (email == "n/a" ? "" : email, created, now);
        takePass();
        (SaveLoadData.Instance.tempUserFromDB, SaveLoadData.Instance.isUserLoadedFromDB) = (user, true);
    }

    /// <summary>The live profile, with the server's values in place of those that the server keeps.</summary>
    static User ReadServerCopy(JsonMap player, List<JsonMap> levels, JsonMap superBalls)
    {
        var user = SaveLoadData.GetCurrentLoadedUser();
        // Counted before LevelsScores is emptied below, since the check needs the number from the
        // device's copy.
        var devicePassed = user.LevelsScores.Count;
        user.FBID = player.Get<string>("FBUserID");
        user.Lives = player.Get<int>("Lives");
        user.Gold = player.Get<int>("Gold");
        user.PurpleStars = player.Get<int>("PurpleStars");
        user.LastSaveTime = player.Get<DateTime>("LastSaveTime");
        user.Boosters = Numbered(player, "Booster", user.Boosters.Length);
        user.SuperBalls = User.MigratedSuperBalls(Numbered(superBalls, "SuperBall", user.SuperBalls.Length));
        (user.LevelsScores, user.LevelChanged, user.LevelPurpleStar) = ([], [], []);
        foreach (var row in levels)
        {
            var level = row.Get<int>("LVL");
            if (!user.LevelsScores.TryAdd(level, row.Get<int>("LVLScore")))
                throw new FormatException($"Level {level} has two scores.");
            if (row.Get<bool>("ChallengeStar"))
                user.LevelPurpleStar.Add(level);
        }
        // With the tolerance of two hours, a clock at 12:00 accepts a save time of 14:00 and
        // refuses 14:01. The throw comes before TakeServerCopy makes its own assignments.
        if (ServerCopyCheck.Fault(user, devicePassed, Clock.Now) is { } fault)
        {
            Log.Warning($"The server's copy of the profile is refused, and the device's stands: {fault}.");
            throw new FormatException(fault);
        }
        return user;

        // Columns count from 1 and the array from 0: for a count of 3, Booster1 to Booster3 land
        // at indexes 0 to 2.
        static int[] Numbered(JsonMap row, string column, int count) =>
            [.. Enumerable.Range(1, count).Select(number => row.Get<int>(column + number))];
    }
}
