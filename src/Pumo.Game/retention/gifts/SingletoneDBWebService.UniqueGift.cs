namespace Pumo.Game;

// Whether this player has had this version of the occasion's gift: the server knows, across reinstalls and devices.
public sealed partial class SingletoneDBWebService
{
    public void StartGetUniqueGiftClaimed() => Run(Request("GetUniqueEventGift", UniqueGiftCall(), answer =>
    {
        // Only "available" lets the gift be claimed: a refusal of any other kind keeps it from being given twice.
        myUser.userUniqueEventGiftData.claimed = Message(answer) != "available";
    }));

    public void StartSetUniqueGiftClaimed() => Run(Request("SetUniqueEventGift", UniqueGiftCall(), answer =>
        PumoDebug.Log($"SetUniqueEventGift: {Message(answer)}")));

    static string Message(JsonMap answer) => answer.Rows() is [var row, ..] ? row.Words("msg", "error") : "error";

    static JsonMap UniqueGiftCall() => new()
    {
        ["deviceID"] = myUser.DeviceID,
        ["fbid"] = myUser.FBID,
        ["version"] = myUser.userUniqueEventGiftData.version,
    };
}
