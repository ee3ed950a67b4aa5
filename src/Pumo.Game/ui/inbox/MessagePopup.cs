using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

/// <summary>
/// The inbox: lives and gate keys to take, and friends' requests to answer. It follows the messages while it is open.
/// </summary>
public sealed partial class MessagePopup : Popup
{
    const string SingleLife = "daily_life";
    const int MondayGiftLives = 3;

    /// <summary>The messages that have a row, or are counted in one.</summary>
    readonly HashSet<Message> shown = [];

    /// <summary>The row that further single lives join, until it holds a full stock.</summary>
    MessageEntryPrefab? openGroup;

    /// <summary>The room in the stock that accepted lives go to, which is the arena's while one is played.</summary>
    static int MissingLives => myUser.InfinityLivesOnByGameMode() ? 0 : myUser.GetMaxLives() - myUser.GetLivesByGameMode();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        closeAction?.Invoke();
        Popups.HideMessagePopup();
    }

    /// <summary>Asks for what friends have sent since, and shows it as it comes.</summary>
    protected override void OnCreated()
    {
        NetworkAccount.Refresh();
        ShowFriendRequests();
        Run(CheckMessage());
    }

    /// <summary>Asks who wants to be the player's friend, and gives each a row to accept or refuse.</summary>
    private partial void ShowFriendRequests();

    /// <summary>Whether a row of the inbox waits for an answer to a request for friendship.</summary>
    private partial bool HasFriendRequests();

    Routine CheckMessage()
    {
        while (true)
        {
            SetMessagesList();
            yield return Wait.RealSeconds(1);
        }
    }

    void SetMessagesList()
    {
        foreach (var message in myUser.ListOfReceivedMessages.Where(shown.Add))
            AddRow(message);
        emptyMsg.Active = myUser.ListOfReceivedMessages.Count == 0 && !HasFriendRequests();
        AfterCreateField();
    }

    void AddRow(Message message)
    {
        switch (message.messageType)
        {
            case SingleLife:
                SetLivesFromPumo();
                break;
            case "pack_life":
                GiftRow(message, "life_refill", EnumEventLifeGet.ShopPackage,
                    myUser.GetMaxLives(), GameSettings.logUseLifeFromPackage);
                break;
            case "gift1":
                GiftRow(message, "gift", EnumEventLifeGet.DevineMonday, MondayGiftLives, GameSettings.logUseDivineMondayGift);
                break;
            case "daily1" or "daily3":
                GiftRow(message, "life", EnumEventLifeGet.DailyPrize,
                    message.messageType[^1] - '0', GameSettings.logUseLifeFromDaily);
                break;
            default:
                AddFriendRow(message);
                break;
        }
    }

    /// <summary>The row of a message that a friend sent: a life, a request for one, a gate key or a request for a key.</summary>
    private partial void AddFriendRow(Message message);

    void GiftRow(Message message, string icon, EnumEventLifeGet source, int lives, string saveReason) =>
        LivesRow(icon, message.messageDescription, row => TakeLives(row, message, source, lives, saveReason));

    void SetLivesFromPumo()
    {
        if (!openGroup.IsAlive() || !openGroup.Node.Active || openGroup.Lives >= myUser.GetMaxLives())
            openGroup = LivesRow("life", Language.Get("msg_pumolives_desc"), AcceptLivesFromPumo);
        openGroup.Lives++;
    }

    bool TakeLives(MessageEntryPrefab row, Message message, EnumEventLifeGet source, int lives, string saveReason)
    {
        if (MissingLives <= 0)
            return false;

        myUser.AddUserLives(source, lives);
        Remove(row, message);
        SaveLoadData.SaveUserDataInstance(saveReason, false);
        return true;
    }

    /// <summary>Takes as many of a row's lives as there is room for.</summary>
    void AcceptLivesFromPumo(MessageEntryPrefab row)
    {
        if (MissingLives <= 0)
            return;

        var wanted = Math.Min(row.Lives, MissingLives);
        var taken = myUser.ListOfReceivedMessages.Where(message => message.messageType == SingleLife).Take(wanted).ToList();
        taken.ForEach(Forget);
        myUser.AddUserLives(EnumEventLifeGet.DailyPrize, taken.Count);
        SaveLoadData.SaveUserDataInstance(GameSettings.logUseLifeFromPumo, false);
        row.Lives -= wanted;
        if (row.Lives == 0 || taken.Count < wanted)
            row.Node.Hidden().Destroy();
        AfterCreateField();
    }

    void Remove(MessageEntryPrefab row, Message message)
    {
        Forget(message);
        row.Node.Hidden().Destroy();
        AfterCreateField();
    }

    void Forget(Message message)
    {
        myUser.RemoveMessageFromList(message);
        shown.Remove(message);
    }

    /// <summary>A full stock switches off the buttons of every row with lives.</summary>
    void AfterCreateField()
    {
        foreach (var row in list.Content.Children.Select(child => child.Get<MessageEntryPrefab>()!)
            .Where(row => row.CarriesLives))
            row.button.Interactable &= MissingLives > 0;
    }
}
