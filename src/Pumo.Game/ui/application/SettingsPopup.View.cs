/*
 * Lays out the switches, the registered entries and the row that copies the player's id. Entries()
 * calls the marked methods by the names in EntryOrder, so renaming FeedbackEntry or QuitEntry here
 * without changing that list makes the popup throw as it is built. Switch states are read from the
 * profile at the same time.
 */
namespace Pumo.Game;

public sealed partial class SettingsPopup
{
    const float ButtonWidth = 300;
    /// <summary>
    /// Two buttons and the gap between them, so the id row is as wide as a full row of entries.
    /// </summary>
    const float RowWidth = 2 * ButtonWidth + Kit.Gap;

    /// <summary>
    /// Hidden entries are dropped before the rest are paired, so they leave no holes: five active
    /// ones make rows of two, two and one.
    /// </summary>
    [Template("Popup/Settings")]
    static Node Build(SettingsPopup popup) =>
        Kit.Dialog(popup, "settings", new DialogLook { Width = RowWidth + 100 },
            Kit.Row(
                SwitchRow(Glyph.Sound, "sound", myUser.SoundSettings, ChangeSoundSettings),
                SwitchRow(Glyph.Music, "music", myUser.MusicSettings, ChangeMusicSettings)),
            Kit.Column(popup.Entries().Where(entry => entry.Active).Chunk(2).Select(Kit.Row)),
            Kit.Text(IdTitle, 19, RowWidth, colour: Kit.Muted),
            IdRow(out popup.fbId));

    /// <summary>
    /// The translated title carries the marks [id] and [copy], so each language can put the two
    /// words where its sentence needs them.
    /// </summary>
    static string IdTitle => Language.Get("user_id_title")
        .Replace("[id]", Language.Get("user_id"), StringComparison.Ordinal)
        .Replace("[copy]", Language.Get("click_to_copy"), StringComparison.Ordinal);

    [SettingsPart]
    Node FeedbackEntry() => Entry(Glyph.Mail, "feedback", FeedbackButtonClicked);

    /// <summary>
    /// The caption follows the same IsInLevel test as QuitButtonClicked, so the two have to be
    /// changed together.
    /// </summary>
    [SettingsPart]
    Node QuitEntry() => Entry(Glyph.Home, IsInLevel ? "leave_level" : "leave_map", QuitButtonClicked, Tone.Red);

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
