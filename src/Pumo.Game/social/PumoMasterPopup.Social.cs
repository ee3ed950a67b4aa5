/*
 * Supplies the player's picture, or a random avatar when there is none.
 */
namespace Pumo.Game;

public sealed partial class PumoMasterPopup
{
    private static partial Art? PlayerPicture() => myUser.FBProfileImage ?? SingletoneFacebook.fbInstance.GetRandomAvatarImage();
}
