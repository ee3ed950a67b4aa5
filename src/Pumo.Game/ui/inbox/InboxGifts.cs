namespace Pumo.Game;

/// <summary>Lives that are won do not enter the stock, which may be full: they wait in the inbox.</summary>
public static class InboxGifts
{
    public static void AddRefills(int count) => Add(count, "pack_life", "Refill pack", "number_of_lives");

    public static void AddLives(int count) => Add(count, "daily_life", "PumoPumo", "free_life_received");

    // The inbox tells messages apart by their senders, so each gets one that is not in use.
    static void Add(int count, string type, string sender, string textKey) => myUser.AddRangeMessageOfMessage(
    [
        .. Enumerable.Range(0, int.MaxValue)
            .Select(number => new Message(type, $"{sender}{DateText.From(Clock.Now)}{number}", "", Language.Get(textKey)))
            .Where(message => !myUser.ListOfReceivedMessages.Contains(message))
            .Take(count),
    ]);
}
