/*
 * Checks the stored list of desktop notifications with a clock that is moved by hand, and the
 * notifier that passes notices to a message bus. The list takes a delay in milliseconds, shows
 * what is due when Deliver is called and keeps the rest in a file, so opening it again over the
 * same file acts as a restart. Clock.Provider is shared state: the constructor replaces it and
 * Dispose puts the earlier one back.
 */
using System.Text;

namespace Pumo.Tests;

/// <summary>The desktop's list of notifications that wait for their moment.</summary>
public sealed class PendingNotificationsTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly VirtualClock clock = new();
    readonly TimeProvider before = Clock.Provider;
    readonly Notices desktop = new();

    public PendingNotificationsTests() => Clock.Provider = clock;

    public void Dispose()
    {
        Clock.Provider = before;
        folder.Dispose();
    }

    /// <summary>
    /// The list takes its text as big-endian UTF-32 without a byte order mark, so an emoji is four
    /// bytes like any letter.
    /// </summary>
    static byte[] Body(string text) => new UTF32Encoding(bigEndian: true, byteOrderMark: false).GetBytes(text);

    PendingNotifications Open() => new(folder["notifications.json"], desktop);

    [Fact]
    public void Each_falls_due_once_in_the_order_of_its_moment_and_a_cancelled_one_never()
    {
        var list = Open();
        list.SetLocalNotification(0, 60_000, "Later", Body("second"), "", "");
        list.SetLocalNotification(1, 30_000, "Sooner", Body("Ünïcode 😀"), "", "");
        list.SetLocalNotification(2, 10_000, "Gone", Body("cancelled"), "", "");
        list.CancelNotification(2);

        clock.Advance(TimeSpan.FromSeconds(29));
        list.Deliver(Clock.UtcNow);
        Assert.Empty(desktop.Shown);

        clock.Advance(TimeSpan.FromSeconds(40));
        // 69 seconds have passed, so both are due, 30 before 60, and the second delivery finds
        // nothing left.
        list.Deliver(Clock.UtcNow);
        list.Deliver(Clock.UtcNow);
        Assert.Equal([("Sooner", "Ünïcode 😀"), ("Later", "second")], desktop.Shown);
        Assert.Empty(list.Pending);
    }

    [Fact]
    public void The_list_outlives_the_game_but_what_fell_due_while_it_was_closed_is_dropped()
    {
        var list = Open();
        list.SetLocalNotification(0, 10_000, "Missed", Body("a"), "", "");
        list.SetLocalNotification(1, 100_000, "Kept", Body("b"), "", "");
        // The same id again replaces the entry instead of adding one.
        list.SetLocalNotification(1, 200_000, "Replaced", Body("c"), "", "");

        clock.Advance(TimeSpan.FromSeconds(20));
        var next = Open();

        Assert.Equal(["Replaced"], next.Pending.Select(notification => notification.Title));
        next.CancelAll();
        // A fresh list reads the file, so the cancelling must have been written there.
        Assert.Empty(Open().Pending);
    }

    [Fact]
    public void A_damaged_file_starts_an_empty_list()
    {
        File.WriteAllText(folder["notifications.json"], "{ not json");

        Assert.Empty(Open().Pending);
    }

    sealed class Notices : IDesktopNotifier
    {
        public List<(string, string)> Shown { get; } = [];

        public Task<bool> Show(string title, string body)
        {
            Shown.Add((title, body));
            return Task.FromResult(true);
        }
    }
}

/// <summary>The notices as a Linux desktop gets them.</summary>
public sealed class DBusNotifierTests
{
    [Fact]
    public async Task A_notice_reaches_the_desktop_with_its_texts_as_they_are_and_no_bus_is_no_failure()
    {
        // Passes unchecked on a machine where no bus can be started.
        if (!NotificationBus.CanStart)
            return;
        using var bus = new NotificationBus();
        using var notifier = new DBusNotifier(bus.Address);

        // Quotes and shell syntax must arrive as plain text.
        Assert.True(await notifier.Show("PumoPumo", "Ana's lives are full; $(rm -rf ~) `x` 😀"));
        Assert.True(await notifier.Show("", "second"));

        Assert.Equal([("PumoPumo", "Ana's lives are full; $(rm -rf ~) `x` 😀"), ("", "second")], bus.Shown);
        using var nowhere = new DBusNotifier("unix:path=/nonexistent/bus");
        Assert.False(await nowhere.Show("t", "b"));
    }
}
