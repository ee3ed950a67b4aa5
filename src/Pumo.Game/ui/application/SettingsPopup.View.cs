namespace Pumo.Game;

public sealed partial class SettingsPopup
{
    const float ButtonWidth = 300;
    const float RowWidth = 2 * ButtonWidth + Kit.Gap;

    [Template("Popup/Settings")]
    static Node Build(SettingsPopup popup) =>
        Kit.Dialog(popup, "settings", new DialogLook { Width = RowWidth + 100 },
            Kit.Row(
                SwitchRow(Glyph.Sound, "sound", myUser.SoundSettings, ChangeSoundSettings),
                SwitchRow(Glyph.Music, "music", myUser.MusicSettings, ChangeMusicSettings)),
            Kit.Row(
                Entry(Glyph.Edit, "change_name", () => NewPopup.ShowPopup(PopupType.EnterName)),
                Entry(Glyph.Mail, "feedback", popup.FeedbackButtonClicked)),
            Kit.Row(
                Entry(Glyph.Trophy, "leaderboard", () => popup.HandOver(Popups.ShowLeaderbordPopup))
                    .ShownFor(PopupType.Leaderboard),
                Entry(Glyph.Friends, "connect", popup.SocialButtonClicked, Tone.Blue)
                    .Bind(out popup.fbLogOutButton).Bind(out popup.fbText)).ShownFor(PopupType.FBConnect),
            Scenes.ActiveName == GameSettings.sceneMap
                ? Entry(Glyph.Share, "refer_a_friend", Popups.ShowReferralsPopup).ShownFor(PopupType.Referrals)
                : null,
            Kit.Row(
                Entry(Glyph.Globe, "more_games", MoreGamesButtonClicked),
                Entry(Glyph.Home, IsInLevel ? "quit_level" : "leave_map", popup.QuitButtonClicked, Tone.Red)),
            Kit.Text($"{Language.Get("user_id")} ({Language.Get("click_to_copy")}):", 19, RowWidth, colour: Kit.Muted),
            IdRow(out popup.fbId));

    static Node Entry(Glyph glyph, string key, Action click, Tone? tone = null) =>
        Kit.Labelled(glyph, key, click, ButtonWidth, tone);

    static Node SwitchRow(Glyph glyph, string key, bool isOn, Action<bool> changed) =>
        Kit.Well(ButtonWidth, 84).With(
            Kit.Icon(glyph, 44).Anchored(Anchors.Left, 36),
            Kit.Caption(key, 24, 98).At(-36, 0),
            Kit.Switch(key, isOn, changed).Anchored(Anchors.Right, -72));

    static Node IdRow(out Label id)
    {
        var copier = new CopySelectedText();
        var face = Kit.Slot(RowWidth, 52).With(
            Kit.Text("", 22, RowWidth - 110).Bind(out id).At(-18, 0),
            Kit.Icon(Glyph.Copy, 32).Anchored(Anchors.Right, -36));
        return Kit.Row(Kit.Pressable("Copy", copier.CopyToClipboardBtnClicked, face).Having(copier));
    }

    [Sample("popup-settings")]
    static void Sample() => Popups.ShowSettingsPopup();
}
