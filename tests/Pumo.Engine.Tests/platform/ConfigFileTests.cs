/*
 * Puts JSON texts in the overrides of an in-memory platform and checks what the settings readers
 * make of them. The constructor installs that platform, and a test sets its override before the
 * read that depends on it. Remote settings also need a refresh and a frame.
 */
namespace Pumo.Tests;

public sealed class ConfigFileTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly MemoryPlatform platform = new();

    public ConfigFileTests() => PlatformHost.Install(platform);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_data_folder_overrides_key_by_key()
    {
        // The trailing comma is accepted. The bundle address takes host and port from this service
        // address, while the package name, absent here, keeps its built-in value.
        platform.Overrides[AppSettings.FileName] = """{ "serviceAddress": "http://host.example:81/PumoService.svc/", }""";

        Assert.Equal("http://host.example:81/AssetsBundle/Android/", AppSettings.GetAddress("levelBundles"));
        Assert.Equal("com.Lantherow.PumoPumo", AppSettings.PackageName);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "packageName": "cut""")]
    [InlineData("""{ "packageName": "\ud800" }""")]
    public void A_garbled_file_is_logged_and_leaves_the_built_in_values(string text)
    {
        platform.Overrides[AppSettings.FileName] = text;

        Assert.Equal("com.Lantherow.PumoPumo", AppSettings.PackageName);
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void Changed_remote_settings_arrive_in_a_later_frame_with_one_event()
    {
        var updates = 0;
        RemoteSettings.Updated += () => updates++;
        Assert.Equal(3, RemoteSettings.GetInt("lives", 3));
        platform.Overrides[RemoteSettings.FileName] = """{ "lives": 7, "on": "True", "gold": 1.5 }""";

        RemoteSettings.Refresh();
        RemoteSettings.Refresh();
        Assert.Equal(0, updates);
        host.RunFrames();

        Assert.Equal(1, updates);
        // The text "True" reads as a bool, but 1.5 is no whole number and gives the default 9.
        Assert.Equal(
            (7, true, 9), (RemoteSettings.GetInt("lives"), RemoteSettings.GetBool("on"), RemoteSettings.GetInt("gold", 9)));
    }
}
