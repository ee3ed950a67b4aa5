namespace Pumo.Game;

/// <summary>The piggy bank's cycle: offered, filling, full and on sale, away again.</summary>
public enum PiggyState
{
    Unavailable,
    Ready,
    Progressing,
    Complete,
}
