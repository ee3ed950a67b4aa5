namespace Pumo.Engine;

/// <summary>Wall time that moves only when it is told to, in either direction.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start.ToUniversalTime();

    /// <summary>A Wednesday noon, away from every change of day, week and month.</summary>
    public VirtualClock() : this(new DateTimeOffset(2026, 6, 10, 12, 0, 0, TimeSpan.Zero)) { }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
