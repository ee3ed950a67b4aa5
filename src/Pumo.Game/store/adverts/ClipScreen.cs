namespace Pumo.Game;

/// <summary>
/// What every clip plays in: the whole window in black, the frames in the middle and a bar of how far it has got, with a
/// waiting sign until the clip's pictures are ready.
/// </summary>
static class ClipScreen
{
    public const float BarWidth = 900;

    /// <summary>Binds the holder of the frames and the progress bar.</summary>
    public static Node Build(out Node holder, out ProgressBar seekBar, params Node?[] controls)
    {
        var screen = new Node("Clip").Filling().Having(new PointerTarget()).With(
            new Node("Black").Filling(-20).Having(new Image(Color.Hex("#0b0705"))),
            new Node("Frames").Filling().Bind(out holder),
            new Node("Waiting").With(LoadingPopup.Ring(), Kit.Caption("loading", 36, 280).At(0, -155)).Bind(out var sign),
            Kit.Bar(BarWidth, 22, tone: Tone.Amber).Bind(out seekBar).Anchored(Anchors.Bottom, 0, 34));
        return screen.Having(new WaitingSign(holder, sign)).With(controls);
    }

    /// <summary>Follows a clip's progress; a paused clip leaves the bar where it was.</summary>
    public static void Follow(ProgressBar bar, IVideo video)
    {
        if (video.IsPlaying && video.Length > 0)
            bar.Value = video.Position / video.Length;
    }

    /// <summary>Shows the sign while no clip in the holder is ready to show its first picture.</summary>
    sealed class WaitingSign(Node holder, Node sign) : Component
    {
        protected override void OnAfterFrame() =>
            sign.Active = !holder.Children.Any(picture => picture.Get<IVideo>()?.IsPrepared == true);
    }
}
