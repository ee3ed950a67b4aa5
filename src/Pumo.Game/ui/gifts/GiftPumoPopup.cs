/*
 * Turns the name and amount pairs in myUser.userGiftPumo into a list of gifts, grants them and
 * shows them. The list is built with the object, before OnCreated empties the profile's record, so
 * Build can still draw what was given. Closing the popup grants nothing; it hides the popup and
 * resumes entering the map.
 */
namespace Pumo.Game;

/// <summary>A gift from the server. It is granted and saved as the popup opens, so that it is given exactly once.</summary>
public sealed class GiftPumoPopup : Popup
{
    /// <summary>
    /// The order here is the order in which the gifts are shown.
    /// </summary>
    static readonly (string Name, RewardType Type)[] kinds =
    [
        ("Gold", RewardType.Gold), ("RefillPack", RewardType.RefillLives),
        ("Booster1", RewardType.Rapid), ("Booster2", RewardType.Torpedo), ("Booster3", RewardType.Twister),
        ("Booster4", RewardType.Smasher), ("Booster5", RewardType.Laser),
        ("SuperBall1", RewardType.SuperBall1New), ("SuperBall2", RewardType.SuperBall2New),
        ("SuperBall3", RewardType.SuperBall3New),
    ];

    /// <summary>
    /// Names with no positive amount drop out. With Gold 100, Booster2 3 and RefillPack 1, three
    /// gifts remain: gold, the refill and the torpedoes, in that order.
    /// </summary>
    readonly List<Gift> gifts =
        [.. kinds.Select(kind => new Gift(kind.Type, GetGiftAmount(kind.Name))).Where(gift => gift.Count > 0)];

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideGiftPumoPopup();
        ResumeMapEntering();
    }

    protected override void OnCreated()
    {
        gifts.ForEach(gift => gift.GrantAsPresent("giftPumo"));
        myUser.userGiftPumo = [];
        // The save comes last so that it holds both the granted gifts and the emptied record.
        // Saving before the record is emptied would leave the gift there to be granted again.
        SaveLoadData.SaveUserDataInstance("GiftPumo", false);
    }

    /// <summary>
    /// A missing name, or a value that does not read as a whole number, counts as 0, which the
    /// filter on gifts then removes.
    /// </summary>
    static int GetGiftAmount(string giftName) =>
        int.TryParse($"{myUser.userGiftPumo.GetValueOrDefault(giftName)}", CultureInfo.InvariantCulture, out var amount)
            ? amount
            : 0;

    [Template("Popup/GiftPumo")]
    static Node Build(GiftPumoPopup popup) =>
        Kit.Dialog(popup, "gift_title",
            Kit.Mascot(Mood.Cheer, 170),
            Kit.Paragraph("gift_from_pumo", lines: 1),
            Gift.Display(popup.gifts),
            Kit.Buttons(Kit.Primary("collect", popup.ClosePopup)));

    [Sample("popup-server-gift")]
    static void Sample()
    {
        myUser.userGiftPumo = new() { ["Gold"] = 100, ["Booster2"] = 3, ["RefillPack"] = 1 };
        Popups.ShowGiftPumoPopup();
    }
}
