/*
 * Adds a trophy entry to the settings that hands over to the leaderboard.
 */
namespace Pumo.Game;

public sealed partial class SettingsPopup
{
    [SettingsPart]
    Node LeaderboardEntry() =>
        Entry(Glyph.Trophy, "leaderboard", () => HandOver(Popups.ShowLeaderbordPopup)).ShownFor(PopupType.Leaderboard);
}
