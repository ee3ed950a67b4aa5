using System.Buffers;
using System.Text;

namespace Pumo.Game;

// The profile's way to the server. The queues live in memory only: what is lost with them goes with the next start's save.
public sealed partial class SingletoneDBWebService
{
    const float timeCheckingSave = 2;

    /// <summary>The level number under which the pumpkins travel with an arena's scores.</summary>
    const int PumpkinsAsLevel = 1000;

    readonly SendQueue<PendingSave> savingList;
    readonly SendQueue<Dictionary<int, int>> syncingLevelList;
    float timeStart;

    public SingletoneDBWebService()
    {
        savingList = new(SendSave, static save => save.GiveBack());
        syncingLevelList = new(SendLevels);
    }

    public bool HasUnsentSaves => savingList.Count + syncingLevelList.Count > 0;

    /// <summary>Only the time and the log are kept: the values sent are those of the moment of sending.</summary>
    public void AddSavingAllData(DateTime lastSaveTime, StringBuilder log) => savingList.Add(PendingSave.Of(lastSaveTime, log));

    /// <summary>A save that follows an arena's level won sends the arena's scores of a linked account first.</summary>
    partial void SyncArenaLevels(ReadOnlySpan<char> log);

    void SendSave(PendingSave save, Action<bool> onEnd)
    {
        SyncArenaLevels(save.Log);
        Run(RequestJson("SaveUserData", SaveBody(save.Time, save.Log), onEnd));
    }

    public void AddSyncingLevelData(Dictionary<int, int> levelChanges) => syncingLevelList.Add(levelChanges);

    void SendLevels(Dictionary<int, int> levelChanges, Action<bool> onEnd)
    {
        var body = new JsonMap
        {
            ["deviceID"] = myUser.DeviceID,
            ["levelData"] = LevelList(levelChanges),
            ["log"] = LevelLog(GameSettings.logLevelPassed),
        };
        RunQueued("SyncLevelData", body, onEnd);
    }

    /// <summary>A save waiting to be sent: its time, and its log line in a lent buffer, given back once the save leaves the queue.</summary>
    readonly record struct PendingSave(DateTime Time, char[] Letters, int Length)
    {
        public ReadOnlySpan<char> Log => Letters.AsSpan(0, Length);

        public static PendingSave Of(DateTime time, StringBuilder log)
        {
            var letters = ArrayPool<char>.Shared.Rent(log.Length);
            log.CopyTo(0, letters, log.Length);
            return new(time, letters, log.Length);
        }

        public void GiveBack() => ArrayPool<char>.Shared.Return(Letters);
    }

    /// <summary>
    /// "level-score-challenge" for each level, joined by ";": one text, made at its length, for what may be every level of the
    /// game at a first sync.
    /// </summary>
    static string LevelList(Dictionary<int, int> levels)
    {
        var length = Math.Max(0, levels.Count - 1);
        foreach (var (level, score) in levels)
            length += Length(level) + Length(score) + 3;
        return string.Create(length, levels, static (text, levels) =>
        {
            var written = 0;
            foreach (var (level, score) in levels)
            {
                if (written > 0)
                    text[written++] = ';';
                Put(text, ref written, level);
                text[written++] = '-';
                Put(text, ref written, score);
                text[written++] = '-';
                text[written++] = myUser.IsLevelChallengePassed(level) ? '1' : '0';
            }
        });

        static int Length(int number)
        {
            Span<char> room = stackalloc char[11];
            number.TryFormat(room, out var length, provider: CultureInfo.InvariantCulture);
            return length;
        }

        static void Put(Span<char> text, ref int written, int number)
        {
            number.TryFormat(text[written..], out var length, provider: CultureInfo.InvariantCulture);
            written += length;
        }
    }

    protected override void OnFrame()
    {
        if (timeStart >= timeCheckingSave)
        {
            savingList.Check();
            syncingLevelList.Check();
            timeStart = 0;
        }
        timeStart += Time.Delta;
    }

    /// <summary>Kept between saves, each of which writes its body in it.</summary>
    [ThreadStatic, KeptAcrossGames]
    static ArrayBufferWriter<byte>? saveBody;

    /// <summary>The save's request in JSON, written straight from the values of the moment, into a buffer lent for it.</summary>
    static HttpBody SaveBody(DateTime saveTime, ReadOnlySpan<char> log)
    {
        var json = saveBody ??= new ArrayBufferWriter<byte>(1 << 10);
        json.ResetWrittenCount();
        JsonText.WriteObject(new SaveValues(saveTime, log), static (save, body) =>
        {
            body.Add("deviceID", myUser.DeviceID);
            body.AddAsText("lives", myUser.Lives);
            body.AddAsText("gold", myUser.Gold);
            for (var index = 0; index < 5; index++)
                body.AddAsText(BoosterKeys[index], myUser.Boosters[index]);
            body.AddTime("lastSaveTime", save.Time, "MM/dd/yyyy HH:mm:ss tt");
            body.AddText("log", save.Log);
            body.AddAsText("purpleStars", myUser.PurpleStars);
            body.AddAsText("superBall1", myUser.SuperBalls[0]);
            body.AddAsText("superBall2", myUser.SuperBalls[1]);
            body.Add("campaignID", SaveLoadData.UA_LoadAdCampaignIDPref());
            body.AddAsText("superBall3", myUser.SuperBalls[2]);
        }, json);
        return HttpBody.Lent(json.WrittenSpan);
    }

    readonly ref struct SaveValues(DateTime time, ReadOnlySpan<char> log)
    {
        public readonly DateTime Time = time;
        public readonly ReadOnlySpan<char> Log = log;
    }

    static readonly string[] BoosterKeys = ["booster1", "booster2", "booster3", "booster4", "booster5"];

    // The server expects no separator after the lives here, and the refill's time in place of the save's.
    static string LevelLog(string point) =>
        $"Lives: {myUser.Lives}{SaveLoadData.StockLog(myUser.Last5LivesTime)}"
        + $";Point: {point};AppVersion: {myUser.applicationVersion}";

    void RunQueued(string method, JsonMap body, Action<bool> onEnd) =>
        Run(Request(method, body, _ => onEnd(true), () => onEnd(false)));
}
