/*
 * Reads UTC and local time from one replaceable provider, so swapping it changes what both
 * properties return.
 */
namespace Pumo.Engine;

/// <summary>The one source of wall time.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
}
