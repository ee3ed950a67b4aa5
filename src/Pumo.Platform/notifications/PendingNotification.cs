namespace Pumo.Platform;

/// <summary>One notification waiting for its moment, which is in UTC.</summary>
public sealed record PendingNotification(int Id, DateTime Due, string Title, string Body);
