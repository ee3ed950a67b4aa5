/*
 * Opens popups that belong to the application rather than to a level's play, such as settings,
 * terms, update, feedback and rating, and works them by button name. xUnit builds a new instance
 * for every test case, so each starts with its own game, which Dispose ends. Results are read from
 * the saved player, the addresses the platform was asked to open, the texts on screen, and static
 * time and popup state. Where a test sends feedback, a LocalTransport function plays the server,
 * and null means that no answer comes.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class ApplicationPopupTests : IDisposable
{
    const string Page = "https://pumo.example/page";

    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_settings_save_a_switch_at_once_and_copy_the_id()
    {
        Popups.ShowSettingsPopup();

        game.Click("music");
        game.Click("Copy");

        // Saved() is read with the settings still open, so the second switch, the music, was
        // written by the click itself and not on closing.
        Assert.Equal([true, false], Saved().SoundMusicSettings);
        Assert.Equal(myUser.DeviceID, Device.Clipboard);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("leave_level")]
    public void In_a_level_the_settings_hold_the_play_until_the_last_popup_has_closed(string? entry)
    {
        game.Enter(Hopeless);
        game.Click("Pause");
        game.Click("settings");
        if (entry is not null)
            game.Click(entry);

        game.RunSeconds(60);
        // A minute on, the pause still holds and one popup is open: the settings, or what
        // leave_level led to, has taken the pause popup's place.
        Assert.Equal((true, 1), (Main.isGamePaused, Popups.GetOpenedPopupsCount()));

        game.Press(Key.Escape);
        game.RunSeconds(0.5);
        Assert.Equal((false, 1, false), (Main.isGamePaused, Time.Scale, Popups.IsAnyPopupOpened()));
    }

    [Fact]
    public void Only_accepting_closes_the_terms()
    {
        AppSettings.Set("privacyPage", Page);
        Popups.ShowPrivacyPolicyPopup();
        game.Click("privacy_policy");
        game.Press(Key.Escape);
        game.RunSeconds(1);

        // This click needs the terms to be open still, so it also shows that Escape did not close
        // them.
        game.Click("privacy_agree");

        Assert.True(Saved().privacyPolicyAccepted && myUser.clickedOnPrivacyPolicyLinks);
        Assert.Single(game.Platform.Device.OpenedAddresses);
        Assert.False(Popups.IsAnyPopupOpened());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_forced_update_cannot_be_left(bool isForced)
    {
        GameSettings.forceUpdate = isForced;
        AppSettings.Set("storePage", Page);
        Popups.ShowUpdatePopup();

        game.Click("update");
        // Escape comes after the visit to the store, so a forced update has to withstand both.
        game.Press(Key.Escape);
        game.RunSeconds(0.3);

        Assert.Equal(isForced, Popups.IsPopupOpened(PopupType.Update));
        Assert.Equal([new Uri(AppSettings.StorePage)], game.Platform.Device.OpenedAddresses);
    }

    [Fact]
    public void The_quit_question_stops_time_and_gives_it_back()
    {
        Popups.ShowQuitAppPopup();
        Assert.Equal(0, Time.Scale);

        game.Click("stay");
        game.RunSeconds(0.5);

        Assert.Equal((1, false), (Time.Scale, Loop.IsQuitting));
    }

    /// <summary>
    /// The failing rows break one rule at a time: an empty field, an address without a dot, an
    /// address with a space, a message of four letters. "Hello" with its five letters passes.
    /// </summary>
    [Theory]
    [InlineData("", "Hello", "req_field")]
    [InlineData("a@b", "Hello", "invalid_email")]
    [InlineData("a@b.c d", "Hello", "invalid_email")]
    [InlineData("a@b.c", "Hell", "invalid_message")]
    [InlineData("a@b.c", "Hello", null)]
    public void Feedback_is_sent_only_when_the_form_is_right(string address, string message, string? complaint)
    {
        var calls = new List<HttpCall>();
        Device.IsOnline = true;
        Http.Transport = new LocalTransport(call =>
        {
            calls.Add(call);
            return null;
        });
        Popups.ShowFeedbackPopup();
        game.Click("Topic");
        game.Click("Option1");
        game.Click("your_email");
        game.Type(address);
        game.Click("your_message");
        game.Type(message);

        game.Click("send");

        if (complaint is null)
            Assert.Contains("\"subjectID\":1", Assert.Single(calls).Text);
        else
            Assert.True(calls.Count == 0 && game.Texts.Contains(Language.Get(complaint)));
    }

    [Theory]
    [InlineData("rate_it", true, 1)]
    [InlineData("Close", true, 0)]
    [InlineData("remind_me_later", false, 0)]
    public void Only_later_lets_the_rate_prompt_come_back(string button, bool isFinal, int storeVisits)
    {
        myUser.RateItLastDate = Clock.Now.AddDays(-9);
        AppSettings.Set("storePage", Page);
        Popups.ShowRateAppPopup();

        game.Click(button);
        game.RunSeconds(0.5);

        // A final choice stores DateTime.MinValue, while later stores today in place of the date
        // nine days back. The time of day is left out, since the clock may have moved on while the
        // popup closed.
        Assert.Equal(isFinal ? DateTime.MinValue : Clock.Now.Date, myUser.RateItLastDate.Date);
        Assert.Equal((false, storeVisits), (Popups.IsAnyPopupOpened(), game.Platform.Device.OpenedAddresses.Count));
    }

    [Fact]
    public void A_low_rating_whose_feedback_hangs_keeps_the_form_for_another_try()
    {
        Device.IsOnline = true;
        Http.Transport = new LocalTransport(_ => null);
        Popups.ShowRateAppPopupIOS();
        game.Click("Star3");
        game.Click("rate_it");
        game.Click("your_message");
        game.Type("Too hard");
        game.Click("send");
        game.Await(PopupType.Info);
        game.Click("ok");

        // An answer comes just when the body ends in the form-encoded "RatedStars: 3". The stars
        // are not chosen again, so the form must have kept them for this send to succeed and close
        // it.
        Http.Transport = new LocalTransport(call => call.Text.EndsWith("RatedStars%3A+3") ? HttpAnswer.Ok("") : null);
        game.Click("send");
        game.RunSeconds(1);

        Assert.False(Popups.IsAnyPopupOpened());
    }

    [Theory]
    [InlineData(PopupType.PrivacyPolicy, "termsPage", "terms_of_use")]
    [InlineData(PopupType.PrivacyPolicy, "privacyPage", "privacy_policy")]
    [InlineData(PopupType.Settings, "siblingTrackingLink", "more_games")]
    [InlineData(PopupType.Update, "storePage", "update")]
    [InlineData(PopupType.RateApp, "storePage", "rate_it")]
    public void A_link_is_offered_only_once_it_has_an_address(PopupType popup, string setting, string button)
    {
        Popups.Open(popup);
        game.RunSeconds(0.5);
        Assert.DoesNotContain(Language.Get(button), game.Texts);

        // The popup is closed and opened anew around the change, so the test says nothing of an
        // address that arrives while it is open.
        Popups.CloseAllPopups();
        AppSettings.Set(setting, Page);
        Popups.Open(popup);
        game.Click(button);
        Assert.Equal([new Uri(Page)], game.Platform.Device.OpenedAddresses);
    }

    [Theory]
    [InlineData("http://127.0.0.1:5380/", true)]
    [InlineData("https://pumo.example/", false)]
    public void Everything_is_said_to_stay_here_only_while_the_service_is_here(string service, bool isSaid)
    {
        AppSettings.ServiceAddress = service;
        Popups.ShowPrivacyPolicyPopup();
        game.RunSeconds(0.5);

        Assert.Equal(isSaid, game.Texts.Contains(Language.Get("privacy_local_text")));
    }

    [Fact]
    public void No_rating_is_asked_for_without_a_store()
    {
        Pass(30);
        myUser.RateItLastDate = Clock.Now.AddYears(-1);
        Assert.False(myUser.RateApp());

        // The 30 passed and the date a year back stay as they were, so the store's address alone
        // turns the answer.
        AppSettings.Set("storePage", Page);
        Assert.True(myUser.RateApp());
    }
}
