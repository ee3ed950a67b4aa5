namespace Pumo.Game;

/// <summary>
/// A button whose face lights under the pointer, sinks when pressed and greys while it is switched off. Unless it is
/// <paramref name="silent"/>, a click sounds; a silent one leaves the sound to what it does.
/// </summary>
public sealed class KitButton(Node face, Action click, bool silent = false) : Button(click)
{
    const float LightOpacity = 0.22f;

    /// <summary>A switched-off face is shaded, not faded: what lies behind the button must not show through it.</summary>
    static readonly Color Greyed = new(0.55f, 0.55f, 0.55f);

    Node light = null!;

    /// <summary>The tints of the face's pictures and letters while it is greyed, to give back when it is switched on.</summary>
    readonly Dictionary<Drawable, Color> ownTints = [];

    bool greyed;

    protected override void OnCreated()
    {
        light = face.Add(new Image(KitArt.Glow) { Fit = Fit.Stretch, Additive = true }.Node.Filling().Faded(0));
        // A booster's button greys first in the middle of a level: its room is made with the button.
        ownTints.EnsureCapacity(Drawables(face));
        if (!silent)
            Clicked += () => SingletoneFXManager.instance.PlaySoundFX("btn_click");
    }

    protected override void OnFrame()
    {
        ShowGreyed(!Interactable);
        if (Screen.IsHeadless)
        {
            return;
        }

        float scale = IsPressed ? Motion.PressScale : IsHovered ? Motion.HoverScale : 1;
        face.Scale = new(Calc.Approach(face.Scale.X, scale, Motion.ButtonSharpness, Time.RealDelta));
        light.Opacity = Calc.Approach(light.Opacity, IsHovered ? LightOpacity : 0, Motion.ButtonSharpness, Time.RealDelta);
    }

    void ShowGreyed(bool value)
    {
        if (value == greyed)
            return;
        greyed = value;
        if (!value)
        {
            foreach (var (drawable, tint) in ownTints)
                drawable.Tint = tint;
            ownTints.Clear();
            return;
        }
        Grey(face);
    }

    int Drawables(Node node)
    {
        var count = 0;
        var components = node.Components;
        for (var i = 0; node != light && i < components.Count; i++)
            count += components[i] is Drawable ? 1 : 0;
        for (var i = 0; i < node.Children.Count; i++)
            count += Drawables(node.Children[i]);
        return count;
    }

    /// <summary>Walks the face by index, as a booster's button greys and lights again many times in a level.</summary>
    void Grey(Node node)
    {
        var components = node.Components;
        for (var i = 0; node != light && i < components.Count; i++)
        {
            if (components[i] is Drawable drawable)
            {
                ownTints[drawable] = drawable.Tint;
                drawable.Tint *= Greyed;
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
            Grey(node.Children[i]);
    }
}
