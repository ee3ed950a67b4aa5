namespace Pumo.Game;

/// <summary>
/// A button whose face lights under the pointer, sinks when pressed and greys while it is switched off. Unless it is
/// <paramref name="silent"/>, a click sounds; a silent one leaves the sound to what it does.
/// </summary>
public sealed class KitButton(Node face, Action click, bool silent = false) : Button(click)
{
    const float GreyedOpacity = 0.55f;
    const float LightOpacity = 0.22f;

    Node light = null!;

    protected override void OnCreated()
    {
        light = face.Add(new Image(KitArt.Glow) { Fit = Fit.Stretch, Additive = true }.Node.Filling().Faded(0));
        if (!silent)
            Clicked += () => SingletoneFXManager.instance.PlaySoundFX("btn_click");
    }

    protected override void OnFrame()
    {
        if (Screen.IsHeadless)
        {
            return;
        }

        float scale = IsPressed ? Motion.PressScale : IsHovered ? Motion.HoverScale : 1;
        face.Scale = new(Calc.Approach(face.Scale.X, scale, Motion.ButtonSharpness, Time.RealDelta));
        face.Opacity = Interactable ? 1 : GreyedOpacity;
        light.Opacity = Calc.Approach(light.Opacity, IsHovered ? LightOpacity : 0, Motion.ButtonSharpness, Time.RealDelta);
    }
}
