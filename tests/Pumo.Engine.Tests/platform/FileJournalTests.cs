/*
 * Appends entries to a journal in a temporary folder and reads the file back as lines of JSON.
 * Each test disposes the journal before reading, so that what was appended is in the file. The
 * checks cover the form of a line, the moment its values are taken and what a size limit leaves.
 */
using System.Text.Json;

namespace Pumo.Tests;

public sealed class FileJournalTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_entry_is_one_line_that_keeps_the_order_and_types_of_its_properties()
    {
        using (var journal = new FileJournal(folder["log"]))
            journal.Append(
                Entry(new("z", 1), new("a", "1"), new("on", true), new("none", null), new("x", 1.5), new("y", float.NaN)));

        // NaN has no JSON number and becomes a string. Trim removes the space that keeps the
        // literal's first quote apart from its delimiter.
        Assert.EndsWith(
            """ "service":"engine","event":"Test","properties":{"z":1,"a":"1","on":true,"none":null,"x":1.5,"y":"NaN"}}""".Trim(),
            Assert.Single(File.ReadAllLines(folder["log"])));
    }

    [Fact]
    public void A_table_is_written_as_it_was_when_appended_though_its_owner_changes_it_at_once()
    {
        var table = new List<KeyValuePair<string, object?>> { new("n", 1) };
        using (var journal = new FileJournal(folder["log"]))
        {
            for (var n = 2; n <= 200; n++)
            {
                ((IEventJournal)journal).Append(DateTime.UnixEpoch, "engine", "Test", table);
                // The first append sees 1 and the last, made at n = 200, sees 199; a journal that
                // kept the list itself would write later numbers.
                table[0] = new("n", n);
            }
        }

        Assert.Equal(
            Enumerable.Range(1, 199),
            File.ReadLines(folder["log"]).Select(line => JsonElement.Parse(line).GetProperty("properties").GetProperty("n").GetInt32()));
    }

    [Fact]
    public void A_full_file_keeps_the_newest_entries_as_whole_lines()
    {
        using (var journal = new FileJournal(folder["log"], maxBytes: 2000))
        {
            for (var i = 0; i < 500; i++)
                journal.Append(Entry(new KeyValuePair<string, object?>("n", i)));
        }

        var kept = File.ReadLines(folder["log"])
            .Select(line => JsonElement.Parse(line).GetProperty("properties").GetProperty("n").GetInt32());
        Assert.InRange(new FileInfo(folder["log"]).Length, 900, 2000);
        // With k lines left they must be 500 - k to 499, without a gap.
        Assert.Equal(Enumerable.Range(0, 500).TakeLast(kept.Count()), kept);
    }

    static JournalEntry Entry(params KeyValuePair<string, object?>[] properties) =>
        new(DateTime.UnixEpoch, "engine", "Test", properties);
}
