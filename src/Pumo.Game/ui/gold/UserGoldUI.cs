namespace Pumo.Game;

/// <summary>Shows the player's gold. What he spends is gone at once; what he gains flies in coin by coin.</summary>
public sealed class UserGoldUI : Component
{
    const int MostCoins = 7;

    Label goldAmountTxt = null!;
    Node coin = null!;
    int numOfCoinsToAnimate;
    int numOfGoldToAdd;
    int flyingCoinsEndAnimation;

    /// <summary>The amount on show, which lags behind the profile's while coins fly.</summary>
    public int goldStatusUI
    {
        get;
        private set
        {
            field = value;
            goldAmountTxt.SetNumber(value);
        }
    }

    /// <summary>Where the flying coins land, in the world.</summary>
    public Vector2 Destination => coin.Position;

    /// <param name="openedFrom">What the shop is told about where it was opened.</param>
    public static Node Build(string openedFrom = "Map")
    {
        var widget = new UserGoldUI();
        return Kit.Counter(Kit.Icon("Icons/gold", Kit.CounterIcon).Bind(out widget.coin), out widget.goldAmountTxt,
            Kit.Round(Glyph.Plus, () => widget.BtnBuyGold(openedFrom), Kit.CounterButton, Tone.Green).Named("BuyGold"))
            .Named("Gold").Having(widget);
    }

    /// <param name="goldAdded">Negative for gold that was spent.</param>
    public static void UpdateElements(int goldAdded)
    {
        foreach (var widget in Scenes.FindAll<UserGoldUI>().ToList())
        {
            widget.StartCoinAnimation(goldAdded);
        }
    }

    public void BtnBuyGold(string openedFrom)
    {
        SingletonePopupMain.Instance.ShowShopPopupNew(openedFrom);
        PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_buyGold, null, openedFrom);
    }

    /// <summary>A flying coin has reached a gold counter, so other displays of the gold may follow it.</summary>
    public static event Action? CoinLanded;

    public void OnFlyingCoinEnd()
    {
        CoinLanded?.Invoke();
        coin.Bump();
        bool last = ++flyingCoinsEndAnimation >= numOfCoinsToAnimate;
        int share = Calc.RoundToInt((float)numOfGoldToAdd / numOfCoinsToAnimate);
        goldStatusUI = last ? myUser.Gold : Math.Min(myUser.Gold, goldStatusUI + share);
    }

    protected override void OnEnabled() => goldStatusUI = myUser.Gold;

    void StartCoinAnimation(int goldAdded)
    {
        if (goldAdded <= 0)
        {
            goldStatusUI = goldAdded < 0 ? myUser.Gold : goldStatusUI;
            return;
        }

        numOfGoldToAdd = goldAdded;
        numOfCoinsToAnimate = Math.Min(goldAdded, MostCoins);
        flyingCoinsEndAnimation = 0;
        for (int i = 0; i < numOfCoinsToAnimate; i++)
        {
            Run(SendCoin(Chance.Looks.Range(0.1f, 1f)));
        }

        // On the window's time, as popups are: gold is mostly won under a popup that stops the game's.
        Routine SendCoin(float delay)
        {
            yield return Wait.RealSeconds(delay);
            Node.Add(Kit.Icon("Icons/gold", 56)).Attach<GoldFly>().StartAnimation(this);
        }
    }
}
