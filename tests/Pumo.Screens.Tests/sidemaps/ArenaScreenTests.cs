/*
 * Plays the arena through its screens: the way in, the first entry, lives, chests, gates, the look
 * of its popups and what changes when its time runs out. xUnit makes a new instance for each test
 * case, so each has its own game with 40 levels passed, and Dispose ends it. Tests that go inside
 * call Running to set up the user's arena, adjust myUser where needed and then call EnterArena.
 * Others call ArenaSamples.Arena and show a popup directly or enter only the map. The arena's
 * state lies in the static myUser and is set before the scene or popup that is to show it.
 */
using System.Text.RegularExpressions;
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The arena as a player meets it: from the sidebar onto its map, its chests, its gates and its lives.</summary>
public sealed class ArenaScreenTests : IDisposable
{
    readonly HeadlessGame game = MapGame.Passed(40);

    public void Dispose() => game.Dispose();

    /// <summary>A running arena of that mode whose chests wait for the first entry.</summary>
    static void Running(Arena.ArenaMode mode, int passed)
    {
        ArenaSamples.Arena(mode, passed);
        var chests = myUser.arena.arenaChests;
        chests.state = TreasureChests.State.READY;
        // Takes passed + 1 off each level: with 2 levels passed, a chest at level 6 goes to 3.
        // Clearing opened leaves no chest won beforehand.
        chests.chests.ForEach(chest => (chest.level, chest.opened) = (chest.level - passed - 1, false));
        myUser.arena.arenaChests = chests;
    }

