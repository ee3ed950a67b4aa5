namespace Pumo.Game;

/// <summary>A destruction that waits for its physics step. It names balls, not indices: the chain may change meanwhile.</summary>
/// <param name="isFirst">The chain stops from the rearmost of the balls; otherwise from the one nearest the hole.</param>
public readonly record struct BallDestroyQueueItem(LevelPath levelPath, Ball[] ballsToDestroy, bool isFirst, string particleType);
