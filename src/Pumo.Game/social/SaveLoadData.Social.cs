namespace Pumo.Game;

public sealed partial class SaveLoadData
{
    /// <summary>A copy made live shows a face of the network's until the account is known.</summary>
    [CopyMadeLive]
    static Action SetRandomAvatar(User _) => () => myUser.FBProfileImage = SingletoneFacebook.fbInstance.GetRandomAvatarImage();
}
