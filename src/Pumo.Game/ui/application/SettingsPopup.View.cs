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
            Kit.Column(popup.Entries().Where(entry => entry.Active).Chunk(2).Select(Kit.Row)),
            Kit.Text(IdTitle, 19, RowWidth, colour: Kit.Muted),
            IdRow(out popup.fbId));

    static string IdTitle => Language.Get("user_id_title")
        .Replace("[id]", Language.Get("user_id"), StringComparison.Ordinal)
        .Replace("[copy]", Language.Get("click_to_copy"), StringComparison.Ordinal);

    Node[] Entries() =>
    [
        Entry(Glyph.Edit, "change_name", () => Popups.ShowEnterNamePopup()),
        Entry(Glyph.Mail, "feedback", FeedbackButtonClicked),
        Entry(Glyph.Trophy, "leaderboard", () => HandOver(Popups.ShowLeaderbordPopup)).ShownFor(PopupType.Leaderboard),
        Entry(Glyph.Friends, "connect", SocialButtonClicked, Tone.Blue)
            .Bind(out fbLogOutButton).Bind(out fbText).ShownFor(PopupType.FBConnect),
        AccountEntry(),
        ReferralsEntry(),
        Entry(Glyph.Globe, "more_games", MoreGamesButtonClicked).ShownWith(MoreGamesAddress),
        Entry(Glyph.Home, IsInLevel ? "leave_level" : "leave_map", QuitButtonClicked, Tone.Red),
    ];

    /// <summary>The social network's page of the account, while the player is signed in.</summary>
    Node AccountEntry()
    {
        var entry = Entry(Glyph.Person, "add_friend_title", () => HandOver(AddFriendSheet.Show), Tone.Blue).Bind(out accountButton);
        return Social.IsFbLoggedIn() ? entry : entry.Hidden();
    }

    Node ReferralsEntry()
    {
        // The tutorial's spotlight lights the whole button, where a player will click.
        var entry = Entry(Glyph.Share, "refer_a_friend", ReferralsButtonClicked).Bind(out referralsIconPosition).With(
            Kit.Bead(38, 38, Tone.Red).With(Kit.Icon(Glyph.Alert, 24)).Anchored(Anchors.TopRight, -10, -8).Pulsing()
                .Bind(out referralsSettingsShine).Hidden());
        return offersReferrals ? entry : entry.Hidden();
    }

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

    [Sample("popup-settings-referrals")]
    static Routine ReferralsSample()
    {
        var popup = new SettingsPopup { offersReferrals = true };
        Popups.ShowPopup(new Template(() => Build(popup).Having(popup)), PopupType.Settings);
        popup.referralsSettingsShine.Active = true;
        yield return popup.Run(popup.ShowReferralsSpotlight());
    }
}
