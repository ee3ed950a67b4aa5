/*
 * Sends links through IncomingLinks.Arrive and checks which DeepLinksController flag or popup
 * comes of them. Follow hands over one link and gives the game a second to act on it, and
 * OpenTheGift opens the reward chest and returns the gold it paid. The gift tests also restart the
 * game, since whether a gift was claimed must outlive a run. After each restart the statics have
 * to be prepared and DeepLinksController.Init called again before links are heard, in the order
 * that StartAgain keeps.
 */
namespace Pumo.Tests;

/// <summary>Links that bring a player in, as the game's command line or a second start hands them over.</summary>
public sealed class DeepLinkTests : IDisposable
{
    /// <summary>
    /// The reward is named under the key deeplink here, while other rows name it under
    /// deeplinktype; both raise the reward flag. A shop link written with deeplink raises nothing.
    /// </summary>
    const string Gift = "https://pumopumo.invalid/playgame?deeplink=reward&deeplinkid=202102&deeplinkrewards=febtest";
    /// <summary>
    /// Left open at the end: each use appends the part of the game to show, such as shop.
    /// </summary>
    const string Part = "https://pumopumo.invalid/playgame?deeplinktype=linkpartappk&deeplinkid=7&linkparttype=";

    /// <summary>
    /// Not readonly, because a restart yields another game that must take this one's place for
    /// Follow and Dispose to act on.
    /// </summary>
    HeadlessGame game = MapGame.Passed(30);

    public DeepLinkTests() => DeepLinksController.Init();

    public void Dispose() => game.Dispose();

    static bool IsOpen(PopupType type) => SingletonePopupMain.Instance.IsPopupOpened(type);

    void Follow(string link)
    {
        Assert.True(IncomingLinks.Arrive(link));
        game.RunSeconds(1);
    }

    /// <summary>
    /// Needs the reward popup to be open already. The result is the change in gold, so it does not
    /// depend on what the player had before.
    /// </summary>
    int OpenTheGift()
    {
        var gold = myUser.Gold;
        Assert.True(IsOpen(PopupType.CustomMultipleRewards));
        game.Click("open_chest");
        game.RunSeconds(3);
        game.Click("ok");
        game.RunSeconds(1);
        return myUser.Gold - gold;
    }

    /// <summary>
    /// Slash and backslash part pairs just as &amp; does, and g is dropped because it has no equals
    /// sign. In the second case k keeps its empty value, x==y is dropped for its two equals signs,
    /// and the pair with the empty key stays.
    /// </summary>
    [Theory]
    [InlineData("a=b/c=d\\e=f&g", "a=b c=d e=f")]
    [InlineData("k=&x==y&=v", "k= =v")]
    public void A_query_is_split_into_pairs_taken_as_written(string query, string pairs) =>
        Assert.Equal(pairs, string.Join(' ', DeepLinkQuery.Parse("https://h/p?" + query)!.Select(pair => $"{pair.Key}={pair.Value}")));

    [Theory]
    [InlineData("https://h/p")]
    [InlineData("https://h/p?")]
    [InlineData("https://h/p?a=1&a=2")]
    public void A_link_without_a_query_or_with_a_repeated_key_is_nothing(string link) => Assert.Null(DeepLinkQuery.TryParse(link));

    [Fact]
    public void A_gift_link_pays_once_on_the_map_and_a_second_run_is_told_it_was_claimed()
    {
        game.EnterMap();

        Follow(Gift);
        // The second arrival comes while the first chest is still shut. It must not add a second
        // chest, so after one opening no reward popup is left.
        Follow(Gift);

        Assert.Equal(100, OpenTheGift());
        Assert.False(IsOpen(PopupType.CustomMultipleRewards));

        game = game.Restart();
        PumoGame.Prepare();
        DeepLinksController.Init();
        game.EnterMap();
        Follow(Gift);
        Assert.False(IsOpen(PopupType.CustomMultipleRewards));
        Assert.True(IsOpen(PopupType.Info));
    }

