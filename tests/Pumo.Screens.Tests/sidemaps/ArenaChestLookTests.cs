/*
 * Checks that the chest pictures of an arena belong to its own kind. The test sets a virtual clock
 * to a date, lets the web service deliver the arena planned for it, and gathers picture paths in
 * one list. They come from the section's icon, from six seconds in the arena scene and from the
 * popups that PopupsOf names for the mode. The list is compared with the expected prefix only at
 * the end.
 */
using System.Globalization;
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>Each kind of arena that the season plan runs shows chests of its own, wherever a chest of it appears.</summary>
public sealed class ArenaChestLookTests
{
    /// <summary>
    /// Serves both as the filter for chest pictures and as the start of the expected prefix: the
    /// look "hard" asks for paths that begin with ArenaChests/hard.
    /// </summary>
    const string ChestArt = "ArenaChests/";

    /// <summary>Every chest picture in sight.</summary>
    static IEnumerable<string> ChestsInSight() => Scenes.FindAll<Image>()
        .Where(image => image.Node.IsActiveInTree && image.Art?.Path.StartsWith(ChestArt, StringComparison.Ordinal) == true)
        .Select(image => image.Art!.Path);

    /// <summary>The popups in which a chest of this kind of arena can appear.</summary>
    static (PopupType Type, Action Show)[] PopupsOf(Arena.ArenaMode mode)
    {
        // Read as soon as the list is made, so the arena must already have its chests; the reward
        // popup's lambda keeps this one.
        var chest = myUser.arena.arenaChests.chests[0];
        (PopupType, Action)[] common =
        [
            (PopupType.ArenaTreasures, () => Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE)),
            (PopupType.ArenaChestReward, () => Popups.ShowArenaChestRewardPopup(chest.rewards, chest.rewardAmounts, 0)),
            (PopupType.TreasureChests, Popups.ShowArenaChestsProgress),
            (PopupType.ArenaRewindWarning, () => Popups.ShowArenaRewindWarningPopup(true)),
        ];
        (PopupType, Action)[] own = mode switch
        {
            Arena.ArenaMode.STANDARD => [(PopupType.ArenaIntroduction, Popups.ShowArenaIntroducePopup)],
            Arena.ArenaMode.HARD => [(PopupType.HardArenaIntoduciton, Popups.ShowHardArenaIntroducePopup)],
            Arena.ArenaMode.VALENTINE => [(PopupType.ValentinesArenaIntoduciton, Popups.ShowValentineArenaIntroducePopup),
                (PopupType.ValentinesChallengeHowTo, Popups.ShowValentineChallengeHowTo)],
            Arena.ArenaMode.VALENTINE_OLD => [(PopupType.ValentinesChallengeHowTo, Popups.ShowValentineChallengeHowTo)],
            _ => [(PopupType.HalHowTo, Popups.ShowHalHowToPopup)],
        };
        // Modes without an arm of their own get HalHowTo; among the test's cases these are
        // HALLOWEEN, XMAS and EASTER.
        return [.. common, .. own];
    }

    /// <summary>
    /// The look is not always the mode's name: EASTER wears "spring", and VALENTINE_OLD shares
    /// "valentine" with VALENTINE.
    /// </summary>
    [Theory]
    [InlineData("2026-12-09T00:00:00Z", Arena.ArenaMode.STANDARD, "standard")]
    [InlineData("2026-12-13T00:00:00Z", Arena.ArenaMode.HARD, "hard")]
    [InlineData("2026-11-19T00:00:00Z", Arena.ArenaMode.HALLOWEEN, "halloween")]
    [InlineData("2026-12-17T00:00:00Z", Arena.ArenaMode.XMAS, "xmas")]
    [InlineData("2027-02-19T00:00:00Z", Arena.ArenaMode.VALENTINE, "valentine")]
    [InlineData("2027-03-11T00:00:00Z", Arena.ArenaMode.EASTER, "spring")]
    [InlineData("2027-02-27T00:00:00Z", Arena.ArenaMode.VALENTINE_OLD, "valentine")]
    [InlineData("2026-12-01T00:00:00Z", Arena.ArenaMode.HALLOWEEN, "halloween")]
    public void The_plans_arena_shows_its_own_chests_on_its_path_in_its_section_and_in_every_popup(
        string at, Arena.ArenaMode mode, string look)
    {
        var clock = new VirtualClock(DateTimeOffset.Parse(at, CultureInfo.InvariantCulture));
        using var game = new HeadlessGame(clock: clock);
        PumoGame.Prepare();
        MapSamples.Advance(40);
        Device.IsOnline = true;
        SingletoneDBWebService.Instance.GetArenaData();
        // A version above zero is the sign that the arena's data has come. The mode is checked
        // right after, so a date that leads to another arena fails here and not among the
        // pictures.
        game.RunUntil(() => myUser.arena.version > 0, 10);
        Assert.Equal(mode, myUser.arena.arenaMode);

        Arena.ActivateArena();
        var seen = new List<string> { LiveEvents.Arena.Section!.Icon };
        var load = Scenes.LoadAsync(SceneNames.Arena);
        game.RunUntil(() => load.IsDone, 30);
        // Looks once a second, since chests may come into sight at different moments. A path
        // gathered twice does not matter to the final check.
        for (int second = 0; second < 6; second++)
        {
            game.RunSeconds(1);
            seen.AddRange(ChestsInSight());
        }
        Assert.All(SceneArena.instance!.chestsList, chest => Assert.True(chest.Node.Active));

        foreach (var (type, show) in PopupsOf(mode))
        {
            // The popup before has to be gone, or its chests could be counted for the next one.
            Popups.CloseAllPopups();
            game.RunSeconds(0.5);
            show();
            game.Await(type);
            var inPopup = ChestsInSight().ToList();
            // Checked popup by popup, since one that adds no path at all would pass the final
            // check unnoticed.
            Assert.True(inPopup.Count > 0, $"{type} shows no chest");
            seen.AddRange(inPopup);
        }

        Assert.All(seen, path => Assert.StartsWith(ChestArt + look, path, StringComparison.Ordinal));
    }
}
