namespace Pumo.Game;

public sealed partial class LevelPlayPopup
{
    const string HuntExplainedKey = "TreasureHuntExplanationSeen";
    const int StickersPerCollection = 4;

    public void ShowHalloweenHowTo()
    {
        ClosePopup();
        Popups.ShowThemedEventExplanation();
    }

    /// <summary>Hangs a tag beside the board for each event that the level takes part in.</summary>
    void ShowEvents()
    {
        int number = arenaLevelIndex + 1;
        if (myUser.IsPuzzleEventActive && myUser.IsRegularGameMode())
        {
            puzzleBar.Show(myUser.PuzzleProgress);
        }

        if (PlayedLevel.InJourney)
        {
            bool golden = GameSettings.aroundTheWorldGoldLevelsList.Contains(number);
            int planes = GameSettings.aroundTheWorldPapaerPlanesByLevel[number];
            tags.Add().Show("Icons/plane", $"{planes}", golden ? Kit.Gold : Color.White);
        }

        if (PlayedLevel.HuntTries(number) is { } tries)
        {
            var compass = Compass.For(tries + 1);
            compass.ShowOn(tags.Add(), $"{compass.Points} {Language.Get("points")}");
        }

        if (myUser.RankingEvent.IsSkinActiveForLevel)
        {
            tags.Add(() => Popups.ShowRankingEventHowTo()).Show(PlayedLevel.CollectableIcon, myUser.RankingEvent.CollectCall);
        }

        if (PlayedLevel.IsThemed(number))
        {
            tags.Add(ShowHalloweenHowTo).Show(ThemedLook.Candy, $"{myUser.userThemedEvent.UserData.CandyCollected}");
            Board.Paint(Tone.Pink, Tone.Purple);
        }

    }

    static bool IsHuntExplanationDue => StoredSettings.GetInt(HuntExplainedKey) == 0 && myUser.questForFortuneEvent.IsActive();

    /// <summary>
    /// The hunt's rules wait their turn rather than standing over this popup: they open on the map once it has closed and
    /// nothing else is open. A player who went on to play meets them the next time.
    /// </summary>
    static void ExplainHuntWhenFree()
    {
        if (IsHuntExplanationDue)
            Map.CheckOnArrival(_ => ExplainHunt());
    }

    static bool ExplainHunt()
    {
        if (!IsHuntExplanationDue || Popups.GetOpenedPopupsCount() > 0)
            return false;

        Popups.ShowQuestForFortuneTreasureHunt();
        StoredSettings.SetInt(HuntExplainedKey, 1);
        return true;
    }

    void ShowSticker()
    {
        var offer = myUser.userStickerOffer;
        if (offer.state is StickerOfferState.COLLECTION_1 or StickerOfferState.COLLECTION_2)
        {
            int sticker = offer.stickersCollected + (offer.state == StickerOfferState.COLLECTION_2 ? StickersPerCollection : 0);
            tags.Add().ShowFramed($"Avatars/avatar{sticker}", Language.Get("win_sticker"));
        }
    }
}
