/*
 * Runs BenchKills.Kill with three kills on whichever engine the suite is set to and demands a
 * report without faults.
 */
using Pumo.Tools;

namespace Pumo.Tests;

public sealed class KillTests
{
    [Fact]
    public void A_service_killed_under_saves_keeps_all_it_acknowledged_and_refuses_bad_input()
    {
        using var folder = new TempFolder();
        var engine = ServiceUnderTest.OnPostgres ? "PostgreSQL" : "SQLite";
        var report = BenchKills.Kill(engine, folder.Path, ServiceUnderTest.NewDatabase(), kills: 3, _ => { }, players: 60, clients: 12);
        Assert.Empty(report.Faults);
        // An empty fault list means something only if saves and bad calls took place.
        Assert.True(report.Acknowledged > 0, "Nothing was acknowledged.");
        Assert.True(report.BadRefused > 0, "No bad call was made.");
    }
}
