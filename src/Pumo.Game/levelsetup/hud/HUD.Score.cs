namespace Pumo.Game;

// Points are added to the level at once; the shown score follows in ten ticks, and the stars follow the shown score.
public partial class HUD
{
    const float CountUpTick = 0.05f, CountUpLength = 0.5f;
    const int Stars = 3;

    /// <summary>The figures of the highest score that the board makes room for ahead, so that the score counts up in it.</summary>
    const int ScoreFigures = 8;

    public int tempScoreInLevel;

    readonly HudStar[] stars = new HudStar[Stars];
    Image scoreSlide = null!;
    Label scoreText = null!;
    Node avatarRoot = null!;
    float tempTimeCounterForIncreasingScore;
    int tempStartScoreOnAdding, tempDifferenceOfScoreOnAdding;

    /// <summary>Null while the shown score is the true one.</summary>
    float? secondsToNextTick;

    static float FullScore => Math.Max(1, MetaData.scoreStars[Stars]);

    public void IncreseScore(
        int points, Vector2 positionOfScoreLabel, string additionalStringForLabel, Color additionalTextColor, string fromWhere)
    {
        CreateScoreLabel(points, positionOfScoreLabel, additionalStringForLabel, additionalTextColor, fromWhere);
        tempStartScoreOnAdding = Main.instance.scoreInCurrentLevel;
        tempDifferenceOfScoreOnAdding = points;
        tempTimeCounterForIncreasingScore = 0;
        Main.instance.scoreInCurrentLevel += points;

        // A stream of awards restarts the count-up faster than it ticks, so the total so far is shown straight away.
        if (secondsToNextTick is not null)
            ShowScore(tempStartScoreOnAdding);
        secondsToNextTick = 2 * CountUpTick;
    }

    public void UpdateStarsInHUD()
    {
        for (var star = 0; star < Stars; star++)
        {
            if (!stars[star].IsLit && tempScoreInLevel >= MetaData.scoreStars[star])
                stars[star].Light("collectStar" + (star + 1));
        }
    }

    void SetStarsForCurentLevelHUD()
    {
        for (var star = 0; star < Stars; star++)
            stars[star].Node.Anchor = PlaceOnScoreBar(MetaData.scoreStars[star]);
        tempScoreInLevel = 0;
    }

    void ChangeScoreInTextAndSlider()
    {
        for (secondsToNextTick -= Time.Delta; secondsToNextTick <= 0; secondsToNextTick += CountUpTick)
        {
            if (tempTimeCounterForIncreasingScore >= CountUpLength)
            {
                ShowScore(Main.instance.scoreInCurrentLevel);
                secondsToNextTick = null;
                return;
            }
            tempTimeCounterForIncreasingScore += CountUpTick;
            ShowScore(tempStartScoreOnAdding
                + Calc.RoundToInt(tempTimeCounterForIncreasingScore * tempDifferenceOfScoreOnAdding * 2));
        }
    }

    void ShowScore(int score)
    {
        tempScoreInLevel = score;
        scoreText.SetNumber(score);
        scoreSlide.FillAmount = Calc.Clamp01(score / FullScore);
        UpdateStarsInHUD();
    }

    /// <summary>The friends with the lowest and the highest score in this level, and one of those in between.</summary>
    void SetAvatarsInHud()
    {
        var friends = myUser.SortedListOfFrendsForLevel(MetaData.LevelNumber);
        if (friends.Count > 1)
            CreateAvatarOnHud(friends[0]);
        if (friends.Count > 2)
            CreateAvatarOnHud(friends[Chance.Looks.Between(1, friends.Count - 2)]);
        if (friends.Count > 0)
            CreateAvatarOnHud(friends[^1]);
    }

    void CreateAvatarOnHud(FBUser friend)
    {
        var scores = myUser.IsArenaGameMode() ? friend.ArenaScores : friend.LevelsScores;
        avatarRoot.Add(FriendMarker(friend).Anchored(PlaceOnScoreBar(scores[MetaData.LevelNumber])));
    }

    static Vector2 PlaceOnScoreBar(int score) => new(Calc.Clamp01(score / FullScore), 0.5f);
}
