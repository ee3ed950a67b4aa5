namespace Pumo.Game;

// What a won level does for the quests: stars, three-star goals and burst balls.
public partial class Quests
{
    const int ThreeStars = 3;

    static int Level => MetaData.currentLevel;

    static int Score => Main.instance.scoreInCurrentLevel;

    static void CheckLevelCompleteQuests()
    {
        foreach (var (quest, _) in Advancing("get_stars"))
            Add(quest, NewStars(), quest.questCount);

        if (myUser.IsRegularGameMode())
        {
            foreach (var (quest, _) in Advancing("get_3_stars_in_level").Where(pair => pair.Quest.questCount == Level + 1))
                SetProgress(quest, Math.Max(quest.completedCount, StarsOf(Score)), ThreeStars);
            foreach (var (quest, _) in Advancing("get_3_stars_in_every_level_in_area"))
                AdvanceArea(quest);
        }

        if (CountsBurstBalls())
            foreach (var (quest, _) in Advancing("pop_balls"))
                Add(quest, BurstOf(quest.ballType), quest.questCount);
        foreach (var (quest, _) in Advancing("get_flowers"))
            Add(quest, Main.instance.destroyedBallByType.GetValueOrDefault(quest.ballType), quest.questCount);
    }

    /// <summary>The thresholds that this score reaches and the level's stored best did not.</summary>
    static int NewStars()
    {
        var isNew = !myUser.LevelsScores.TryGetValue(Level + 1, out var best)
            || (myUser.IsArenaGameMode() && !myUser.arena.arenaScores.ContainsKey(MetaData.currentArenaLevel + 1));
        return isNew ? StarsOf(Score) : Math.Max(0, StarsOf(Score) - StarsOf(best));
    }

    static int StarsOf(int score) => StarsOf(score, MetaData.scoreStars);

    static int StarsOf(int score, int[] thresholds) => thresholds.Take(ThreeStars).Count(threshold => score >= threshold);

    /// <summary>A level that brings in a booster counts only in a side game or while its lesson runs.</summary>
    static bool CountsBurstBalls() =>
        !GameSettings.boostersUnlockingLevel.Contains(Level)
        || !myUser.IsRegularGameMode()
        || Main.instance.tutorialManager?.IsTutorialLevel == true;

    /// <summary>A one-colour quest counts only its colour: a level without any adds nothing.</summary>
    static int BurstOf(string ballType) =>
        ballType.Length == 0
            ? Main.instance.destroyedBallByType.Values.Sum()
            : Main.instance.destroyedBallByType.GetValueOrDefault(ballType);

    static void AdvanceArea(Quest quest)
    {
        if (!TryArea(quest.questCount, out var start, out var end) || Level < start || Level >= end)
            return;
        SetProgress(quest, ThreeStarsAllLevels(start, end, Level), end - start);
    }

    /// <summary>Area k, counted from 1, holds the level indexes from the end of area k − 1 up to its own end.</summary>
    static bool TryArea(int area, out int start, out int end)
    {
        var ends = GameSettings.mapLevelParts;
        (start, end) = (0, 0);
        if (area < 1 || area > ends.Count)
            return false;
        (start, end) = (area == 1 ? 0 : ends[area - 2], ends[area - 1]);
        return true;
    }

    /// <summary>Three-starred levels among the indexes; the level in play counts with its new score unless it is 0.</summary>
    static int ThreeStarsAllLevels(int startAreaLevel, int endAreaLevel, int currentLevel)
    {
        var count = 0;
        for (var i = startAreaLevel; i < Math.Min(endAreaLevel, MetaData.allLevels.Length); i++)
        {
            var score = myUser.LevelsScores.GetValueOrDefault(i + 1);
            if (currentLevel != 0 && i == currentLevel)
                score = Math.Max(score, Score);
            var thresholds = MetaData.allLevels[i].scoreStars;
            if (thresholds.Length >= ThreeStars && score >= thresholds[ThreeStars - 1])
                count++;
        }
        return count;
    }

    /// <summary>Aims the area quest at the first unfinished area, or the area of the next level to play.</summary>
    static void AimAreaQuest(Quest quest)
    {
        var areas = GameSettings.mapLevelParts.Count;
        var allPassed = LevelsPassed == MetaData.GetNumberOfAllLevels();
        for (var area = 1; area <= areas; area++)
        {
            TryArea(area, out var start, out var end);
            if (allPassed)
            {
                var done = ThreeStarsAllLevels(start, end, 0);
                if (done >= end - start)
                    continue;
                (quest.questCount, quest.completedCount) = (area, done);
                return;
            }
            if (end <= LevelsPassed)
                continue;
            (quest.questCount, quest.completedCount) = (area, ThreeStarsAllLevels(start, end, 0));
            return;
        }
        quest.questCount = areas;
    }
}
