/*
 * Compares the names in each order list with the keys registered for it, in both directions,
 * without starting a game. Registries whose orders may name a step once are compared as sorted
 * lists, where a repeated name fails as well. Those whose orders may repeat a step go through the
 * rows of Orders and are compared as sets. A new step therefore needs both a registration and a
 * place in an order, and a new registry of the second sort needs a row in Orders.
 */
namespace Pumo.Tests;

/// <summary>
/// The core keeps each fixed order as a list of names, and the features register what stands under them: a name that no
/// feature registers, or a feature's registration that no list names, would drop a step out of the game unseen.
/// </summary>
public sealed class RegistrationTests
{
    [Fact]
    public void Every_check_that_the_maps_chains_name_is_registered_and_every_registered_one_has_its_place()
    {
        // The later order is a list of groups and is flattened first, so that all three orders
        // give one list of names.
        string[] named = [.. Map.FirstEnteringOrder, .. Map.LaterEnteringOrder.SelectMany(group => group), .. Map.AfterWalkOrder];
        // Except compares as sets, so a check may stand in several orders; it also looks one way
        // only, hence the second line with the sides exchanged.
        Assert.Empty(named.Except(Map.EnteringChecks.Keys));
        Assert.Empty(Map.EnteringChecks.Keys.Except(named));
        // Pins the number of different checks on the first entry to the map, so adding or removing
        // one there means changing this number too.
        Assert.Equal(30, Map.FirstEnteringOrder.Distinct().Count());
        // Within one chain a check may stand only once, though another chain may name it again.
        Assert.All([.. Map.LaterEnteringOrder, Map.AfterWalkOrder], chain => Assert.Equal(chain.Count, chain.Distinct().Count()));
    }

    [Fact]
    public void Every_live_event_has_its_place_in_the_fixed_order_and_the_order_names_only_live_events()
    {
        // Stands before the comparison so that a name listed twice is reported as such and not as
        // a mismatch of two long lists.
        Assert.Equal(LiveEvents.Order.Count, LiveEvents.Order.Distinct().Count());
        // Registration may come in any order, so both sides are sorted: "b, a" matches "a, b",
        // while a missing or an extra name fails.
        Assert.Equal(LiveEvents.Order.Order(), LiveEvents.Registered.Keys.Order());
    }

    /// <summary>
    /// The keys are unique, so an event listed twice in EventOrder makes the sorted lists differ,
    /// just as a missing one does.
    /// </summary>
    [Fact]
    public void Every_event_that_the_sidebar_lists_brings_its_sections_and_every_one_that_does_is_listed() =>
        Assert.Equal(QuestsSidebar.EventOrder.Order(), QuestsSidebar.Registered.Keys.Order());

    [Fact]
    public void Every_key_of_the_profile_is_registered_once_and_every_registered_key_has_its_place_in_the_key_table()
    {
        // With no repeats in KeyOrder, the equality on the next line also shows that no key is
        // registered twice.
        Assert.Equal(User.KeyOrder.Count, User.KeyOrder.Distinct().Count());
        Assert.Equal(User.KeyOrder.Order(), User.RegisteredKeys.Order());
    }

    /// <summary>
    /// A reader named but not registered and one registered but not named both fail here, since
    /// sorting removes nothing from either side.
    /// </summary>
    [Fact]
    public void Every_reader_that_the_bundle_names_is_registered_and_every_registered_one_reads_a_table() =>
        Assert.Equal(SingletoneDBWebService.NamedRowReaders.Order(), SingletoneDBWebService.RowReaders.Keys.Order());

    /// <summary>
    /// Concat keeps repeats, so a step named by both the win and the reveal steps would fail
    /// against the unique keys.
    /// </summary>
    [Fact]
    public void Every_step_that_a_won_level_names_is_registered_and_every_registered_step_has_its_place() =>
        Assert.Equal(
            LevelCompletePopup.WinSteps.Concat(LevelCompletePopup.RevealSteps).Order(), LevelCompletePopup.ResultSteps.Keys.Order());

    [Fact]
    public void Every_group_that_the_testing_menu_names_is_registered_once_and_every_registered_group_has_its_place()
    {
        string[] named =
        [
            .. TestingTools.TitleOrder, .. TestingTools.MapOrder, .. TestingTools.GameOrder, .. TestingTools.AroundTheWorldOrder,
            .. TestingTools.MoreGroups,
        ];
        // Counted over all the menus together, so a group may not stand in two of them.
        Assert.Equal(named.Length, named.Distinct().Count());
        Assert.Equal(named.Order(), TestingTools.RegisteredActions.Keys.Order());
    }

