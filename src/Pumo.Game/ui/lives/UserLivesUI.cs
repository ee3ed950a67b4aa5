namespace Pumo.Game;

/// <summary>Shows the lives of the game mode and the time to the next one, and opens the lives popup.</summary>
public sealed partial class UserLivesUI : Component
{
    const string ShineSeenKey = "HasSeenShine";
    const int UsualMaxLives = 5;
    const int SecondsPerLife = 1800;

    Label livesCountTxt = null!;
    Label timeToNextLifeTxt = null!;
    Image livesHeartSprite = null!, emptyHeartSprite = null!;
    Node livesInfinitySprite = null!;
    Node? indicator;
    Node? shineParticle;
    Node? mailIcon;
    Node? countdown;
    Label? unlimitedTxt;

    /// <summary>The messages that wait for the player; an accepted gate key needs nothing of him.</summary>
    /// <summary>Asked once a second: counted without an enumerator made for it.</summary>
    public static int WaitingMessages
    {
        get
        {
            var count = 0;
            foreach (var message in myUser.ListOfReceivedMessages ?? [])
                count += message.messageType != "gateKeyAccepted" ? 1 : 0;
            return count;
        }
    }

    public void ActionShowMoreLives()
    {
        shineParticle?.Active = false;
        SingletonePopupMain.Instance.Open<ClickableLivesPopup>(PopupType.ClickableLives)?.OnShow();
    }

    protected override void OnCreated()
    {
        if (shineParticle is not null && StoredSettings.GetInt(ShineSeenKey) == 0)
        {
            StoredSettings.SetInt(ShineSeenKey, 1);
            shineParticle.Active = true;
        }
    }

    protected override void OnEnabled() => Run(Refresh());

    /// <summary>
    /// A scene sets its game mode as it is created, after a widget kept with it or built with it has chosen its heart, so
    /// the heart is the mode's once every component of the scene has been created.
    /// </summary>
    protected override void OnStarted() => ShowHeartOfMode();

    void ShowHeartOfMode()
    {
        var heart = Art.Get(PlayedLevel.LifeIcon);
        if (livesHeartSprite.Art == heart)
            return;
        (livesHeartSprite.Art, emptyHeartSprite.Art) = (heart, heart);
    }

    Routine Refresh()
    {
        while (true)
        {
            indicator?.Active = myUser.GetLivesByGameMode() < myUser.GetMaxLives() && LifeVideo.IsReady;
            CheckingTimeOfLives();
            mailIcon?.Active = WaitingMessages > 0;
            yield return Wait.Seconds(1);
        }
    }

    void CheckingTimeOfLives()
    {
        ShowHeartOfMode();
        myUser.CheckUserLives();
        int lives = myUser.GetLivesByGameMode();
        bool unlimited = myUser.InfinityLivesOnByGameMode();
        livesInfinitySprite.Active = unlimited;
        if (unlimited)
            livesCountTxt.Text = "";
        else
            livesCountTxt.SetNumber(lives);
        livesHeartSprite.FillAmount = unlimited ? 1 : (float)lives / myUser.GetMaxLives();
        countdown?.Active = !unlimited;
        unlimitedTxt?.Node.Active = unlimited;
        if (unlimited)
        {
            string left = myUser.InfinityLivesTimeLeftByGameMode();
            timeToNextLifeTxt.Text = left;
            unlimitedTxt?.Text = Kit.Filled("lives_unlimited_for", "[time]", left);
        }
        else if (myUser.IsLivesFullByGameMode())
        {
            timeToNextLifeTxt.Text = Language.Get("lives_full");
            Map.livesNotificationTime = 0;
        }
        else
        {
            // A refill base ahead of a clock that was set back counts as no time waited: the whole wait, not more.
            // Set from figures on the stack, so that a map at rest makes no text each second.
            double seconds = myUser.TimeToNextLifeInSecondsByMode();
            Span<char> figures = stackalloc char[8];
            TimeSpan.FromSeconds(Math.Min(seconds, SecondsPerLife))
                .TryFormat(figures, out var length, @"mm\:ss", CultureInfo.InvariantCulture);
            timeToNextLifeTxt.SetText(figures[..length]);
            Map.livesNotificationTime = seconds + (UsualMaxLives - 1 - lives) * SecondsPerLife;
        }
    }
}
