/*
 * Builds and refills a sign with a picture, a caption and a progress bar that starts hidden. Build
 * makes the component and binds its nodes to the fields, which the Show methods rely on. A sign
 * can be shown again with other contents.
 */
namespace Pumo.Game;

/// <summary>A wooden sign beside a level popup, about one event or prize that the level has a part in.</summary>
public sealed class EventTag : Component
{
    const float Width = 250;
    const float Height = 72;

    Image icon = null!;
    Label text = null!;
    ProgressBar bar = null!;

    public static EventTag Build(Action? click)
    {
        var tag = new EventTag();
        var sign = Kit.Plank(Width, Height).With(
            Kit.Bar(160, 38).Bind(out tag.bar).At(30, 0).Hidden(),
            Kit.Text("", 30, 162, 54).Bind(out tag.text).At(30, 0),
            Kit.Icon("Icons/star", 84).Bind(out tag.icon).Anchored(Anchors.Left, 32, 2));
        // With a click the whole sign is wrapped in a button, and the component sits on that outer
        // node.
        return (click is null ? sign : Kit.Pressable("EventTag", click, sign)).Attach(tag);
    }

    public void Show(string picture, string caption, Color? tint = null)
    {
        icon.Art = Art.Get(picture);
        icon.Tint = tint ?? Color.White;
        text.Text = caption;
    }

    /// <summary>For a square picture, which needs a frame.</summary>
    public void ShowFramed(string picture, string caption)
    {
        // The portrait hangs under the icon's node, whose own art is then cleared so that only the
        // framed picture shows.
        icon.Node.Add(Kit.Portrait(Art.Get(picture), Height));
        (icon.Art, text.Text) = (null, caption);
    }

    public void ShowPurpleStar(bool won) =>
        Show("Icons/purple_star", Language.Get(won ? "purple_star_won" : "purple_star_open"), won ? null : Color.Hex("#7d7590"));

    public void ShowProgress(float share)
    {
        bar.Node.Active = true;
        bar.FlowTo(share);
    }

    public void Celebrate() => icon.Node.Bump().Add(Kit.Sparkles());
}
