namespace Pumo.Game;

// A player who is logged in to the network may share the won level in place of going on to the next.
public sealed partial class LevelCompletePopup
{
    [LevelPopupStep]
    void ShowShareButton() =>
        shareToFB.Active = SingletoneFacebook.fbInstance.IsFbLoggedIn() && Loading.CheckInternetConnectivity();

    public void BtnShareOnFb() => SingletoneFacebook.fbInstance.ShareOnFb("", "Derize Pumo Pumo",
        $"{Language.Get("level_passed_share_part1")}{levelNumber}{Language.Get("level_passed_share_part2")}", "");
}
