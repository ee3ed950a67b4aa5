/*
 * Lays out the create-team form and ties its buttons to the popup's methods. The Bind calls fill
 * the fields that the rest of the class works on, so Build must run before OnShow. The type and
 * level labels get their words only in OnShow, which also swaps the create button for the save
 * button, hidden here, when a team is edited.
 */
namespace Pumo.Game;

public sealed partial class TeamsCreateTeamPopup
{
    const float Width = 720;

    Node createButton = null!, coinOnCreateButton = null!, saveButton = null!, teamIcon = null!;
    Label toggleText = null!, requiredLevel = null!;
    /// <summary>
    /// The inputs cap the name at 24 and the description at 200 characters; CollectFormData checks
    /// the lower limits.
    /// </summary>
    TextInput teamName = null!, teamDescription = null!;
    TeamsChangeIcon changeIconSection = null!;

    /// <summary>
    /// Each control that a method later changes needs its Bind here, or its field stays null
    /// despite the null! that quiets the compiler.
    /// </summary>
    [Template("Popup/TeamsCreateTeam")]
    static Node Build(TeamsCreateTeamPopup popup) =>
        Kit.Dialog(popup, "teams_create", new DialogLook { Width = Width, Ribbon = Tone.Purple },
            Kit.Row(
                Kit.Column(
                    new Node("TeamIcon").Sized(130, 130).Bind(out popup.teamIcon),
                    Kit.Small("teams_change_icon", popup.OpenChangeIconSection, 170, Tone.Blue)),
                Kit.Column(
                    Kit.Field("teams_name", 400, maxLength: 24).Bind(out popup.teamName),
                    Kit.Field("teams_description", 400, lines: 2, maxLength: 200).Bind(out popup.teamDescription))),
            Kit.Row(
                Kit.Well(290, 84).With(
                    Kit.Caption("teams_type", 20, 110).Anchored(Anchors.Left, 66),
                    Kit.Pressable("teams_type", popup.ToggleOpenClose, Kit.Slot(140, 54).With(
                        Kit.Text("", 22, 126).Bind(out popup.toggleText))).Anchored(Anchors.Right, -82)),
                Kit.Well(330, 84).With(
                    Kit.Caption("teams_required", 20, 104).Anchored(Anchors.Left, 62),
                    Kit.Round(Glyph.Minus, popup.LevelDownsButton, 50, Tone.Red).Anchored(Anchors.Right, -178),
                    Kit.Text("", 26, 70, colour: Kit.Gold).Bind(out popup.requiredLevel).Anchored(Anchors.Right, -112),
                    Kit.Round(Glyph.Plus, popup.LevelUpButton, 50, Tone.Green).Anchored(Anchors.Right, -44))),
            Kit.Buttons(
                TeamsPopup.CreateButton(popup.CreateTeamBtn, out popup.coinOnCreateButton, 86, 27).Bind(out popup.createButton),
                Kit.Primary("save", popup.EditTeamBtn).Bind(out popup.saveButton).Hidden()))
            .With(new TeamsChangeIcon { popup = popup }.Build().Bind(out popup.changeIconSection));

    [Sample("popup-teams-create")]
    static Routine Sample()
    {
        MapSamples.Advance(60);
        yield return Wait.For(TeamsSamples.MakeTeams());
        // Null opens the form for a new team, so the create button shows.
        Popups.ShowCreteTeamPopup(null);
    }

    [Sample("popup-teams-icons")]
    static Routine IconsSample()
    {
        // Waits for the other sample, which opens the form that the icon section belongs to.
        yield return Wait.For(Sample());
        Popups.Open<TeamsCreateTeamPopup>(PopupType.TeamsCreateTeam)!.OpenChangeIconSection();
    }
}