    /// <summary>Each registry whose orders may name a step more than once: what its orders name, and what it holds.</summary>
    public static TheoryData<string, string[], string[]> Orders => new()
    {
        { "title", [.. Play.CreatedOrder, .. Play.EnabledOrder, .. Play.DisabledOrder, .. Play.StartedOrder], [.. Play.TitleSteps.Keys] },
        {
            "start-up", [.. Loading.CreatedOrder, .. Loading.StartOrder, .. Loading.WebStartOrder],
            [.. Loading.StartupSteps.Keys]
        },
        { "remote settings", [.. EngineRemoteSettings.ApplyOrder], [.. EngineRemoteSettings.RegisteredParts.Keys] },
        {
            "A/B tests", [.. ABTestingController.ApplyOrder, .. ABTestingController.KeepOrder],
            [.. ABTestingController.RegisteredParts.Keys]
        },
        {
            "settings popup",
            [.. SettingsPopup.EntryOrder, .. SettingsPopup.CreatedOrder, .. SettingsPopup.EnabledOrder, .. SettingsPopup.DisabledOrder],
            [.. SettingsPopup.RegisteredParts.Keys]
        },
        { "finished player's notices", [.. PumoMasterPopup.AfterLastLevelOrder], [.. PumoMasterPopup.AfterLastLevel.Keys] },
        { "wallet", [.. myUser.GoldAddedOrder, .. myUser.GoldSpentOrder], [.. myUser.WalletHooks.Keys] },
        { "session", [.. myUser.SessionStartOrder, .. myUser.RemoteRefreshOrder], [.. myUser.SessionSteps.Keys] },
        {
            "service's settings", [.. SingletoneDBWebService.SettingKeys.Except(SingletoneDBWebService.IgnoredSettings)],
            [.. SingletoneDBWebService.SettingSetters.Keys]
        },
        {
            "analytics' start", [.. SingletoneAnalytics.ServicesReadyOrder, .. SingletoneAnalytics.IdReadyOrder],
            [.. SingletoneAnalytics.ReadySteps.Keys]
        },
        { "profile's repairs", [.. User.RepairOrder], [.. User.Repairs.Keys] },
        { "copy made live", [.. SaveLoadData.MadeLiveOrder], [.. SaveLoadData.MadeLiveSteps.Keys] },
        { "new profile", [.. User.NewProfileOrder], [.. User.NewProfileParts.Keys] },
        {
            "level's opening popup", [.. LevelPlayPopup.ShowSteps, .. LevelPlayPopup.BossSteps, .. LevelPlayPopup.HideSteps],
            [.. LevelPlayPopup.Steps.Keys]
        },
        {
            "level's result",
            [
                .. LevelCompletePopup.OpeningSteps, .. LevelCompletePopup.ButtonSteps, .. LevelCompletePopup.FirstPassSteps,
                .. LevelCompletePopup.LeaveSteps,
            ],
            [.. LevelCompletePopup.Steps.Keys]
        },
        { "level's quit popup", [.. LevelQuitPopup.ShowSteps], [.. LevelQuitPopup.Steps.Keys] },
        { "level's rewind popup", [.. LevelContinuePopup.ShowSteps], [.. LevelContinuePopup.Steps.Keys] },
        {
            "level's fail popup", [.. LevelFailPopup.CountSteps, .. LevelFailPopup.ShowSteps, .. LevelFailPopup.CloseSteps],
            [.. LevelFailPopup.Steps.Keys]
        },
    };

    /// <summary>
    /// Each row joins all the orders of one registry, because a step needs a place in at least one
    /// of them, not in each. The row of the service's settings leaves out the ignored ones, which
    /// therefore must have no setter.
    /// </summary>
    [Theory]
    [MemberData(nameof(Orders))]
    public void Every_step_that_an_order_names_is_registered_and_every_registered_step_has_its_place(
        string registry, string[] named, string[] registered)
    {
        // Repeats fall away here: orders naming a, b, a against registered b, c leave a as
        // unregistered and c as unplaced.
        var unregistered = named.Except(registered).ToArray();
        var unplaced = registered.Except(named).ToArray();
        // Asserts with a message, since a bare list of names would not say which registry and
        // which direction failed.
        Assert.True(unregistered.Length == 0, $"The {registry}'s orders name what nothing registers: {string.Join(", ", unregistered)}");
        Assert.True(unplaced.Length == 0, $"The {registry} holds steps that no order names: {string.Join(", ", unplaced)}");
    }
}
