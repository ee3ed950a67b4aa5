namespace Pumo.Game;

/// <summary>
/// A timed path power-up: it appears again and again, after a wait drawn between the two times. All in seconds.
/// </summary>
public readonly record struct PowerUp(string name, float timeNextCreatingFrom, float timeNextCreatingEnd, float durationOfPower);
