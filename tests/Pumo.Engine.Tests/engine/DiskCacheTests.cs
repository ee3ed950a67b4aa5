/*
 * Tests the folder of files in which DiskCache keeps bytes under a recipe: how they are named,
 * when a write is refused or fails, and what Clear and Trim remove. The tests work in a temporary
 * folder and look at its files directly, with the free disk space supplied by a field.
 */
namespace Pumo.Tests;

public sealed class DiskCacheTests : IDisposable
{
    readonly TempFolder folder = new();
    long free = long.MaxValue;

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each use makes a new cache. The lambda reads the field when it is called, so setting free
    /// later also affects a cache already made.
    /// </summary>
    DiskCache Cache => new(folder.Path, _ => free);

    [Fact]
    public void It_writes_nothing_while_the_disk_is_nearly_full_and_gives_way_when_asked()
    {
        var cache = Cache;
        cache.Write("kept", [1, 2, 3]);
        free = DiskCache.RoomLeftFree - 1;
        cache.Write("refused", [4, 5, 6]);

        var bytes = new byte[3];
        Assert.True(cache.TryRead("kept", bytes));
        Assert.False(cache.TryRead("refused", bytes));
        Assert.Single(Directory.GetFiles(folder.Path));

        cache.Clear();
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void A_recipe_given_in_two_parts_is_found_under_the_name_of_the_whole_so_that_caches_already_written_still_serve()
    {
        // Long enough to be hashed in pieces, with a character of two halves across the edge of one piece.
        var text = "<svg>" + new string('a', 1018) + "\U0001F600" + new string('ü', 3000) + "</svg>";
        var cache = Cache;
        cache.Write("64x32", text, [7, 8]);
        var whole = System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes("64x32" + text));
        // The file is named by the first 16 bytes of the SHA-256, as 32 hexadecimal digits.
        Assert.Equal(folder[Convert.ToHexStringLower(whole, 0, 16)], Assert.Single(Directory.GetFiles(folder.Path)));

        var bytes = new byte[2];
        Assert.True(cache.TryRead("64x32" + text, bytes));
        Assert.Equal([7, 8], bytes);
        Assert.False(cache.TryRead("64x33", text, bytes));

        cache.Write("8x8", text, [9]);
        Assert.True(cache.TryRead("8x8" + text, bytes.AsSpan(0, 1)));
    }

    [Fact]
    public void A_write_that_fails_leaves_no_draft_and_a_trim_clears_those_that_a_kill_left()
    {
        var cache = Cache;
        cache.Write("picture", [1]);
        var stored = Assert.Single(Directory.GetFiles(folder.Path));
        File.Delete(stored);
        // A folder in the file's place makes the next write fail, which must not throw.
        Directory.CreateDirectory(stored);
        cache.Write("picture", [2]);
        Assert.Equal([stored], Directory.GetFileSystemEntries(folder.Path));

        var (stale, fresh) = (folder["draft-stale"], folder["draft-fresh"]);
        File.WriteAllBytes(stale, [3]);
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow.AddHours(-1));
        File.WriteAllBytes(fresh, [4]);
        cache.Trim();
        Assert.Equal([fresh], Directory.GetFiles(folder.Path));
    }
}
