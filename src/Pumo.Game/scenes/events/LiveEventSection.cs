namespace Pumo.Game;

/// <summary>
/// One event's section in the map's sidebar: <paramref name="Name"/> is the event's name as the remote setting of the next
/// event spells it ("TreasureChests"), <paramref name="Title"/> a text key, <paramref name="Until"/> what its countdown counts
/// down to, and <paramref name="Soon"/> marks an event that is announced but has not begun, whose button does nothing yet.
/// </summary>
public sealed record LiveEventSection(string Name, string Icon, string Title, DateTime Until, bool Soon, Action Go);
