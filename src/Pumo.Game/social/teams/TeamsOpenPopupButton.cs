/*
 * Puts a shield button on the map that opens the teams popup once enough levels have a score.
 */
namespace Pumo.Game;

/// <summary>The map's way into teams, there from 25 levels passed.</summary>
public sealed class TeamsOpenPopupButton : Component
{
    Node openPopupButton = null!;

    public TeamsOpenPopupButton()
    {
        openPopupButton = Kit.Pressable("Teams", OpenPopup, Kit.Enamel(84, 84, Tone.Purple).With(Kit.Icon(Glyph.Shield, 54)));
        Node.Named("TeamsButton").Sized(84, 84).With(openPopupButton);
    }

    static bool IsOpen => myUser.LevelsScores.Count >= TeamsPopup.UnlockLevels;

    public void OpenPopup()
    {
        if (IsOpen)
            SingletonePopupMain.Instance.ShowTeamsPopup(1);
    }

    /// <summary>
    /// Visibility is decided at the start, not when a level is passed later; OpenPopup tests again
    /// on each click.
    /// </summary>
    protected override void OnStarted() => Node.Active = IsOpen;
}
