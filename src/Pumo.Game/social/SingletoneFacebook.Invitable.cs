namespace Pumo.Game;

// The people whom the player may invite: they do not play yet, so they have no scores.
public partial class SingletoneFacebook
{
    /// <summary>Lists each person with a stand-in portrait at once, then fetches their pictures one a frame.</summary>
    public void LoadFacebookInvitableFriendsData(List<JsonMap> people)
    {
        var added = new List<(FBUser Friend, string Picture)>();
        foreach (var person in people)
        {
            var (id, name) = (person.Text("id"), person.Text("first_name"));
            if (id == "" || name == "")
                continue;
            var friend = new FBUser(id, name, PictureAddress(person), GetRandomAvatarImage(), [], [], 0) { isImageLoaded = false };
            myUser.ListInitableFBUFrinds.Add(friend);
            added.Add((friend, friend.imageUrl));
        }
        Run(FetchInvitablePictures(added));
    }

    static Routine FetchInvitablePictures(List<(FBUser Friend, string Picture)> people)
    {
        foreach (var (friend, address) in people)
        {
            yield return Wait.Frame;
            if (SocialPictures.Fetch(address) is not { } picture)
                continue;
            (friend.ProfilePictureSprite, friend.isImageLoaded) = (picture, true);
        }
    }

    static string PictureAddress(JsonMap person) => person.Get<JsonMap>("picture", []).Get<JsonMap>("data", []).Text("url");
}
