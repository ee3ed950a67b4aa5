/*
 * Plays out the result of a won level: the score counts up, stars and winnings come in, and
 * further popups may open at the end. ScoreCompleteAnimation waits for CountUp before it chooses
 * those popups and lets the player close the result. ShowCollected has to run before
 * CelebrateCollected, since it sets the sign and count in collectedLine that the latter animates.
 */
namespace Pumo.Game;

/// <summary>The steps that the result's animation calls at its keyframes.</summary>
public sealed partial class LevelCompletePopup
{
    const int CountSteps = 20;
    const float CountStepSeconds = 0.05f;

    /// <summary>Coins that the piggy bank shows; it catches up with the profile star by star.</summary>
    int currentGoldCount;
    EventTag? purpleStar;
    (EventTag Tag, int Count)? collectedLine;

    static Routine CountUp(int target, Action<int> show)
    {
        // Twenty steps of 0.05 seconds take about one second whatever the target. The last step
        // gives the target itself; for 50, the first gives 2.5, which rounds to the even 2. The
        // double keeps a large target from overflowing when multiplied.
        for (int step = 1; step <= CountSteps; step++)
        {
            show((int)Math.Round((double)target * step / CountSteps, MidpointRounding.ToEven));
            yield return Wait.Seconds(CountStepSeconds);
        }
    }

    Routine ScoreCompleteAnimation()
    {
        SingletoneFXManager.instance.PlaySoundFX("scoring");
        highscoreList.swapPositions = true;
        yield return Wait.For(CountUp(tempScore, score => scoreComplete.SetNumber(score)));

        // An earlier score rules out a replay, and the count has to match as well as the level
        // number.
        if (myUser.LevelsScores.Count == PlayedLevel.Jubilee && levelNumber == PlayedLevel.Jubilee && scoreBeforePlaying == 0)
        {
            Popups.ShowSpecialLevelRewardPopup();
        }

        // At most one of these popups opens: the reward goes first, and the app rating is
        // considered only if neither of the others applies.
        if (rewardPopupToShow > 0)
        {
            Popups.ShowQuestForFortuneReward(rewardPopupToShow);
        }
        else if (myUser.ShowFBWannaConnect())
        {
            Popups.ShowFBWannaConnectPopup();
        }
        else if (myUser.RateApp())
        {
            yield return Wait.Seconds(1);
            if (myUser.IsRegularGameMode())
            {
                Popups.ShowRateAppPopup();
            }
        }

        closeButton.Interactable = true;
    }

    /// <summary>The advert that the level's end has waited for, if one is due, plays as the result's winnings come in.</summary>
    void PlayAwaitedInterstitial()
    {
        if (_showIn)
        {
            PlayedLevel.PlayAwaitedInterstitial();
        }
    }

    void ShowStarInPopup(int starNumber)
    {
        // A star that is already lit is skipped, so a repeated call does not replay its sounds.
        if (Stars >= starNumber && !stars.IsLit(starNumber))
        {
            stars.Reveal(starNumber);
            SingletoneFXManager.instance.PlaySoundFX($"collectStar{starNumber}");
            SingletoneFXManager.instance.PlaySoundFX("hudStarAppear");
        }
    }

    void PlayPurpleStar()
    {
        if (isPurpleStarEarned)
        {
            purpleStar?.ShowPurpleStar(won: true);
            purpleStar?.Celebrate();
        }
    }

    string CollectedIcon => gatheredIcon ?? PlayedLevel.CollectableIcon;

    void ShowCollected(int count)
    {
        collectedLine = (tags.Add(), count);
        collectedLine.Value.Tag.Show(CollectedIcon, $"x{count}");
    }

    /// <summary>Counts up the level's shells, pumpkins or paper planes.</summary>
    void CelebrateCollected()
    {
        // Matches only once ShowCollected has run with a count above zero; with nothing gathered,
        // the sign stays at x0.
        if (collectedLine is (var tag, > 0 and var count))
        {
            tag.Celebrate();
            Run(CountUp(count, shown => tag.Show(CollectedIcon, $"x{shown}")));
        }
    }

    void ShowQuests()
    {
        bool eventShown = PlayedLevel.HuntTries(levelNumber) is not null || PlayedLevel.IsThemed(levelNumber);
        if (eventShown || !QuestHandler.HasRows || Quests.QuestsOnHoldCount() == myUser.numberOfActiveQuests)
        {
            return;
        }

        // If filling the quests throws, Try returns false and the turtle takes their place.
        quests.Node.Active = QuestProgress.Try(() => quests.FillQuest(1));
        turtleImage.Active = !quests.Node.Active;
    }

}
