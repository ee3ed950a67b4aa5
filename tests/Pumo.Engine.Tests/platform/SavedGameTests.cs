/*
 * Checks that saved settings survive restarts, damage, killed writes and a full disk.
 * FileSettingsStore writes a save to a numbered draft, then moves the old save to the backup and
 * the draft into its place; a read takes the newest sound one of these files. Closing the platform
 * writes what is pending and frees the folder, so tests close it before they alter its files and
 * install a new one to act as a restart. Others drive a store directly in a folder of their own,
 * where Flush waits for the files to be in place.
 */
using System.Text;

namespace Pumo.Tests;

public sealed class SavedGameTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly HeadlessHost host = new();

    public SavedGameTests() => PlatformHost.Install(new DesktopPlatform(folder.Path));

    public void Dispose()
    {
        // The folder goes last, as closing the platform can still write to it.
        PlatformHost.Close();
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Values_their_types_and_the_device_id_survive_a_restart()
    {
        const string awkward = "{\"name\":\"Пумо 🐾\"}\n\0\\";
        var id = Device.Id;
        StoredSettings.SetString("text", awkward);
        StoredSettings.SetString("digits", "7");
        StoredSettings.SetInt("number", int.MinValue);
        StoredSettings.SetInt("gone", 1);
        StoredSettings.DeleteKey("gone");

        PlatformHost.Close();
        PlatformHost.Install(new DesktopPlatform(folder.Path));

        Assert.Equal(awkward, StoredSettings.GetString("text"));
        Assert.Equal(int.MinValue, StoredSettings.GetInt("number"));
        // The text "7" isn't turned into a number: read as an int it gives the default.
        Assert.Equal(("7", -1), (StoredSettings.GetString("digits"), StoredSettings.GetInt("digits", -1)));
        Assert.False(StoredSettings.HasKey("gone"));
        Assert.Equal(id, Device.Id);
        Assert.Matches("^[0-9a-f]{32}$", id);
    }

    [Fact]
    public void A_text_written_in_place_moves_the_one_before_aside_and_is_stored_as_that_text_would_be()
    {
        const string awkward = "{\"name\":\"Пумо 🐾\"}\n\0\\";
        // Each pass moves the stored text to the other key before writing: after four, "save"
        // holds the last and "before" holds "third".
        foreach (var save in new[] { "first", "second", "third", awkward })
            StoredSettings.SetText("save", save, static (text, utf8) => Encoding.UTF8.GetBytes(text, utf8), previousKey: "before");
        Assert.Equal((awkward, "third"), (StoredSettings.GetString("save"), StoredSettings.GetString("before")));
        PlatformHost.Close();
        var written = File.ReadAllBytes(folder["settings.save"]);

        using var other = new TempFolder();
        PlatformHost.Install(new DesktopPlatform(other.Path));
        StoredSettings.SetString("save", awkward);
        StoredSettings.SetString("before", "third");
        PlatformHost.Close();
        // Byte equality with the plain SetString route shows that text encoded in place gets the
        // same escapes and checksum.
        Assert.Equal(written, File.ReadAllBytes(other["settings.save"]));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("emptied")]
    [InlineData("zeroed")]
    [InlineData("one digit changed")]
    public void A_damaged_save_is_set_aside_and_the_one_before_is_loaded(string damage)
    {
        // Level 1 is saved and level 2 written at Close, which pushes level 1 into the backup that
        // the load must fall back to.
        SaveLevel(1);
        StoredSettings.SetInt("level", 2);
        PlatformHost.Close();
        var bytes = File.ReadAllBytes(folder["settings.save"]);
        // The last case changes one byte, a 2 into a 9, and keeps the length and the JSON form, so
        // the checksum has to reveal it.
        byte[] damaged = damage switch
        {
            "cut" => bytes[..^2],
            "emptied" => [],
            "zeroed" => new byte[bytes.Length],
            _ => [.. bytes.Select((value, i) => i == Array.LastIndexOf(bytes, (byte)'2') ? (byte)'9' : value)],
        };
        File.WriteAllBytes(folder["settings.save"], damaged);

        PlatformHost.Install(new DesktopPlatform(folder.Path));

        Assert.Equal(1, StoredSettings.GetInt("level"));
        Assert.Equal(damaged, File.ReadAllBytes(folder["settings.save.damaged"]));
        Assert.Contains(host.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Each_damage_is_kept_under_a_new_number_and_only_the_oldest_give_way()
    {
        SaveLevel(1);
        SaveLevel(1);
        PlatformHost.Close();
        // Seven damages of 1 to 7 bytes, so length tells which one a kept file holds.
        var damages = Enumerable.Range(1, 7).Select(round => new byte[round]).ToList();
        foreach (var damage in damages)
        {
            File.WriteAllBytes(folder["settings.save"], damage);
            // Constructing the store is enough to set the damaged save aside under the next
            // number.
            new FileSettingsStore(folder.Path);
        }

        string[] kept = ["settings.save.damaged3", "settings.save.damaged4", "settings.save.damaged5",
            "settings.save.damaged6", "settings.save.damaged7"];
        Assert.Equal(kept, Directory.GetFiles(folder.Path, "*.damaged*").Select(Path.GetFileName).Order());
        Assert.Equal(damages[^1], File.ReadAllBytes(folder[kept[^1]]));
        Assert.Equal(1, new FileSettingsStore(folder.Path).Read()["level"]);
        PlatformHost.Install(new DesktopPlatform(folder.Path));
    }

    [Theory]
    [InlineData("{\"level\":1.5}", "1.5")]
    [InlineData("{\"level\":1000000000000}", "1000000000000")]
    [InlineData("{\"level\":[3],\"x\":null}", "[3]")]
    public void A_value_of_the_wrong_size_behind_a_sound_checksum_reads_as_missing(string body, string text)
    {
        SaveLevel(1);
        SaveLevel(1);
        PlatformHost.Close();
        File.WriteAllBytes(folder["settings.save"], Signed(body));

        PlatformHost.Install(new DesktopPlatform(folder.Path));

        // The default -1, not the backup's 1, shows that the file itself was accepted.
        // 1000000000000 exceeds an int and 1.5 is no whole number, but each value can still be
        // read as text.
        Assert.Equal((-1, text), (StoredSettings.GetInt("level", -1), StoredSettings.GetString("level")));
    }

    [Theory]
    [InlineData("[1]")]
    [InlineData("\"text\"")]
    [InlineData("{\"level\":")]
    public void A_sound_checksum_over_something_else_than_values_counts_as_damage(string body)
    {
        SaveLevel(1);
        SaveLevel(1);
        PlatformHost.Close();
        File.WriteAllBytes(folder["settings.save"], Signed(body));

        PlatformHost.Install(new DesktopPlatform(folder.Path));

        // A body that isn't a complete JSON object is refused despite its matching hash, and level
        // 1 comes from the backup.
        Assert.Equal(1, StoredSettings.GetInt("level"));
        Assert.True(File.Exists(folder["settings.save.damaged"]));
    }

    /// <summary>
    /// Each row is a folder as a killed process leaves it. A file holds the level after its colon; 0 is half written.
    /// </summary>
    [Theory]
    [InlineData("backup:1 save:2 draft3:0", 2)]
    [InlineData("backup:1 save:2 draft3:3", 3)]
    [InlineData("backup:2 draft3:3", 3)]
    [InlineData("backup:1 save:2 draft9:3 draft10:4 draft11:0", 4)]
    [InlineData("draft1:0", 0)]
    public void A_kill_at_any_step_of_a_save_leaves_the_last_finished_one(string files, int expected)
    {
        using var killed = new TempFolder();
        foreach (var file in files.Split(' ').Select(file => file.Split(':')))
        {
            // Level 0 means a file whose last 5 bytes are missing, so its checksum fails and the
            // reader must pass over it.
            var bytes = SavedFile(int.Parse(file[1]));
            File.WriteAllBytes(killed["settings." + file[0]], file[1] == "0" ? bytes[..^5] : bytes);
        }

        var store = new FileSettingsStore(killed.Path);
        // A sound draft outranks the save, and drafts compare by number: draft10 beats draft9,
        // which sorts after it as text, and the cut draft11 is skipped, giving 4.
        Assert.Equal(expected, store.Read().GetValueOrDefault("level", 0));

        store.Write(new Dictionary<string, object> { ["level"] = 99 });
        store.Flush();
        Assert.Equal(99, new FileSettingsStore(killed.Path).Read()["level"]);
        // The next save clears out leftover drafts too, whether whole or cut.
        Assert.Empty(Directory.GetFiles(killed.Path, "*draft*"));
    }

    [Fact]
    public void Saves_written_faster_than_they_are_put_in_place_are_put_there_in_their_order()
    {
        using var other = new TempFolder();
        var store = new FileSettingsStore(other.Path);
        for (var level = 1; level <= 40; level++)
            store.Write(new Dictionary<string, object> { ["level"] = level });
        store.Flush();

        Assert.Empty(Directory.GetFiles(other.Path, "*draft*"));
        Assert.Equal(40, new FileSettingsStore(other.Path).Read()["level"]);
        // Without the save the backup is read; 39 shows that the last two were put in place one
        // after the other.
        File.Delete(other["settings.save"]);
        Assert.Equal(39, new FileSettingsStore(other.Path).Read()["level"]);
    }

    [Fact]
    public void A_write_that_fails_is_logged_keeps_the_old_save_and_is_made_up_by_the_next()
    {
        PlatformHost.Close();
        PlatformHost.Install(new DesktopPlatform(folder.Path));
        // A folder with the draft's name makes the write fail. A newly installed platform starts
        // at draft1 here, hence the restart above.
        Directory.CreateDirectory(folder["settings.draft1"]);
        var before = File.ReadAllBytes(folder["settings.save"]);

        Assert.False(SaveLevel(5));
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Equal(before, File.ReadAllBytes(folder["settings.save"]));

        PlatformHost.Close();
        Assert.Equal(5, new FileSettingsStore(folder.Path).Read()["level"]);
    }

    [Fact]
    public void Writes_that_fail_again_and_again_leave_what_the_store_reads_at_the_last_that_was_written()
    {
        using var other = new TempFolder();
        var store = new FileSettingsStore(other.Path);
        store.Write(new Dictionary<string, object> { ["level"] = 1 });
        // The first write used draft1; these two block the next ones. A failed write uses up its
        // number, so level 4 gets past them.
        Directory.CreateDirectory(other["settings.draft2"]);
        Directory.CreateDirectory(other["settings.draft3"]);

        foreach (var level in new[] { 2, 3 })
            Assert.ThrowsAny<Exception>(() => store.Write(new Dictionary<string, object> { ["level"] = level }));
        Assert.Equal(1, store.Read()["level"]);

        store.Write(new Dictionary<string, object> { ["level"] = 4 });
        store.Write(new Dictionary<string, object> { ["level"] = 5 });
        Assert.Equal(5, store.Read()["level"]);
        store.Flush();
    }

    [Fact]
    public void A_save_that_finds_the_disk_full_has_room_made_and_tries_again()
    {
        if (!File.Exists("/dev/full"))
            return;
        using var other = new TempFolder();
        var madeRoom = 0;
        var store = new FileSettingsStore(other.Path, () =>
        {
            madeRoom++;
            File.Delete(other["settings.draft1"]);
        });
        // The first draft leads to a device that reports a full disk on every write. Making room
        // deletes the link, so the second try creates a real file.
        File.CreateSymbolicLink(other["settings.draft1"], "/dev/full");

        store.Write(new Dictionary<string, object> { ["level"] = 2 });
        store.Flush();

        Assert.Equal((1, 2), (madeRoom, new FileSettingsStore(other.Path).Read()["level"]));
    }

    [Fact]
    public void A_draft_that_could_not_be_put_in_place_never_outranks_a_later_save()
    {
        using var other = new TempFolder();
        File.WriteAllBytes(other["settings.save"], SavedFile(1));
        var store = new FileSettingsStore(other.Path);
        // A folder in the backup's place keeps the old save from being moved there, so level 2
        // can't take its place and an error is logged.
        Directory.CreateDirectory(other["settings.backup"]);
        store.Write(new Dictionary<string, object> { ["level"] = 2 });
        store.Flush();
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Error);

        Directory.Delete(other["settings.backup"]);
        store.Write(new Dictionary<string, object> { ["level"] = 3 });
        store.Flush();

        Assert.Equal(3, new FileSettingsStore(other.Path).Read()["level"]);
    }

    [Fact]
    public void A_second_game_is_refused_until_the_first_has_closed()
    {
        var refusal = Assert.Throws<DataFolderException>(() => new DesktopPlatform(folder.Path));
        Assert.Contains("already running", refusal.Message);

        PlatformHost.Close();
        new DesktopPlatform(folder.Path).Dispose();
    }

    [Fact]
    public void A_restart_in_memory_keeps_only_what_was_saved()
    {
        PlatformHost.Close();
        var platform = new MemoryPlatform();
        PlatformHost.Install(platform);
        SaveLevel(1);
        StoredSettings.SetInt("level", 2);

        // Installing again without a call to Save or Close drops level 2.
        PlatformHost.Install(platform);

        Assert.Equal(1, StoredSettings.GetInt("level"));
    }

    static bool SaveLevel(int level)
    {
        StoredSettings.SetInt("level", level);
        return StoredSettings.Save();
    }

    /// <summary>
    /// Builds a save file by hand: the SHA-256 of the body in lowercase hex, a line break, then the
    /// body. A body the store would not write itself thus passes the checksum.
    /// </summary>
    static byte[] Signed(string body) =>
        System.Text.Encoding.ASCII.GetBytes(
            Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.ASCII.GetBytes(body))) + "\n"
            + body);

    /// <summary>
    /// Lets a real store write the level in a scratch folder and returns the file's bytes, to be
    /// placed under any name.
    /// </summary>
    static byte[] SavedFile(int level)
    {
        using var scratch = new TempFolder();
        var store = new FileSettingsStore(scratch.Path);
        store.Write(new Dictionary<string, object> { ["level"] = level });
        store.Flush();
        return File.ReadAllBytes(scratch["settings.save"]);
    }
}
