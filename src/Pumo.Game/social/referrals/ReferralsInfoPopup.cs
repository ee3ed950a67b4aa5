namespace Pumo.Game;

/// <summary>What the programme gives, before the tutorial that leads to it.</summary>
public sealed class ReferralsInfoPopup : Popup
{
    public void OnShow() => PlayIn();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideReferralsInfoPopup();
        ReferralController.Instance.StartTutorial();

        // The tutorial, once it is over, lets the map's greeting go on; with the programme not loaded there is none.
        if (!ReferralController.Instance.IsInTutorial())
            ResumeMapEntering();
    }

    [Template("Popup/ReferralsInfo")]
    static Node Build(ReferralsInfoPopup popup) =>
        Kit.Dialog(popup, "refer_a_friend", new DialogLook { Width = 780, Ribbon = Tone.Purple },
            Kit.Row(
                Step(Glyph.Share, "referrals_step_1"),
                Step(Glyph.Friends, "referrals_step_2"),
                Kit.Card(220, 300).With(
                    Kit.Halo(150, Kit.Gold.WithAlpha(0.45f)).At(0, 60),
                    Kit.Reward(RewardType.PurpleStar, 6, 120).At(0, 60).Floating(),
                    Kit.Writing(Language.Get("referrals_step_3"), 20, 190, 120).At(0, -80))),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    static Node Step(Glyph glyph, string key) => Kit.Card(220, 300).With(
        Kit.Halo(150, Kit.Gold.WithAlpha(0.35f)).At(0, 60),
        Kit.Icon(glyph, 100).At(0, 60),
        Kit.Writing(Language.Get(key), 20, 190, 120).At(0, -80));

    [Sample("popup-referrals-info")]
    static void Sample() => Popups.ShowReferralsInfoPopup();
}
