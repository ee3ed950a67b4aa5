/*
 * Checks the shared helpers for version numbers, weighted picks, Unix time, countdown texts,
 * friend lists and the store version check. xUnit builds a new instance for every test case, so
 * the headless host, the platform and the host's log start fresh, and Dispose closes the host
 * afterwards. Most cases call a static helper and compare its result directly. The version check
 * instead runs as a coroutine on the host, against a local transport that stands in for the store.
 */
using System.Text.Json.Nodes;
using static Pumo.Game.TimeConverter;

namespace Pumo.Tests;

public sealed class UtilTests : IDisposable
{
    readonly HeadlessHost host = new(assemblies: typeof(Util).Assembly);
    readonly MemoryPlatform platform = new() { Device = { IsOnline = true } };

    public UtilTests()
    {
        // The expected texts further down, such as "1d : 0h" and "7Secs", are English, so the
        // language is set before a test body runs.
        PlatformHost.Install(platform);
        Language.InitLanguage(DeviceLanguage.English);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The parts are joined as digits, not weighted: 1.10.0 gives 1, 10, 0 and so 1100. Outer
    /// spaces are dropped. Empty text, a suffix, or digits too long for an int (99999999999) give
    /// -1.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", 1100)]
    [InlineData(" 2.0 ", 20)]
    [InlineData("", -1)]
    [InlineData("2.0.0+abc", -1)]
    [InlineData("99999.99999.9", -1)]
    public void A_version_reads_as_its_digits(string version, int number) =>
        Assert.Equal(number, Util.ParseVersionString(version));

    [Fact]
    public void This_build_is_new_enough_for_the_update_rule() => Assert.True(Util.ParseVersionString(Device.AppVersion) > 1238);

    [Fact]
    public void A_weighted_pick_follows_the_weights()
    {
        // Weights 3, 0 and 1 give index 0 three quarters of 2000 draws, about 1500. The band of
        // 100 either way is some five standard deviations wide, so chance alone hardly fails it.
        // Index 1 has no weight and must not turn up.
        var picks = Enumerable.Range(0, 2000).CountBy(_ => Util.RollSortedChances([3, 0, 1])).ToDictionary();

        Assert.Equal([0, 2], picks.Keys.Order());
        Assert.InRange(picks[0], 1400, 1600);
        Assert.Equal(-1, Util.RollSortedChances([]));
    }

    [Fact]
    public void Unix_time_takes_an_unmarked_date_as_local()
    {
        Clock.Provider = new ZoneAhead();

        // UnixEpoch is marked as UTC, so it is not shifted, and the half second is cut off. The
        // next date has no mark and counts as local: 05:00 in a zone five hours ahead is second 0.
        Assert.Equal(2, Util.UnixFromDateTime(DateTime.UnixEpoch.AddSeconds(2.5)));
        Assert.Equal(0, Util.UnixFromDateTime(new DateTime(1970, 1, 1, 5, 0, 0)));
        Assert.Equal(new DateTime(1970, 1, 1, 5, 1, 0), Util.DateTimeFromUnix(60));
    }

    [Theory]
    [InlineData(86400, "1d : 0h")]
    [InlineData(86399, "23h : 59m")]
    [InlineData(3600, "1h : 0m")]
    [InlineData(60, "1m : 0s")]
    [InlineData(59.9, "59s")]
    [InlineData(-4000, "0s")]
    public void A_countdown_shows_its_two_largest_units(double seconds, string text) =>
        Assert.Equal(text, TimerFormater.FromTimeSpanTwoParts(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void Time_texts_follow_their_family_and_rule()
    {
        // 190800 seconds are 2 days and 5 hours, and the numbers are not padded.
        Assert.Equal("2:5", FormatTime3(190800, ShortDateFormats.ShowTwoLargest));
        Assert.Equal("2h", FormatTime1(7200, ShortDateFormats.ShowMinutesOnlyWhenNotZero));
        Assert.Equal("1Day 2Hours 1Minute ", FormatTime7(93665, ShortDateFormats.ShowSecondsOnlyWhenMinutes));
        Assert.Equal("0:5", FormatTime3(5, ShortDateFormats.ShowSecondsOnlyWhenMinutes));
        Assert.Equal("7Secs", FormatTime6(new DateTime(2020, 3, 1, 0, 0, 7), ShortDateFormats.ShowOnlySeconds));
        // Only two markings are given, so the 1 minute and 5 seconds appear bare as "15", and this
        // must not log an error.
        Assert.Equal("15", AddMarkings(TimeSpan.FromSeconds(65), ["d", "h"], ShortDateFormats.ShowTwoLargest));
        Assert.DoesNotContain(host.Logged, entry => entry.Level == LogLevel.Error);

        Assert.Equal("30s", FormatTime1(30, ShortDateFormats.ShowTwoLargest));
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Friends_are_read_from_both_lists_of_a_graph_answer()
    {
        var friends = Util.DeserializeJSONFriends("""
            { "friends": { "data": [{ "id": "2", "first_name": "Mora", "picture": { "data": { "url": "u" } } }] },
              "invitable_friends": { "data": [{ "id": "1" }] } }
            """);

        Assert.Equal(["1", "2"], friends.Select(friend => friend["id"]!.ToString()));
        Assert.Equal(["2", "Mora", "u"], Util.RandomFriend(friends[1..]).Values);
        Assert.Null(Util.DeserializePictureURLObject(JsonNode.Parse("""{ "data": {} }""")));
        Assert.Equal("/42/picture?g&width=100&redirect=false", Util.GetPictureURL("42", 100));
    }

    [Theory]
    [InlineData(200, "installed", false)]
    [InlineData(200, "9.4.1", true)]
    [InlineData(404, "9.4.1", false)]
    public void The_version_check_compares_the_store_page_with_this_build(int status, string published, bool isNew)
    {
        var page = $"""<div><span class="htlgb">{published.Replace("installed", Device.AppVersion)}</span></div>""";
        // Only a query that carries the real package name is answered, which shows that the
        // placeholder in the address was filled in.
        Http.Transport = new LocalTransport(call =>
            call.Address.Query == "?id=" + AppSettings.PackageName ? new HttpAnswer(status, page) : null);

        GameSettings.updatesGoogleUrl = "https://store.example/details?id=$(PackageName)";
        host.Run(VersionUtil.CheckAppVersion());

        Assert.Equal(isNew, VersionUtil.IsNewVersionAvailable);
    }

    sealed class ZoneAhead : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("+5", TimeSpan.FromHours(5), "", "");
    }
}
