namespace Pumo.Game;

/// <summary>The ball at <paramref name="index"/> of a sequence starts in ice that takes <paramref name="count"/> hits.</summary>
public readonly record struct FrozenBall(int index, int count);
