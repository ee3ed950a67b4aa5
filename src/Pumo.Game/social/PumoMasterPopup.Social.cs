namespace Pumo.Game;

public sealed partial class PumoMasterPopup
{
    /// <summary>The network's picture of the player, or a face of the network's without one.</summary>
    static Art? PlayerPicture() => myUser.FBProfileImage ?? SingletoneFacebook.fbInstance.GetRandomAvatarImage();
}