    [Fact]
    public void A_gift_whose_chest_stayed_shut_when_the_game_ended_is_there_at_the_next_start_and_only_once()
    {
        game.EnterMap();
        Follow(Gift);
        Assert.True(IsOpen(PopupType.CustomMultipleRewards));

        // The game ends with the chest shut, once and again: nothing of the gift was taken, and nothing is lost.
        for (var start = 0; start < 2; start++)
        {
            // The returned game has to be stored before Follow, which runs the game held in the
            // field.
            game = StartAgain();
            Follow(Gift);
        }
        Assert.Equal(100, OpenTheGift());

        game = StartAgain();
        Follow(Gift);
        Assert.False(IsOpen(PopupType.CustomMultipleRewards));
        Assert.True(IsOpen(PopupType.Info));
    }

    [Fact]
    public void A_gift_whose_save_never_reached_the_service_is_not_given_again()
    {
        game.EnterMap();
        Follow(Gift);

        // The game keeps the gift in its own save and ends before the service hears of it.
        Device.IsOnline = false;
        int gold = myUser.Gold;
        Assert.Equal(100, OpenTheGift());

        // The restart happens while still offline, so the service has no record of the gift as
        // taken. The refusal below therefore rests on what the game saved itself.
        game = StartAgain();
        Device.IsOnline = true;
        Follow(Gift);
        Assert.False(IsOpen(PopupType.CustomMultipleRewards));
        Assert.True(IsOpen(PopupType.Info));
        // The gold of the opened chest survived the restart, and the second link added nothing to
        // it.
        Assert.Equal(gold + 100, myUser.Gold);

        // The next save that reaches the service names the gift, and spends its claim there.
        SaveLoadData.SaveUserDataInstance("Test");
        game.RunSeconds(2);
        Assert.NotNull(game.Service.Database.Query("SELECT Taken FROM link_claims WHERE LinkID = '202102'").Single()["Taken"]);
    }

    /// <summary>
    /// Restarts into a game that stands on the map and listens for links. It does not assign the
    /// field itself, so the caller must keep the result.
    /// </summary>
    HeadlessGame StartAgain()
    {
        var next = game.Restart();
        PumoGame.Prepare();
        DeepLinksController.Init();
        next.EnterMap();
        return next;
    }

    [Fact]
    public void A_gift_that_comes_away_from_the_map_waits_for_it_and_keeps_its_own_data_against_a_later_link()
    {
        Assert.True(IncomingLinks.Arrive(Gift));
        Assert.True(IncomingLinks.Arrive(Part + "shop"));
        game.RunSeconds(1);
        Assert.True(DeepLinksController.RewardPopupShow);
        // These are the gift's three rewards. The shop link that arrived after it carries none, so
        // the list would differ if the later link had replaced the gift's data.
        Assert.Equal(["goldamount", "booster2", "refillpack"], DeepLinksController.RewardType);

        game.EnterMap();
        Assert.Equal(100, OpenTheGift());
        Assert.False(DeepLinksController.RewardPopupShow);
    }

