/*
 * Builds a booster's button as a stack of pictures, all made once in Build and then only switched
 * on, off or tinted. Show must follow Build, because the marks are not hidden at first, and it
 * must run again whenever the lock, the free use or the number owned changes. Whether the button
 * takes presses is set apart from that, through IsUsable.
 */
namespace Pumo.Game;

/// <summary>The button of one booster: locked, free for this level, with the number owned, or offering to buy.</summary>
public sealed class HudBoosterButton : Component
{
    public const float Size = 84;
    const float AttentionSeconds = 0.8f;

    /// <summary>
    /// The index is the booster's number from 0, the one that Build takes.
    /// </summary>
    public static readonly string[] Icons =
        ["Icons/booster_lightning", "Icons/booster_cannon", "Icons/booster_twister", "Icons/booster_smasher",
            "Icons/booster_laser"];

    static readonly Color LockedTint = Color.Bytes(100, 100, 100);

    Image icon = null!, medallion = null!;
    Node badge = null!, freeMark = null!, buyMark = null!, lockMark = null!, halo = null!;
    Label count = null!;

    public bool IsUsable
    {
        get => Node.Interactable;
        set => Node.Interactable = value;
    }

    /// <summary>A press would start the booster or offer to buy it.</summary>
    public bool IsInviting => IsUsable && !lockMark.Active;

    /// <summary>
    /// The halo comes first so that it lies behind the rest. The node's name counts from 1: booster
    /// 0 becomes "Booster1".
    /// </summary>
    public static HudBoosterButton Build(int booster, Action press)
    {
        var button = new HudBoosterButton();
        var face = new Node().Sized(Size, Size).With(
            Kit.Icon(HudArt.Folder + "halo", 1.7f * Size).Faded(0).Bind(out button.halo),
            Kit.Enamel(Size - 4, Size - 4, Tone.Teal).Bind(out button.medallion),
            Kit.Icon(Icons[booster], 56).Bind(out button.icon),
            Kit.Icon("Icons/lock", 36).At(-22, 22).Bind(out button.lockMark),
            Mark(Tone.Red, Kit.Text("", 18, 26).Bind(out button.count)).Bind(out button.badge),
            Mark(Tone.Purple, Kit.Icon(Glyph.Infinity, 24)).Bind(out button.freeMark),
            Mark(Tone.Green, Kit.Icon(Glyph.Plus, 20)).Bind(out button.buyMark));
        return Kit.Pressable("Booster" + (booster + 1), press, face).Attach(button);
    }

    /// <summary>
    /// The three marks share one corner, so their conditions exclude each other: free wins over the
    /// count, and the plus needs an unlocked booster with none owned. A locked booster with 3 owned
    /// shows both the lock and the 3.
    /// </summary>
    public void Show(bool isUnlocked, bool isFree, int owned)
    {
        icon.Tint = isUnlocked ? Color.White : LockedTint;
        medallion.Tint = isUnlocked ? Color.White : LockedTint.Lighter(0.35f);
        count.Tint = icon.Tint.Lighter(0.5f);
        count.Text = $"{owned}";
        lockMark.Active = !isUnlocked;
        freeMark.Active = isFree;
        badge.Active = !isFree && owned > 0;
        buyMark.Active = isUnlocked && !isFree && owned < 1;
    }

    /// <summary>
    /// The factor 1 - t lets the shaking die away, so the icon ends upright.
    /// </summary>
    public void DrawAttention() => Run(Tween.Over(AttentionSeconds, t =>
    {
        icon.Node.Scaled(1 + 0.25f * Ease.ThereAndBack(t)).Rotated(2 * Motion.ShakeDegrees * Ease.Wave(3 * t) * (1 - t));
        halo.Opacity = Ease.ThereAndBack(t);
    }));

    static Node Mark(Tone tone, Node sign) => Kit.Bead(34, 34, tone).At(24, -25).With(sign);
}
