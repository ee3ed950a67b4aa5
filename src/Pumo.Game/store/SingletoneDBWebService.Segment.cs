namespace Pumo.Game;

public sealed partial class SingletoneDBWebService
{
    const int TopSegment = 6;

    /// <summary>Takes the server's payer segment when it is the larger: this call never lowers the player's.</summary>
    public void LoadPackagePower() => Run(WSGetPackagePower());

    public static Routine WSGetPackagePower() =>
        Request("GetPackagePower", new() { ["deviceID"] = myUser.DeviceID, ["FBID"] = myUser.FBID }, answer =>
        {
            int server = Math.Clamp(answer.FirstRow().Get<int>("PackagePower"), 0, TopSegment);
            myUser.PackagePower = Math.Max(server, myUser.PackagePower);
        });
}
