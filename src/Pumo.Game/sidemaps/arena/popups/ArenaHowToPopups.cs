namespace Pumo.Game;

/// <summary>How a kind of arena is played. Opened by the chests' arrival, it offers the first level when it closes.</summary>
public abstract class ArenaHowTo : Popup
{
    protected abstract PopupType Type { get; }

    /// <summary>Takes the flag that asks for the first level once the popup has closed, and clears it.</summary>
    protected abstract bool TakeLevelPlayOnClose();

    protected static Node BuildFor(ArenaHowTo popup, string title, (string Icon, string Key)[] steps, Tone ribbon) =>
        Kit.Dialog(popup, title, new DialogLook { Width = 760, Ribbon = ribbon },
            Kit.Row(steps.Select(step => Kit.Column(
                Kit.Well(200, 150).With(Kit.Icon(step.Icon, 120)),
                Kit.Text(Language.Get(step.Key), 21, 210, 96)))),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    public void OnShow() => canBeClosed = true;

    public override void ClosePopup()
    {
        if (!IsClosing)
            PlayOut();
    }

    public override void OnClosePopup()
    {
        Popups.HidePopup(Type);
        if (TakeLevelPlayOnClose())
            SceneArena.LoadLevel(0);
    }
}

/// <summary>A gated arena: what its levels gather opens its gates, and each gate its chest.</summary>
public sealed class HalHowToPopup : ArenaHowTo
{
    public static bool ShowLevelPlayOnClose;

    protected override PopupType Type => PopupType.HalHowTo;

    protected override bool TakeLevelPlayOnClose() => Take(ref ShowLevelPlayOnClose);

    [Template("Popup/HalHowTo")]
    static Node Build(HalHowToPopup popup)
    {
        var gathered = myUser.arena.arenaMode.Collectible();
        return BuildFor(popup, "hal_howto_title",
            [(gathered.Icon, gathered.CollectKey), ("Icons/star", gathered.StarsKey),
                (ArenaChestArt.Closed(SceneArena.ChestLook(3)), gathered.GatesKey)], Tone.Amber);
    }

    [Sample("popup-arena-howto-pumpkins")]
    static void Sample()
    {
        ArenaSamples.Arena(Arena.ArenaMode.HALLOWEEN, passed: 2);
        SingletonePopupMain.Instance.ShowHalHowToPopup();
    }

    [Sample("popup-arena-howto-eggs")]
    static void SampleEggs()
    {
        ArenaSamples.Arena(Arena.ArenaMode.EASTER, passed: 2);
        SingletonePopupMain.Instance.ShowHalHowToPopup();
    }

    internal static bool Take(ref bool flag) => (flag, flag = false).Item1;
}

/// <summary>The valentine's challenge: every level in one run, and the chest at its end.</summary>
public sealed class ValentineChallengeHowToPopup : ArenaHowTo
{
    public static bool ShowLevelPlayOnClose;

    protected override PopupType Type => PopupType.ValentinesChallengeHowTo;

    protected override bool TakeLevelPlayOnClose() => HalHowToPopup.Take(ref ShowLevelPlayOnClose);

    [Template("Popup/ValentinesChallengeHowTo")]
    static Node Build(ValentineChallengeHowToPopup popup) => BuildFor(popup, "valentines_howto_title",
        [("Icons/arena_life", "valentines_howto_run"), ("Icons/star", "valentines_howto_lose"),
            (ArenaChestArt.Closed(ArenaChestArt.ValentineGold), "valentines_howto_chest")], Tone.Red);

    [Sample("popup-arena-howto-valentine")]
    static void Sample()
    {
        ArenaSamples.Arena(Arena.ArenaMode.VALENTINE, passed: 1);
        SingletonePopupMain.Instance.ShowValentineChallengeHowTo();
    }
}
