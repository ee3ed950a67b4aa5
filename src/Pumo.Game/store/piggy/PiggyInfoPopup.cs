/*
 * Build makes the three cards through Step, and Step also puts each card's rays into the turning
 * list. OnFrame then turns what that list holds, so a picture added to a card turns only if it is
 * put there too. The icons only float.
 */
namespace Pumo.Game;

/// <summary>How the piggy bank fills and opens, in three steps; its coins turn slowly.</summary>
public sealed class PiggyInfoPopup : Popup
{
    const float DegreesPerSecond = 10;

    readonly List<Node> turning = [];

    [Template("Popup/PiggyInfo")]
    static Node Build(PiggyInfoPopup popup) =>
        Kit.Dialog(popup, "piggy_info_title", new DialogLook { Width = 780, Ribbon = Tone.Pink },
            Kit.Row(
                Step(popup, "Icons/star", "piggy_info_1"),
                Step(popup, "Icons/piggy", "piggy_info_2"),
                Step(popup, "Icons/gold_pile", "piggy_info_3")),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    static Node Step(PiggyInfoPopup popup, string icon, string key)
    {
        var rays = Kit.Picture(KitArt.Rays, 190, 190).Faded(0.4f).At(0, 70);
        popup.turning.Add(rays);
        return Kit.Card(220, 320).With(
            rays,
            Kit.Icon(icon, 110).At(0, 70).Floating(),
            Kit.Writing(Language.Get(key), 20, 190, 130).At(0, -80));
    }

    protected override void OnFrame()
    {
        // Real frame time keeps the speed the same at any frame rate: 10 degrees a second is a
        // full turn in 36 seconds.
        foreach (var node in turning)
            node.Rotation -= DegreesPerSecond * Time.RealDelta;
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HidePiggyInfoPopup();

    [Sample("popup-piggy-info")]
    static void Sample() => SingletonePopupMain.Instance.ShowPiggyInfoPopup();
}
