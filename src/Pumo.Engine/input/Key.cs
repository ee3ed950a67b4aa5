namespace Pumo.Engine;

/// <summary>The keys and buttons that the game can hear. <see cref="Escape"/> is the back key.</summary>
public enum Key { LeftButton, RightButton, Escape, Enter, Backspace, Delete, Left, Right, Home, End, Paste }
