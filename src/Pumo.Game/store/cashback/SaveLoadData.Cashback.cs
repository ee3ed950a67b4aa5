namespace Pumo.Game;

public sealed partial class SaveLoadData
{
    /// <summary>A live cashback that is newer than the copy's, as the server sent it, stays.</summary>
    [CopyMadeLive]
    static Action KeepNewerCashback(User copy)
    {
        var cashback = myUser.userCashbackData;
        return () =>
        {
            if (copy.CashbackData.version <= cashback.version)
                myUser.userCashbackData = cashback;
        };
    }
}
