namespace Pumo.Game;

/// <summary>One of the things done for a player who may be about to leave.</summary>
public interface IChurnAction
{
    /// <summary>It runs, or cools down, so a new answer must not switch it on again.</summary>
    bool IsActionActivated();

    /// <summary>The record carries enough to be switched on.</summary>
    bool HaveData();
}
