/*
 * Puts the static ranking-event state into a chosen phase and registers gallery samples that show
 * a popup or the map's sidebar over it. Qualifying writes the base state, and Ranked calls it and
 * then lays a league and a filled group on top. Samples that need a further phase overwrite single
 * fields after that, so the order of these calls matters. The state is shared by the samples: a
 * field that a sample does not set keeps its earlier value.
 */
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>A ranking event under way, with a believable group, for the gallery.</summary>
static class RankingSamples
{
    /// <summary>
    /// The event began a day ago and has three days and five hours left. Qualifying takes 10, so a
    /// score of 6 shows as 6 / 10.
    /// </summary>
    public static void Qualifying(int score)
    {
        // Asks for at least 80 levels, past the event's first level of 60, and for more when the
        // player has already passed more.
        MapSamples.Advance(Math.Max(myUser.LevelsPassed, 80));
        (Ranking.IsActive, Ranking.Status, Ranking.Version, Ranking.ID) = (true, RankingEventStatus.Qualification, 310, 7);
        (Ranking.DateStart, Ranking.DateEnd) = (Clock.UtcNow.AddDays(-1), Clock.UtcNow.AddDays(3).AddHours(5));
        (Ranking.QualificationRequirement, Ranking.PlayerScore, Ranking.LevelStarting, Ranking.LevelsCount) =
            (10, score, 60, (ushort)MetaData.GetNumberOfAllLevels());
    }

    /// <summary>
    /// The status is written after Qualifying, which sets its own. The group's ID must begin with
    /// the version 310, because UnderTheSeaTimer.IsShownAfterEnd compares the two once the event is
    /// over.
    /// </summary>
    public static void Ranked(RankingLeague league)
    {
        // The other rows score 420, 412, 404 and so on, so 184 falls between index 29 with 188 and
        // index 30 with 180, if the board is that long.
        Qualifying(score: 184);
        (Ranking.Status, Ranking.PlayerLeague, Ranking.SubLeaderboardID) = (RankingEventStatus.Rankings, league, "310_1_1");
        // One place is left for the player's own row. The IDs start at 100, clear of the event's
        // own ID 7, by which the naming below tells the player's row apart.
        var players = Enumerable.Range(0, Ranking.BoardSize - 1)
            .Select(index => new LeaderboardEntry(100 + index, 420 - 8 * index, "", "")).ToList();
        players.Add(new LeaderboardEntry(Ranking.ID, Ranking.PlayerScore, Language.Get("player_me"), myUser.FBID));
        // Steps through the name list by sevens and wraps at its end, so index 3 takes entry 21
        // modulo the length.
        foreach (var (index, row) in players.Index().Where(pair => pair.Item.id != Ranking.ID))
            row.publicName = GameSettings.fbFakeFriendsNames[(index * 7) % GameSettings.fbFakeFriendsNames.Length];
        Ranking.listOfPLayers = players;
        // An old index of -1 means that the player had no earlier place, as in TakeGroup when no
        // own row is found.
        Ranking.SortLeaderboardPlayers(-1);
    }

    /// <summary>The seasons' looks, beside the sea look that the other samples wear.</summary>
    static readonly (string Name, SpecialSkinEdition.SkinType Skin)[] SeasonLooks =
    [
        ("rose", SpecialSkinEdition.SkinType.VALENTINES),
        ("egg", SpecialSkinEdition.SkinType.EASTER),
        ("snowflake", SpecialSkinEdition.SkinType.XMAS),
    ];

    /// <summary>The popups whose words name what the look collects, in each season's look.</summary>
    [Catalog]
    static void RegisterLooks()
    {
        // Each pass has its own name and skin, so the lambdas keep the right pair although they
        // run later.
        foreach (var (name, skin) in SeasonLooks)
        {
            Sample.Define($"popup-ranking-start-{name}", () =>
            {
                // The skin has to be set before the popup opens, since RankingLook.Current reads
                // it at the moment it is asked.
                GameSettings.skinType = skin;
                Qualifying(score: 6);
                NewPopup.ShowPopup(PopupType.RankingEventStart);
            });
            Sample.Define($"popup-ranking-levels-back-{name}", () =>
            {
                GameSettings.skinType = skin;
                Qualifying(score: 4);
                NewPopup.ShowPopup(PopupType.RankingEventNotice, [RankingEventNoticePopup.LevelsReminder, 2061, 2120]);
            });
            Sample.Define($"popup-ranking-howto-{name}", () =>
            {
                GameSettings.skinType = skin;
                NewPopup.ShowPopup(PopupType.RankingEventHowTo);
            });
            Sample.Define($"popup-ranking-qualified-{name}", () =>
            {
                GameSettings.skinType = skin;
                Ranked(RankingLeague.Silver);
                NewPopup.ShowPopup(PopupType.RankingEventQualify);
            });
            Sample.Define($"map-sidebar-ranking-qualifying-{name}", () =>
            {
                GameSettings.skinType = skin;
                // Widget is an iterator, so the phase is set only when the returned routine is
                // run.
                return Widget(() => Qualifying(score: 6));
            });
        }
    }

    [Catalog]
    static void RegisterWidget()
    {
        Sample.Define("map-sidebar-ranking-qualifying", () => Widget(() => Qualifying(score: 6)));
        Sample.Define("map-sidebar-ranking-shells", () => Widget(() =>
        {
            // A level score of 3 makes the widget start at 9 - 3 = 6 and play its count-up. The
            // short wait aims at the middle of that animation, which lasts 1.8 seconds; the
            // default wait would outlast it.
            Qualifying(score: 9);
            Ranking.CurrentLevelScore = 3;
        }, seconds: 0.6f));
        Sample.Define("map-sidebar-ranking-racing", () => Widget(() => Ranked(RankingLeague.Gold)));
        Sample.Define("map-sidebar-ranking-results", () => Widget(() =>
        {
            Ranked(RankingLeague.Silver);
            (Ranking.Status, Ranking.DateEnd) = (RankingEventStatus.CalculatingRankings, Clock.UtcNow.AddMinutes(-18));
        }));
        Sample.Define("map-sidebar-ranking-ended", () => Widget(() =>
        {
            // Ended a day ago with the reward not collected, the widget stays on the map within
            // the collect timeout and offers the claim.
            Ranked(RankingLeague.Bronze);
            (Ranking.Status, Ranking.DateEnd, Ranking.RewardCollected) = (RankingEventStatus.Unavailable, Clock.UtcNow.AddDays(-1), false);
        }));
    }

    /// <summary>The map with its sidebar folded out on the ranking event's section, in the phase that the sample sets.</summary>
    static Routine Widget(Action phase, float seconds = 2.5f)
    {
        // The phase comes before the map loads, because the widget reads the event's state when it
        // is enabled.
        phase();
        (Ranking.QualificationRewardCollected, Ranking.ShowEventStartPopup) = (true, false);
        Map.isPopupSuperSaleShowed = true;
        var load = Scenes.LoadAsync(SceneNames.Map);
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.RealSeconds(0.3f);
        // Popups that the map has opened by now would cover the sidebar.
        SingletonePopupMain.Instance.CloseAllPopups();
        Map._instance!.SidebarOpen();
        yield return Wait.RealSeconds(0.2f);
        var list = Map._instance.sideBar.Node.GetInChildren<ScrollView>()!;
        // The limit keeps the jump inside a list that scrolls less than 360. The count-up also
        // waits until the section is wholly in view.
        list.JumpTo(Math.Min(list.MaxOffset, 360));
        yield return Wait.RealSeconds(seconds);
    }
}
