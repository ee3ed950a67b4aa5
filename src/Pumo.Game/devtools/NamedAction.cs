namespace Pumo.Game;

/// <summary>One action of the testing menu; its button's label is made from its name.</summary>
public sealed record NamedAction(string Name, Action Action);

/// <summary>One line of the menu's console, with the engine's kind of log entry: Error 0, Assert 1, Warning 2, Log 3, Exception 4.</summary>
public sealed record ConsoleLog(string message, int logType);
