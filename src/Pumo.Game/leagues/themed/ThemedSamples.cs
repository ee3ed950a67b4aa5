/*
 * Builds a running themed event with made-up scores and installs it as the player's own, for the
 * samples to open popups on. RegisterChristmas defines further samples that switch the skin before
 * calling Running.
 */
namespace Pumo.Game;

/// <summary>A themed event under way, with a believable board, for the gallery.</summary>
static class ThemedSamples
{
    public static ThemedEvent Running()
    {
        MapSamples.Advance(Math.Max(myUser.LevelsPassed, 120));
        var themed = new ThemedEvent(3, 2 * 86400 + 7 * 3600, ThemedEventState.READY, new ThemedEventUserData());
        myUser.userThemedEvent = themed;
        themed.ActivateEvent();
        // The bonus falls by 22 an entry and stops at 0: the first gets 640, the thirtieth 2, and
        // later ones nothing.
        foreach (var (index, entry) in themed.Board.entries.Where(entry => entry.fake).Index())
            entry.score += Math.Max(0, 640 - 22 * index);
        themed.UserData.CandyCollected = 415;
        // The same 415 as CandyCollected, so the score label and the board's row agree. Positions
        // are calculated only after all scores are set, and the change is then zeroed so that no
        // climb plays.
        themed.Board.me!.score = 415;
        themed.Board.CalculatePositions();
        themed.UserData.LeaderboardPositionChange = 0;
        return themed;
    }

    /// <summary>The popups that wear the season's pictures, in the Christmas look beside the Halloween one.</summary>
    [Catalog]
    static void RegisterChristmas()
    {
        (string Name, Action Open)[] popups =
        [
            ("popup-themed-start-xmas", () => SingletonePopupMain.Instance.ShowThemedEventStart()),
            ("popup-themed-how-xmas", () => SingletonePopupMain.Instance.ShowThemedEventExplanation()),
            ("popup-themed-sticker-xmas", () =>
            {
                // Runs inside open, after Running has replaced the user data; set earlier, the
                // sticker would be lost.
                myUser.userThemedEvent.UserData.SpecialCandiesWaitingToBeAdded = [5];
                SingletonePopupMain.Instance.ShowThemedEventEarlyOpenStickerPopup();
            }),
            ("popup-themed-leaderboard-xmas", () => SingletonePopupMain.Instance.ShowThemedEventLeaderboard()),
        ];
        foreach (var (name, open) in popups)
        {
            Sample.Define(name, () =>
            {
                // Must precede Running, since a run keeps the look it started in.
                GameSettings.skinType = SpecialSkinEdition.SkinType.XMAS;
                Running();
                open();
            });
        }
    }
}
