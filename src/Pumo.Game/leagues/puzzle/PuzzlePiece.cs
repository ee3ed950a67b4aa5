/*
 * Drives one cover through its states. SetState first clears what the last state left running,
 * then shows, pulses or removes the cover, and records the new state last.
 */
namespace Pumo.Game;

public enum PuzzlePieceState
{
    Locked,
    ReadyForUnlock,
    Unlocked,
}

/// <summary>One cover of the puzzle's picture: closed, pulsing while it may be chosen, or lifted off.</summary>
public sealed class PuzzlePiece : Component
{
    /// <summary>
    /// Still holds the former state while SetState runs, which is how a fresh unlock is told from a
    /// repeated one.
    /// </summary>
    public PuzzlePieceState _state;
    Beat? pulse;

    public void SetState(PuzzlePieceState state, bool skipAnim)
    {
        // A beat left attached would go on scaling the cover, and one removed in mid-swell would
        // leave it too large, hence the reset to 1.
        pulse?.Remove();
        pulse = null;
        Node.Scaled(1);
        switch (state)
        {
            // A cover that was already unlocked goes at once, so the sound and the reveal play
            // only on the change itself.
            case PuzzlePieceState.Unlocked when skipAnim || _state == PuzzlePieceState.Unlocked:
                Node.Active = false;
                break;
            case PuzzlePieceState.Unlocked:
                Run(Reveal());
                break;
            case PuzzlePieceState.ReadyForUnlock:
                Node.Active = true;
                Node.Attach(pulse = new Beat(0.9f, (cover, t) => cover.Scaled(1 + 0.04f * Ease.Wave(t))));
                break;
            default:
                Node.Active = true;
                break;
        }
        _state = state;
    }

    Routine Reveal()
    {
        SingletoneFXManager.instance.PlaySoundFX("chestOpen");
        // Over half a second the cover grows to 1.25 of its size while it fades from 1 to 0, in
        // unscaled time.
        yield return Wait.For(Tween.Over(0.5f, t => Node.Scaled(1 + 0.25f * t).Faded(1 - t), unscaled: true));
        Node.Active = false;
    }
}
