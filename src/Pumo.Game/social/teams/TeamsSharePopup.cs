/*
 * Shows a team's icon with a button that shares the team through SingletoneFacebook. OnShow must
 * come first, as it draws the icon and keeps the id that ShareOnFB later passes on.
 */
namespace Pumo.Game;

/// <summary>Tells friends of the player's team, through the clipboard.</summary>
public sealed class TeamsSharePopup : Popup
{
    string iconID = "1";

    public void OnShow(string iconID)
    {
        PlayIn();
        this.iconID = iconID;
        // Text that is not a whole number draws icon 1: "4" gives icon 4, "x" gives icon 1. Only
        // the drawing falls back like this; the field keeps the text as it came.
        icon.Add(TeamIcons.Icon(int.TryParse(iconID, out var id) ? id : 1, 130));
    }

    public void ShareOnFB() =>
        SingletoneFacebook.fbInstance.ShareTeamsOnFB(iconID, Language.Get("teams_share_title"), Language.Get("teams_share_desc"));

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideTeamSharePopup();

    Node icon = null!;

    [Template("Popup/TeamsShareTeam")]
    static Node Build(TeamsSharePopup popup) =>
        Kit.Dialog(popup, "teams_share_title", new DialogLook { Ribbon = Tone.Purple },
            Kit.Shining(new Node("Icon").Sized(140, 140).Bind(out popup.icon), reach: 1.4f),
            Kit.Paragraph("teams_share_desc", lines: 2),
            Kit.Buttons(Kit.Labelled(Glyph.Share, "share", popup.ShareOnFB, 220, Tone.Green)));

    [Sample("popup-teams-share")]
    static void Sample()
    {
        SocialNetwork.Init();
        StoredSettings.SetString(SocialNetwork.AccountKey, "100001");
        Popups.ShowTeamSharePopup("4");
    }
}
