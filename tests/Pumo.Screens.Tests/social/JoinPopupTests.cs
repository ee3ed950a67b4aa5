/*
 * Opens the join popup once for each listed `JoinPopupType` and checks which buttons take a click:
 * `connect` in all three cases, `teams` in all but `OnlyInTeams`.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class JoinPopupTests
{
    [Theory]
    [InlineData(JoinPopupType.OnlyConnectedToFacebook, true)]
    [InlineData(JoinPopupType.OnlyInTeams, false)]
    [InlineData(JoinPopupType.NotBoth, true)]
    public void OnlyAPlayerInTeamsIsOfferedTheConnectionAlone(JoinPopupType type, bool teamsOffered)
    {
        using var game = NewGame();
        Popups.ShowJoinPopup(type);
        game.RunSeconds(1);

        Assert.Equal((teamsOffered, true), (game.CanClick("teams"), game.CanClick("connect")));
    }
}