    /// <summary>
    /// Each row pairs a link, as an address or as JSON, with the flag it must raise. The flag is
    /// wrapped in a function so that it is read after the link was followed, not when the table is
    /// built. In the row that has both url and data, the url wins: fbconnect is raised, not the
    /// specialoffer in data.
    /// </summary>
    public static TheoryData<string, Func<bool>> Kinds => new()
    {
        { Part + "shop", () => DeepLinksController.LinkPartShopShow },
        { Part + "leaderboard", () => DeepLinksController.LinkPartLeaderboardShow },
        { Part + "supersale", () => DeepLinksController.LinkPartSuperSaleShow },
        { Part + "specialoffer", () => DeepLinksController.LinkPartSpecialOfferShow },
        { "https://pumopumo.invalid/playgame?deeplinktype=specialoffer&deeplinkid=8", () => DeepLinksController.LinkPartSpecialOfferShow },
        { "https://pumopumo.invalid/playgame?deeplinktype=fbconnect&deeplinkid=9", () => DeepLinksController.FacebookConnectFlag },
        { """{"deeplinkid":"10","deeplinktype":"linkpartappk","linkparttype":"shop"}""", () => DeepLinksController.LinkPartShopShow },
        { """{"url":"https://h/p?deeplinktype=fbconnect&deeplinkid=11","data":{"deeplinkid":"12","deeplinktype":"specialoffer"}}""", () => DeepLinksController.FacebookConnectFlag },
        { """{"data":{"deeplinkid":"13","deeplinktype":"specialoffer"}}""", () => DeepLinksController.LinkPartSpecialOfferShow },
        { """{"deeplinkid":"202102","deeplinktype":"reward","deeplinkreachhowmany":"5","rewardtype":"febtest","rewardamount":"1"}""", () => DeepLinksController.RewardPopupShow },
        { "https://pumopumo.invalid/playgame?deeplinktype=reward&deeplinkid=202102&deeplinkreachhowmany=5&deeplinkrewards=febtest", () => DeepLinksController.RewardPopupShow },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_link_raises_its_flag(string link, Func<bool> raised)
    {
        Follow(link);

        Assert.True(raised());
        // Once the flag is up, the parsed link must be cleared from both fields.
        Assert.Null(DeepLinksController.dataURL);
        Assert.Null(DeepLinksController.dataJSON);
    }

    /// <summary>
    /// An unknown type, a part link under the wrong key, an unknown part, and text that is no link.
    /// Follow still expects Arrive to accept each of them; they come to nothing later.
    /// </summary>
    [Theory]
    [InlineData("https://pumopumo.invalid/playgame?deeplinktype=simpleopenappk&deeplinkid=1")]
    [InlineData("https://pumopumo.invalid/playgame?deeplink=linkpartappk&deeplinkid=1&linkparttype=shop")]
    [InlineData("https://pumopumo.invalid/playgame?deeplinktype=linkpartappk&deeplinkid=1&linkparttype=attic")]
    [InlineData("not a link")]
    public void A_link_that_asks_for_nothing_known_raises_nothing(string link)
    {
        Follow(link);

        Assert.False(DeepLinksController.LinkPartShopShow || DeepLinksController.RewardPopupShow || DeepLinksController.FacebookConnectFlag);
    }

    [Fact]
    public void A_gift_list_with_fewer_amounts_gets_0_for_the_rest_and_an_unknown_gift_voids_it()
    {
        // The keys are built from the link's id and its gift name: id 5 and name short give
        // deeplink_5_short and deeplink_amount_5_short.
        game.Platform.Overrides[RemoteSettings.FileName] = """
            { "deeplink_5_short": "goldamount,booster2,booster3", "deeplink_amount_5_short": "100,x",
              "deeplink_5_odd": "goldamount,castle", "deeplink_amount_5_odd": "1,1" }
            """;
        RemoteSettings.Refresh();
        game.RunSeconds(0.1);

        (DeepLinksController.dataURL, DeepLinksController.deepLinksId) = (new() { ["deeplinkrewards"] = "short" }, "5");
        DeepLinksController.SetFlags("reward", false);
        // 100 is read as it stands, x is no number and becomes 0, and the missing third amount
        // becomes 0 as well.
        Assert.Equal([100, 0, 0], DeepLinksController.RewardAmount);

        // The first gift left the flag up, so it is lowered here. Otherwise the last check could
        // not tell whether the second gift was refused.
        DeepLinksController.RewardPopupShow = false;
        (DeepLinksController.dataURL, DeepLinksController.deepLinksId) = (new() { ["deeplinkrewards"] = "odd" }, "5");
        DeepLinksController.SetFlags("reward", false);
        Assert.False(DeepLinksController.RewardPopupShow);
    }

    [Fact]
    public void A_link_that_comes_before_the_game_listens_waits_for_it()
    {
        // The constructor has already called Init for the first game, so a fresh one is made in
        // which nothing listens yet.
        game.Dispose();
        game = MapGame.Passed(30);
        Assert.True(IncomingLinks.Arrive(Part + "leaderboard"));
        game.RunSeconds(1);
        Assert.False(DeepLinksController.LinkPartLeaderboardShow);

        // A second Init must do no harm: the waiting link is still delivered and raises its flag.
        DeepLinksController.Init();
        DeepLinksController.Init();
        game.RunSeconds(1);

        Assert.True(DeepLinksController.LinkPartLeaderboardShow);
    }
}
