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
        foreach (var (index, entry) in themed.Board.entries.Where(entry => entry.fake).Index())
            entry.score += Math.Max(0, 640 - 22 * index);
        themed.UserData.CandyCollected = 415;
        themed.Board.me!.score = 415;
        themed.Board.CalculatePositions();
        themed.UserData.LeaderboardPositionChange = 0;
        return themed;
    }
}
