namespace Pumo.Game;

// The ranking event's news, which the wheel after a retry waits behind.
public partial class Map
{
    static partial bool IsRankingNoticeDue => myUser.RankingEvent.ShouldShowPopup();
}
