namespace Pumo.Game;

/// <summary>A button's node is named after its text key, or after its glyph; tests click it by that name.</summary>
public static partial class Kit
{
    const float PrimaryHeight = 88;
    const float SecondaryHeight = 74;
    const float SmallHeight = 54;

    /// <summary>Makes a button of any face: it lights under the pointer, sinks when pressed and clicks.</summary>
    public static Node Pressable(string name, Action click, Node face, bool silent = false)
    {
        var mount = new Node("Face").Filling().With(face);
        return new Node(name).Sized(face.Size.X, face.Size.Y).With(mount).Having(new KitButton(mount, click, silent));
    }

    /// <summary>An unseen, silent button, still to be given a size.</summary>
    public static Node Hotspot(string name, Action click) => new Node(name).Having(new Button(click));

    /// <summary>The one green button of a screen.</summary>
    public static Node Primary(string key, Action click, float width = 270) =>
        Pressable(key, click, Enamel(width, PrimaryHeight, Tone.Green).With(Caption(key, 34, width - 48).At(0, 3)).Pulsing());

    public static Node Secondary(string key, Action click, float width = 220, Tone? tone = null) =>
        Pressable(key, click, Enamel(width, SecondaryHeight, tone ?? Tone.Amber).With(Caption(key, 26, width - 42).At(0, 2)));

    /// <summary>A button that shows a price as the store gives it, not a text key. Its node is named "Buy".</summary>
    public static Node Money(string price, Action click, float width = 220, bool small = false) =>
        Pressable("Buy", click, Enamel(width, small ? SmallHeight : SecondaryHeight, Tone.Amber).With(
            Text(price, small ? 21 : 26, width - (small ? 30 : 42)).At(0, 2)));

    /// <summary>A small button for a row of a list.</summary>
    public static Node Small(string key, Action click, float width = 150, Tone? tone = null) =>
        Pressable(key, click, Enamel(width, SmallHeight, tone ?? Tone.Amber).With(Caption(key, 21, width - 30).At(0, 2)));

    /// <summary>A button with a glyph before its text.</summary>
    public static Node Labelled(Glyph glyph, string key, Action click, float width = 250, Tone? tone = null) =>
        Pressable(key, click, Enamel(width, SecondaryHeight, tone ?? Tone.Amber).With(
            Icon(glyph, 44).Anchored(Anchors.Left, 42, 1),
            Caption(key, 24, width - 90).At(23, 2)));

    public static Node Round(Glyph glyph, Action click, float size = 72, Tone? tone = null) =>
        Pressable(glyph.ToString(), click, Enamel(size, size, tone ?? Tone.Teal).With(Icon(glyph, size * 0.6f)));

    /// <summary>A round button with a picture, such as a booster or an event.</summary>
    public static Node Round(string name, string icon, Action click, float size = 84, Tone? tone = null) =>
        Pressable(name, click, Enamel(size, size, tone ?? Tone.Teal).With(Icon(icon, size * 0.74f)));

    /// <summary>A button that costs something. Bind its <see cref="PriceButton"/> to change the price.</summary>
    public static Node Price(string key, string currencyIcon, string price, Action click, Tone? tone = null, float width = 320)
    {
        var button = new PriceButton();
        var face = Enamel(width, PrimaryHeight, tone ?? Tone.Green).With(
            Caption(key, 29, width - 160).At(-56, 3),
            Well(112, 48).Anchored(Anchors.Right, -74, 2).With(
                Text(price, 27, 66).Bind(out button.price).At(19, 0),
                Icon(currencyIcon, 52).At(-36, 0)),
            Bead(84, 44, Tone.Red).Bind(out button.oldPriceTag).Anchored(Anchors.TopRight, -48, 14).Rotated(-8).Hidden().With(
                Text("", 26, 66).Bind(out button.oldPrice),
                new Image(Gold).Node.Sized(58, 3).Rotated(14)));
        return Pressable(key, click, face).Having(button);
    }

    /// <summary>An on-off switch. Bind its <see cref="Switch"/> to move it from code.</summary>
    public static Node Switch(string name, bool isOn, Action<bool> changed)
    {
        var toggle = new Switch();
        var face = Slot(116, 52).With(
            Picture(KitArt.Liquid(new(104, 40), Tone.Green), 104, 40).Bind(out toggle.glow),
            Enamel(58, 58, Tone.Amber).Bind(out toggle.knob));
        toggle.Set(isOn);
        return Pressable(name, () => changed(toggle.Flip()), face).Having(toggle);
    }

    /// <summary>Tabs over pages of one size. Bind the <see cref="TabGroup"/> to start on another tab than the first.</summary>
    public static Node Tabs(float width, params (string Key, Node Page)[] tabs)
    {
        var group = new TabGroup();
        group.ActivateTab(0);
        var size = new Vector2((width - Gap * (tabs.Length - 1)) / tabs.Length, 58);
        var buttons = tabs.Select(tab =>
        {
            var button = new TabButton
            {
                tabGroup = group,
                tabContent = tab.Page.Attach<TabContent>(),
                backgroundActive = KitArt.Key(size, Tone.Amber),
                backgroundInactive = KitArt.Well(size),
                textActive = Cream,
                textInctive = Muted,
            };
            var face = Well(size.X, size.Y).Bind(out button.background)
                .With(Caption(tab.Key, 23, size.X - 30).Bind(out button.text));
            return Pressable(tab.Key, () => group.OnTabSelected(button), face).Having(button);
        });
        return Column(Row(buttons), Layers(tabs.Select(tab => tab.Page))).Having(group);
    }
}
