/*
 * Builds the two node trees that show lives: a pressable counter and a large heart with a
 * countdown. Each builder makes a new UserLivesUI, fills its fields through Bind and out arguments
 * while the tree is put together, and attaches it with Having at the end. Nullable fields that a
 * builder leaves null are parts its variant lacks, and the refresh skips them.
 */
namespace Pumo.Game;

public sealed partial class UserLivesUI
{
    /// <summary>The widget for the bar of a map.</summary>
    public static Node Build()
    {
        var widget = new UserLivesUI();
        var counter = Kit.Counter(widget.BuildHeart(Kit.CounterIcon), out widget.timeToNextLifeTxt,
            Kit.Enamel(Kit.CounterButton, Kit.CounterButton, Tone.Green).With(Kit.Icon(Glyph.Plus, 28)), 220);
        // Add returns the rays, not the counter, so SendToBack puts the rays behind the heart.
        // They stay hidden unless OnCreated finds that the shine was not seen yet.
        counter.Add(Kit.SunRays(150).Anchored(Anchors.Left, Kit.CounterIcon / 2).Bind(out widget.shineParticle).Hidden())
            .SendToBack();
        // Both markers start hidden, and Refresh switches them each second.
        counter.With(
            Marker(Glyph.Video, Tone.Purple).Anchored(Anchors.BottomRight, -6, 10).Bind(out widget.indicator),
            Marker(Glyph.Mail, Tone.Red).Anchored(Anchors.TopRight, -6, -10).Bind(out widget.mailIcon));
        return Kit.Pressable("Lives", widget.ActionShowMoreLives, counter).Having(widget);

        static Node Marker(Glyph glyph, Tone tone) => Kit.Bead(30, 30, tone).With(Kit.Icon(glyph, 22)).Hidden();
    }

    /// <summary>
    /// A large heart over a caption and the countdown, for the lives popups. While lives are unlimited, one sentence
    /// with the time in it takes the place of both.
    /// </summary>
    public static Node BuildLarge(string captionKey, out Label caption)
    {
        const float UnlimitedSize = 23;
        var widget = new UserLivesUI();
        // The countdown column and the unlimited sentence share one place; CheckingTimeOfLives
        // keeps just one of them active.
        var node = Kit.Column(
            Kit.Shining(widget.BuildHeart(160).Pulsing()),
            Kit.Layers(
                Kit.Column(
                    Kit.Caption(captionKey, 23, 270).Bind(out caption),
                    Kit.Counter(Kit.Icon("Icons/clock", Kit.CounterIcon), out widget.timeToNextLifeTxt, null, 230))
                    .Bind(out widget.countdown),
                Kit.Text("", UnlimitedSize, 270, 2.8f * UnlimitedSize).Bind(out Label unlimited).Hidden()));
        (widget.unlimitedTxt = unlimited).IsRich = true;
        return node.Having(widget);
    }

    /// <summary>
    /// Lays a full heart over a darkened one of the same icon, and returns the dark one as the
    /// parent.
    /// </summary>
    Node BuildHeart(float size)
    {
        var empty = Kit.Icon(PlayedLevel.LifeIcon, size);
        (emptyHeartSprite = empty.Get<Image>()!).Tint = Color.Hex("#5c4a58");
        empty.With(
            Kit.Icon(PlayedLevel.LifeIcon, size).Bind(out livesHeartSprite),
            Kit.Text("", size * 0.4f, size * 0.7f).Bind(out livesCountTxt).At(0, size * 0.02f),
            Kit.Icon(Glyph.Infinity, size * 0.62f).Bind(out livesInfinitySprite).Hidden());
        // FillAmount then uncovers the heart from below: 3 lives of 5 give 0.6, and the dark heart
        // shows above that.
        livesHeartSprite.FillMode = FillMode.BottomToTop;
        return empty;
    }
}
