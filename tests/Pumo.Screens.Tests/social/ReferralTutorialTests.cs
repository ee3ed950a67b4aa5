/*
 * Plays the referral tutorial from its information popup on the map, through a spotlight there and
 * a second one in the settings, to the programme's own screen. Tests that start it call
 * `ReferralController.Instance.Initialize` and let the game run a second before entering the map,
 * where the offer is made. Closing the information popup brings up the first `Spot`; clicking it
 * leads to the next. The last three tests skip that path and show prepared samples, to check
 * portraits, taps and what the hand and hint cover.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The programme's tutorial on the map, how it makes room for the other spotlights there, and the programme's screen.</summary>
public sealed class ReferralTutorialTests
{
    [Fact]
    public void After_the_scrapbook_s_spotlight_the_programme_s_tutorial_waits_until_another_level_is_passed()
    {
        using var game = MapGame.Passed(40);
        ReferralController.Instance.Initialize($"{myUser.DeviceID}|", false);
        game.RunSeconds(1);
        var map = game.EnterMap();
        Assert.Contains(PopupType.ReferralsInfo, MapGame.OpenPopups);
        Popups.CloseAllPopups();

        // The trip's spotlight came instead, the way the first entry of a run orders them.
        map.StartScrapbookTutorial("In");
        game.RunSeconds(1);

        // Entering the map again at the same level must not bring the offer back, since the
        // scrapbook's spotlight has just had its turn.
        game.EnterMap();
        Assert.DoesNotContain(PopupType.ReferralsInfo, MapGame.OpenPopups);

        // One more level passed, from 40 to 41, is what lets the offer return.
        MapSamples.Advance(41);
        game.EnterMap();
        Assert.Contains(PopupType.ReferralsInfo, MapGame.OpenPopups);
        game.Click("Close");
        game.RunUntil(() => game.CanClick("Spot"), 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_greeting_goes_on_once_the_player_is_back_on_the_map_from_the_tutorial(bool followed)
    {
        using var game = MapGame.Passed(35, firstEntry: true);
        ReferralController.Instance.Initialize($"{myUser.DeviceID}|", false);
        game.RunSeconds(1);
        game.EnterMap();

        // The greeting's earlier popups, taken as a player would, up to the programme's.
        for (int popup = 0; popup < 10 && !MapGame.OpenPopups.Contains(PopupType.ReferralsInfo); popup++)
        {
            // The daily prize is claimed, while other popups are left with Escape. The limit of
            // ten rounds lets a greeting that never reaches the programme fail at the assertion
            // below instead of looping for ever.
            if (Popups.IsPopupOpened(PopupType.DailyPrize))
                Popups.publicGetPopupObject(PopupType.DailyPrize)!.Get<DailyPrizePopup>()!.ClaimDailyReward();
            else
                game.Press(Key.Escape);
            game.RunSeconds(1);
        }
        Assert.Equal([PopupType.ReferralsInfo], MapGame.OpenPopups);
        game.Click("Close");
        game.RunUntil(() => game.CanClick("Spot"), 5);
        game.Click("Spot");
        game.RunUntil(() => game.Texts.Contains(Language.Get("referrals_step_1")), 5);
        if (followed)
        {
            game.Click("Spot");
            game.RunSeconds(1);
            Assert.False(ReferralController.Instance.IsInTutorial());
            // This closes the programme's screen and leaves the settings open, so both cases reach
            // the last Escape from the same place.
            game.Press(Key.Escape);
            game.RunSeconds(1);
        }
        // The greeting's next popup must hold back while the player is still in the settings.
        Assert.DoesNotContain(PopupType.LevelPlay, MapGame.OpenPopups);

        // Closing the settings, with or without the programme seen, brings the player back to the map and the greeting on.
        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal([PopupType.LevelPlay], MapGame.OpenPopups);
    }

    [Fact]
    public void A_tutorial_left_on_its_first_spotlight_is_not_offered_again_after_a_restart()
    {
        var first = MapGame.Passed(40);
        ReferralController.Instance.Initialize($"{myUser.DeviceID}|", false);
        first.RunSeconds(1);
        first.EnterMap();
        first.Click("Close");
        first.RunUntil(() => first.CanClick("Spot"), 5);

        using var game = first.Restart();
        PumoGame.Prepare();
        // Passing another level brings back an offer that was merely put off, so its absence here
        // shows that the tutorial counts as seen once its first spotlight has come up.
        MapSamples.Advance(41);
        ReferralController.Instance.Initialize($"{myUser.DeviceID}|", false);
        game.RunSeconds(1);
        game.EnterMap();
        Assert.DoesNotContain(PopupType.ReferralsInfo, MapGame.OpenPopups);
        Assert.False(game.CanClick("Spot"));
    }

    [Fact]
    public void Each_spotlight_of_the_tutorial_says_what_it_leads_to_and_a_hand_taps_it()
    {
        using var game = MapGame.Passed(40);
        ReferralController.Instance.Initialize($"{myUser.DeviceID}|", false);
        game.RunSeconds(1);
        game.EnterMap();
        game.Click("Close");
        game.RunUntil(() => game.CanClick("Spot"), 5);
        Assert.Contains(Language.Get("referrals_description2"), game.Texts);
        Assert.True(Scenes.Stage.Find("SpotlightHand")!.IsActiveInTree);

        game.Click("Spot");
        // The second spotlight is recognised by its text, because both are named `Spot` and a
        // clickable `Spot` alone would not tell them apart.
        game.RunUntil(() => game.Texts.Contains(Language.Get("referrals_step_1")), 5);
        Assert.DoesNotContain(Language.Get("referrals_description2"), game.Texts);
        game.Click("Spot");
        Assert.Contains(PopupType.Referrals, MapGame.OpenPopups);
    }

    [Fact]
    public void A_referred_friend_shows_their_own_portrait_and_their_detail_goes_at_a_tap()
    {
        using var game = NewGame();
        game.Run(Sample.All.Single(sample => sample.Name == "popup-referrals-friends").Show(), 180);
        game.RunSeconds(2);

        // The reward's panel dims the programme's screen and keeps its buttons from a tap until it is collected.
        Assert.False(game.CanClick("Info"));
        game.Click("collect");
        Assert.True(game.CanClick("Info"));

        // The sample's friends have no account: they look as their devices do in a team.
        var rows = Popups.publicGetPopupObject(PopupType.Referrals)!.Descendants()
            .Where(node => node.Name.StartsWith("Friend_", StringComparison.Ordinal) && node.IsActiveInTree).ToList();
        // `Zip` below stops at the shorter sequence, so without this count a missing row would go
        // unnoticed.
        Assert.Equal(2, rows.Count);
        // The pairs also fix the order of the rows: the second sample friend comes first.
        foreach (var (device, friend) in ((string[])["sample-friend-2", "sample-friend-1"]).Zip(rows))
            Assert.Contains(friend.GetAllInChildren<Image>(), image => image.Art == SocialPictures.Of(device));
        var row = rows[0];

        game.Click(row.Name);
        Assert.True(game.CanClick("FriendDetail"));
        game.RunSeconds(1);
        var detail = game.FindClickable("FriendDetail")!.WorldBox;
        // The point lies within the detail, a quarter of its width from the centre and an eighth
        // of its height in from the `Max.Y` edge, so the tap lands on the detail itself and not
        // beside it.
        game.ClickAt(new(detail.Centre.X - detail.Width / 4, detail.Max.Y - detail.Height / 8));
        game.RunSeconds(1);
        Assert.False(game.CanClick("FriendDetail"));
        Assert.True(game.CanClick(row.Name));
    }

    [Theory]
    [InlineData(1366)]
    [InlineData(1024)]
    public void On_the_map_the_hand_on_the_gear_covers_neither_the_piggy_bank_nor_any_other_button(int width)
    {
        using var game = NewGame();
        // The size is set before the sample is shown, so that the map is laid out for it. Both
        // widths share the height 768, which gives one wide screen and one of 4:3.
        Screen.Resize(width, 768);
        game.Run(Sample.All.Single(sample => sample.Name == "map-spotlight").Show(), 180);
        game.RunSeconds(2);

        var spotlight = Scenes.Find<SpotlightUI>()!.Node;
        var hand = spotlight.Find("SpotlightHand")!;
        var picture = hand.Children.Single().WorldBox.Grown(-0.25f);
        var spot = spotlight.Find("Spot")!.WorldBox;
        // Buttons of the spotlight itself are left out, and so is any whose centre lies in the
        // spot, since the hand is meant to point there. The piggy bank is added by name.
        var others = Map._instance!.canvasHUD.Node.GetAllInChildren<Button>()
            .Where(button => button.Node.IsActiveInTree && !button.Node.IsUnder(spotlight) && !spot.Contains(button.Node.WorldBox.Centre))
            .Select(button => button.Node).Append(Scenes.FindNode("PiggyBank")!).ToList();
        // This makes sure that the piggy bank's button is really among those compared, as the
        // check below would pass on a list that lacks it.
        Assert.Contains(others, node => node.Name == "Piggy" && node.IsActiveInTree);

        Assert.DoesNotContain(others, node => hand.Opacity > 0 && node.WorldBox.Overlaps(picture));
    }

    [Fact]
    public void In_the_settings_the_hint_and_the_hand_of_the_spotlight_cover_no_other_button()
    {
        using var game = NewGame();
        game.Run(Sample.All.Single(sample => sample.Name == "popup-settings-referrals").Show(), 180);
        game.RunSeconds(2);

        var spotlight = Scenes.Find<SpotlightUI>()!.Node;
        // `Single` also requires that exactly one hint is active.
        var card = spotlight.Children.Single(node => node.Name.Contains("Hint", StringComparison.Ordinal) && node.IsActiveInTree).WorldBox;
        var hand = spotlight.Find("SpotlightHand")!.Children.Single().WorldBox.Grown(-0.25f); // The picture's corners are clear.
        var target = Scenes.FindNode("refer_a_friend")!;
        // The target, whatever lies inside it and whatever holds it are left out, because the
        // spotlight is meant to touch them.
        var others = Popups.publicGetPopupObject(PopupType.Settings)!.GetAllInChildren<Button>()
            .Where(button => button.Node.IsActiveInTree && !button.Node.IsUnder(spotlight) && !button.Node.IsUnder(target)
                && !target.IsUnder(button.Node))
            .ToList();
        // An empty list would pass the overlap check without proving anything, so several buttons
        // must have been found.
        Assert.True(others.Count > 5);
        Assert.DoesNotContain(others, button => button.Node.WorldBox.Overlaps(card) || button.Node.WorldBox.Overlaps(hand));
        // With both corners inside the spotlight's box, the whole hint is inside it too.
        Assert.True(spotlight.WorldBox.Contains(card.Min) && spotlight.WorldBox.Contains(card.Max));
    }
}
