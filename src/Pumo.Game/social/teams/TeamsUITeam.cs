/*
 * Builds a card for one team with a button that opens its details. Row makes the component first,
 * because the button is tied to that component's ShowTeamInfo, which reads the team from it when
 * pressed.
 */
namespace Pumo.Game;

/// <summary>One team in the list of teams to join.</summary>
public sealed class TeamsUITeam : Component
{
    public const float Width = 600, Height = 92;

    public Team team = null!;

    public static Node Row(Team team)
    {
        var row = new TeamsUITeam { team = team };
        var card = Kit.Card(Width, Height).With(
            TeamIcons.Icon(team.IconId, 70).Anchored(Anchors.Left, 50),
            Kit.Writing(team.Name ?? "", 25, 270, 32).Bind(out Label name).At(-50, 16),
            Kit.Text(Details(team), 18, 270, colour: Kit.Muted).Bind(out Label details).At(-50, -18),
            Kit.Text($"{team.MembersIDs.Count}/{GameSettings.teamsMaxMemberNumber}", 22, 70, colour: Kit.Gold)
                .Anchored(Anchors.Right, -182),
            Kit.Small("teams_view", row.ShowTeamInfo, 120, Tone.Green).Anchored(Anchors.Right, -74));
        // Set after the card is built, as the labels are bound while its parts are made.
        name.Align = details.Align = Anchors.Left;
        return card.Having(row);
    }

    static string Details(Team team) =>
        $"{Team.TypeName(team.Type)} · {Language.Get("teams_from_level").Replace("[n]", team.RequiredLevel.AsText())}";

    /// <summary>
    /// False marks the team as not the player's own, so the details offer to join it and hide
    /// share, leave and edit.
    /// </summary>
    public void ShowTeamInfo() => SingletonePopupMain.Instance.ShowTeamInfoPopup(team, false);
}