    void EnterArena()
    {
        // Takes the player's way over the map instead of loading the scene directly, so the map's
        // own step into the arena is tested too.
        game.EnterMap().GoToArena();
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Arena, 10);
        game.RunSeconds(0.5);
    }

    [Fact]
    public void The_introduction_closes_even_if_another_kind_of_arena_began_while_it_stood()
    {
        ArenaSamples.Arena(Arena.ArenaMode.STANDARD, passed: 0);
        game.EnterMap();
        Popups.CloseAllPopups();
        Popups.ShowArenaIntroducePopup();
        game.RunSeconds(1);

        // The arena becomes HARD while the STANDARD introduction is still open. Escape has to
        // close that one all the same, and the chests popup must be the only one left.
        ArenaSamples.Arena(Arena.ArenaMode.HARD, passed: 0);
        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal([PopupType.ArenaTreasures], MapGame.OpenPopups);
    }

    [Fact]
    public void The_first_entry_fills_the_arena_lives_brings_the_chests_and_leads_to_the_first_level()
    {
        Running(Arena.ArenaMode.STANDARD, passed: 0);
        // Starts with a single life, so that the five found later can only come from the entry.
        myUser.SetUserArenaLives(1);

        EnterArena();

        Assert.Equal(5, myUser.GetUserArenaLives());
        // The first entry turns READY into ACTIVE; reading the saved user shows that the change
        // was stored and not just made in memory.
        Assert.Equal(TreasureChests.State.ACTIVE, Saved().arena.arenaChests.state);
        Assert.Equal([3, 6, 10], myUser.arena.arenaChests.chests.Select(chest => chest.level));
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.DialogPopup), 10);
        Assert.All(SceneArena.instance!.chestsList, chest => Assert.True(chest.Node.Active));
        // Clicks on for as long as the dialogue stays, so the test does not depend on its number
        // of pages. The first level is offered after it.
        while (Popups.IsPopupOpened(PopupType.DialogPopup))
        {
            game.Click("Dialogue");
            game.RunSeconds(1);
        }
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.LevelPlay), 5);
    }

    /// <summary>The lives counter wears the heart of the lives it counts: the arena's there, the main map's again back home.</summary>
    [Fact]
    public void Back_from_the_arena_the_maps_lives_show_the_main_maps_heart()
    {
        Running(Arena.ArenaMode.STANDARD, passed: 2);
        EnterArena();
        Assert.Equal(["Icons/arena_life"], Hearts());

        Popups.CloseAllPopups();
        game.RunSeconds(1);
        game.Click("Home");
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Map, 10);
        game.RunSeconds(0.5);

        Assert.Equal(["Icons/life"], Hearts());

        // Keeps the pictures with "life" in their path and drops repeats, so the count of hearts
        // drawn does not matter, but a second kind of heart would fail the comparison.
        static IEnumerable<string> Hearts() => Scenes.Find<UserLivesUI>()!.Node.GetAllInChildren<Image>()
            .Select(image => image.Art?.Path ?? "").Where(path => path.Contains("life")).Distinct();
    }

    [Fact]
    public void A_chest_reached_in_the_arena_is_the_arenas_and_its_chests_button_leaves_the_main_maps_alone()
    {
        Running(Arena.ArenaMode.STANDARD, passed: 0);
        // Running leaves the chests READY; ACTIVE puts the first entry behind the player, so that
        // no introduction comes between.
        myUser.arena.arenaChests = myUser.arena.arenaChests with { state = TreasureChests.State.ACTIVE };
        // With scores for levels 1 and 2, a chest at level 3 counts as reached, and its reward
        // popup opens on entry.
        myUser.arena.arenaChests.chests[0].level = 3;
        myUser.arena.arenaScores = new() { [1] = 5000, [2] = 5000 };
        // The main map gets chests of its own at levels 50, 51 and 52, out of reach with 40 levels
        // passed, so any of them found opened would betray a mix-up of the two sets.
        myUser.TreasureChests = new TreasureChests(1_000_000, Clock.Now, Clock.Now.AddHours(3), 180,
            [.. Enumerable.Range(0, 3).Select(index => new Chest { rewards = ["Gold"], rewardAmounts = [5], level = 50 + index })],
            TreasureChests.State.ACTIVE);
        // Read before the entry, so that the gain of 15 checked below is what the arena's chest
        // paid.
        int gold = myUser.Gold;

        EnterArena();
        Assert.Equal(TreasureChests.State.ACTIVE, myUser.TreasureChests.state);
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.ArenaChestReward), 5);
        game.Click("open_chest");
        game.RunSeconds(1.5);
        game.Click("collect");
        game.RunUntil(() => !Popups.IsPopupOpened(PopupType.ArenaChestReward), 5);

        Assert.Equal(gold + 15, myUser.Gold);
        Assert.True(Saved().arena.arenaChests.chests[0].opened);
        // Calls the method behind the chests button directly. After it the main map's chests must
        // still be ACTIVE and unopened.
        SceneArena.instance!.btnShowTreasureChestsPopup();
        game.RunSeconds(1);
        Assert.Equal(TreasureChests.State.ACTIVE, myUser.TreasureChests.state);
        Assert.DoesNotContain(myUser.TreasureChests.chests, chest => chest.opened);
    }

    [Fact]
    public void At_a_closed_gate_the_timer_starts_and_a_second_click_on_buy_pays_nothing_more()
    {
        Running(Arena.ArenaMode.HALLOWEEN, passed: 5);
        myUser.arena.arenaChests = myUser.arena.arenaChests with { state = TreasureChests.State.ACTIVE };
        myUser.arena.arenaChests.chests.ForEach(chest => chest.opened = false);
        myUser.PumpkinCounter = 120;
        myUser.AddUserGold(50, "test", SingletoneAnalytics.EnumEventGoldWhereSpent.Buy, "");
        // Read after the gift of 50, so the difference measured below is the price of the gate
        // alone.
        int gold = myUser.Gold;

        EnterArena();
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.HalStatus), 5);
        Assert.True(myUser.IsPumpkinTimerActive);
        var popup = Scenes.Find<HalStatusPopup>()!;
        // Both calls come with no frame between them, closer together than any two clicks, so the
        // first has to shut out the second by itself.
        popup.OnBuyClicked();
        popup.OnBuyClicked();
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.ArenaChestReward), 5);

        // One gate's price is gone, not two. The counter ends at exactly halChestValues[0], not at
        // that value on top of the 120 it held.
        Assert.Equal(gold - GameSettings.halGateCosts[0], myUser.Gold);
        Assert.Equal(GameSettings.halChestValues[0], myUser.PumpkinCounter);
    }

    [Fact]
    public void A_ready_arena_starts_on_the_map_and_its_popup_leads_into_it()
    {
        Running(Arena.ArenaMode.EASTER, passed: 0);
        // Here the arena itself is READY, not just its chests. Entering the map alone has to make
        // it ACTIVE and open its popup.
        myUser.arena.State = Arena.ArenaState.READY;

        game.EnterMap();
        game.RunSeconds(1);

        Assert.Equal(Arena.ArenaState.ACTIVE, myUser.arena.State);
        Assert.True(Popups.IsPopupOpened(PopupType.ArenaTreasures));
        game.Click("tut_go");
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Arena, 10);
    }

    /// <summary>What each gated arena gathers, and the word for it in the how-to.</summary>
    public static TheoryData<Arena.ArenaMode, string, string> Gatherings => new()
    {
        { Arena.ArenaMode.HALLOWEEN, "pumpkin", "pumpkins" },
        { Arena.ArenaMode.XMAS, "present", "presents" },
        { Arena.ArenaMode.EASTER, "egg", "eggs" },
    };

    [Theory]
    [MemberData(nameof(Gatherings))]
    public void A_gated_arena_names_and_shows_its_own_gathering_on_every_screen(Arena.ArenaMode mode, string thing, string words)
    {
        Running(mode, passed: 2);
        myUser.arena.arenaChests = myUser.arena.arenaChests with { state = TreasureChests.State.ACTIVE };
        EnterArena();
        var arena = SceneArena.instance!;

        // Also keeps any path with "pumpkin" in it, whatever the arena gathers. The check of the
        // how-to asks that each kept path end in the arena's own thing, so a pumpkin left over
        // among presents or eggs fails there.
        string[] Pictures(Node node) => [.. node.Descendants().Select(part => part.Get<Image>()?.Art?.Path ?? "")
            .Where(path => path.EndsWith(thing, StringComparison.Ordinal) || path.Contains("pumpkin", StringComparison.Ordinal))];
        // Joins the labels with spaces, so that the last word of one and the first of the next do
        // not run together and escape the count of whole words.
        string Words(Node node) => string.Join(" ", node.GetAllInChildren<Label>().Select(label => label.Text));

        // Distinct lets the same picture appear several times, but two different ones that end in
        // this word would fail.
        Assert.Single(Pictures(arena.pumpkinButton.Node).Distinct(), picture => picture.EndsWith(thing, StringComparison.Ordinal));
        Assert.Single(Pictures(PumpkinGate.Build(180)).Distinct(), picture => picture.EndsWith(thing, StringComparison.Ordinal));
        Assert.EndsWith(thing, PlayedLevel.CollectableIcon);
        // The ball's type stays "pumpkin" in all three arenas and only its picture changes: under
        // XMAS it has to resolve to Balls/Collectibles/present.
        Assert.Equal("Balls/Collectibles/" + thing, new TextureResources().GetSpriteByBallType("pumpkin").Path);

        arena.pumpkinButton.OnPumpkinButtonClicked();
        game.RunUntil(() => Popups.IsPopupOpened(PopupType.HalHowTo), 5);
        var howTo = Scenes.Find<HalHowToPopup>()!.Node;
        Assert.All(Pictures(howTo), picture => Assert.EndsWith(thing, picture));
        Assert.Equal(3, Regex.Matches(Words(howTo), $@"\b{words}\b").Count);
        // Looks for another arena's word: "presents" in the pumpkin arena, "pumpkins" in the other
        // two.
        Assert.DoesNotContain(thing == "pumpkin" ? "presents" : "pumpkins", Words(howTo));
    }

    [Fact]
    public void Without_arena_lives_a_level_offers_more_lives_instead()
    {
        Running(Arena.ArenaMode.HARD, passed: 0);
        myUser.arena.arenaChests = myUser.arena.arenaChests with { state = TreasureChests.State.ACTIVE };
        EnterArena();
        // Emptied only once the arena is open, so that nothing on the way in can change the count
        // before the level is asked for.
        myUser.SetUserArenaLives(0);
        myUser.Last5ArenaLivesTime = Clock.Now;

        SceneArena.LoadLevel(0);
        game.RunSeconds(0.5);

        Assert.True(Popups.IsPopupOpened(PopupType.MoreLives));
        // More lives must come in place of the level's popup, not on top of it.
        Assert.False(Popups.IsPopupOpened(PopupType.LevelPlay));
    }

    [Fact]
    public void The_pumpkin_and_the_winter_arenas_dress_their_chests_popup_each_in_its_own_look()
    {
        (string Board, string[] Props) LookOf(Arena.ArenaMode mode)
        {
            // Sets the mode before showing the popup, then reads the art of the board and of its
            // props as plain strings, which stay comparable after the popup has gone.
            ArenaSamples.Arena(mode, passed: 4);
            Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE);
            game.RunSeconds(1);
            var board = Scenes.FindAll<ArenaTreasuresPopup>().Single().Node.GetInChildren<DialogBoard>()!;
            var look = (board.field.Art!.ToString(),
                board.Node.Find("Scenery")!.GetAllInChildren<Image>().Select(image => image.Art!.ToString()).ToArray());
            // Hidden and given a second to go, since Single would throw on the next call if two
            // chests popups were found.
            Popups.HidePopup(PopupType.ArenaTreasures);
            game.RunSeconds(1);
            return look;
        }

        var (halloween, xmas) = (LookOf(Arena.ArenaMode.HALLOWEEN), LookOf(Arena.ArenaMode.XMAS));

        Assert.NotEqual(halloween.Board, xmas.Board);
        // Guards the line below, as an empty set of props would have nothing in common with any
        // other.
        Assert.NotEmpty(halloween.Props);
        Assert.Empty(halloween.Props.Intersect(xmas.Props));
    }

    [Fact]
    public void The_older_valentines_challenge_ends_in_the_newer_ones_words_with_a_button_that_closes()
    {
        ArenaSamples.Arena(Arena.ArenaMode.VALENTINE_OLD, passed: 3);
        game.EnterMap();
        Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.COMPLETED);
        game.RunSeconds(1);

        Assert.Contains(Language.Get("arena_title_valentine"), game.Texts);
        Assert.Contains(Language.Get("arena_completed"), game.Texts);
        // In the COMPLETED state the button is named ok, and a click on it has to close the popup
        // for good.
        game.Click("ok");
        game.RunSeconds(2);
        Assert.False(Popups.IsPopupOpened(PopupType.ArenaTreasures));
    }

    /// <summary>A board centred on the field keeps its ribbon, which stands out above it, within the window.</summary>
    const float TallestBoard = 768 - 2 * 45;

    [Theory]
    [InlineData(Arena.ArenaMode.XMAS, "present_red")]
    [InlineData(Arena.ArenaMode.HALLOWEEN, "field_pumpkin")]
    [InlineData(Arena.ArenaMode.EASTER, "egg_blue")]
    [InlineData(Arena.ArenaMode.STANDARD, "colonnade")]
    public void An_arena_chest_comes_among_its_own_lands_props_in_a_popup_that_fits_the_window(Arena.ArenaMode mode, string prop)
    {
        ArenaSamples.Arena(mode, passed: 5);
        Popups.ShowArenaChestRewardPopup(["Gold"], [15], 0);
        game.RunSeconds(1);
        var board = Scenes.FindAll<TreasureChestRewardPopup>().Single().Node.GetInChildren<DialogBoard>()!;
        Assert.Contains(board.Node.Find("Scenery")!.GetAllInChildren<Image>(), image => image.Art!.ToString()!.EndsWith(prop));
        // The limit comes to 768 - 90 = 678, and the chests popup shown next is held to the same
        // one.
        Assert.InRange(board.Node.Size.Y, 0, TallestBoard);

        Popups.HidePopup(PopupType.ArenaChestReward);
        Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE);
        game.RunSeconds(1);
        Assert.InRange(Scenes.FindAll<ArenaTreasuresPopup>().Single().Node.GetInChildren<DialogBoard>()!.Node.Size.Y, 0, TallestBoard);
    }

    [Fact]
    public void A_pumpkin_arenas_popup_that_is_open_when_the_time_runs_out_turns_to_its_failed_face()
    {
        ArenaSamples.Arena(Arena.ArenaMode.HALLOWEEN, passed: 4);
        // Ends three seconds ahead: the first look, after one second, finds the normal face, and
        // the second, after five, the failed one.
        myUser.arena.endDate = Clock.Now.AddSeconds(3);
        Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE);
        game.RunSeconds(1);
        // Kept across the change, so the popup that was open all along is the one that has to
        // turn, not a new one.
        var pumpkin = Scenes.FindAll<ArenaTreasuresPopup>().Single().halloweenArena;
        Assert.Equal((true, false), (pumpkin.NormalObject.IsActiveInTree, pumpkin.FailedObject.IsActiveInTree));

        game.RunSeconds(4);

        Assert.Equal((false, true), (pumpkin.NormalObject.IsActiveInTree, pumpkin.FailedObject.IsActiveInTree));
        Assert.Contains(Language.Get("time_up"), game.Texts);
    }

    [Theory]
    [InlineData(Arena.ArenaMode.HALLOWEEN)]
    [InlineData(Arena.ArenaMode.STANDARD)]
    public void When_the_time_runs_out_under_an_open_popup_its_button_no_longer_leads_into_the_arena(Arena.ArenaMode mode)
    {
        ArenaSamples.Arena(mode, passed: 4);
        myUser.arena.endDate = Clock.Now.AddSeconds(2);
        game.EnterMap();
        Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE);
        game.RunSeconds(1);
        // Makes sure that the way into the arena was on offer at first; otherwise its absence
        // later would prove nothing.
        Assert.Contains(Language.Get("tut_go"), game.Texts);

        // Four more seconds carry the game past the end, set two seconds ahead, while the popup
        // stays open.
        game.RunSeconds(4);
        Assert.DoesNotContain(Language.Get("tut_go"), game.Texts);
        game.Click("ok");
        game.RunSeconds(2);

        Assert.False(Popups.IsPopupOpened(PopupType.ArenaTreasures));
        // The click on ok must only close the popup; a button that still led into the arena would
        // have changed the scene within these two seconds.
        Assert.Equal(SceneNames.Map, Scenes.ActiveName);
    }
}
