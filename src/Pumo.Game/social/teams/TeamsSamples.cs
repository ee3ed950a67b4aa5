/*
 * Makes teams through the real TeamsController by lending the player's identity to one invented
 * captain after another. MakeTeams changes the shared myUser, so it must run to its end for the
 * player's own id and name to come back. JoinOne builds on it: it makes the teams, fetches the
 * list and joins one as the player.
 */
namespace Pumo.Game;

/// <summary>Teams on the service for the gallery: a few made by other players, and a busy one that the player is in.</summary>
static class TeamsSamples
{
    static readonly (string Name, string Description, int Icon, TeamType Type)[] Made =
    [
        ("Puma Pals", "We play every day and send lives to all!", 1, TeamType.Open),
        ("Marble Masters", "Three stars or bust.", 4, TeamType.Open),
        ("Night Owls", "Late levels, friendly faces.", 9, TeamType.Closed),
        ("Jungle Crew", "New players welcome.", 6, TeamType.Open),
    ];

    static readonly string[] Captains = ["Amara", "Bruno", "Celia", "Dario"];

    public static Routine MakeTeams()
    {
        var (me, myName) = (myUser.DeviceID, myUser.Name);
        // Captains is read by the same index as Made, so a fifth team needs a fifth captain.
        foreach (var (index, (name, description, icon, type)) in Made.Index())
        {
            (myUser.DeviceID, myUser.Name) = ($"sample-captain-{index}", Captains[index]);
            // Loaded after the identity changes and before the team is made, so that the
            // controller works with this captain's member data and not the previous one's.
            yield return Wait.For(TeamsController.Instance.LoadUserMemberData());
            var team = new Team
            {
                Id = "",
                Name = name,
                Description = description,
                IconId = icon,
                Type = type,
                RequiredLevel = index == 1 ? 0 : 25,
            };
            yield return Wait.For(TeamsController.Instance.CreateTeams(team, _ => { }));
        }
        (myUser.DeviceID, myUser.Name) = (me, myName);
        // Without this the controller would be left with what it loaded for the last captain.
        yield return Wait.For(TeamsController.Instance.LoadUserMemberData());
    }

    public static Routine JoinOne()
    {
        yield return Wait.For(MakeTeams());
        List<Team> teams = [];
        yield return Wait.For(TeamsController.Instance.GetTeams(found => teams = found));
        // Takes an open team with 11 members or more whose required level the player has reached.
        // If there is none, the first team found is joined, so the list must not be empty.
        var busy = teams.Find(team => team.MembersIDs.Count > 10 && team.Type == TeamType.Open && team.RequiredLevel <= myUser.LevelsScores.Count);
        yield return Wait.For(TeamsController.Instance.JoinTeam(busy ?? teams[0], _ => { }));
        yield return Wait.For(TeamsController.Instance.LoadUserMemberData());
        yield return Wait.Seconds(1);
    }
}
