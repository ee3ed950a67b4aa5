/*
 * Builds a running treasure hunt with some levels won and made-up scores, and installs it as the
 * player's own.
 */
namespace Pumo.Game;

/// <summary>A hunt under way, with a believable board, for the gallery.</summary>
static class HuntSamples
{
    public static QuestForFortune Running(int goldens, int won = 12, QuestForFortuneLeague league = QuestForFortuneLeague.LONGBOAT)
    {
        MapSamples.Advance(Math.Max(myUser.LevelsPassed, 120));
        var hunt = new QuestForFortune(
            24, 2 * 86400 + 5 * 3600, QuestForFortuneState.READY, new QuestForFortuneUserData(), promotionRequirement: 10,
            demotionRequirement: 26);
        myUser.questForFortuneEvent = hunt;
        hunt.ActivateEvent();
        hunt.UserData.League = league;
        // ToList takes the levels before the loop, which records tries and completions on the hunt
        // that owns this dictionary. Levels divisible by 3 get a second try.
        foreach (int level in hunt.UserData.CurrentLevelTries.Keys.Take(won).ToList())
        {
            hunt.AddTryToLevel(level);
            if (level % 3 == 0)
                hunt.AddTryToLevel(level);
            hunt.QuestForFortuneLevelCompleted(level);
        }
        foreach (var (index, entry) in hunt.Board.entries.Where(entry => entry.fake).Index())
            entry.score += Math.Max(0, 1500 - 45 * index);
        hunt.Board.CalculatePositions();
        // Set after the completions, so that the caller's number stands whatever they counted.
        hunt.UserData.GoldensCollected = goldens;
        hunt.UserData.LeaderboardPositionChange = 0;
        return hunt;
    }
}
