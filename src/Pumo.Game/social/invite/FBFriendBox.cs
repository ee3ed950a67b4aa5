/*
 * Shows one person's name, picture and tick, and is filled anew when the popup's list changes.
 * Fill takes the picture at once if it has come; otherwise OnFrame polls until CheckPicture finds
 * it.
 */
namespace Pumo.Game;

/// <summary>One row of the people to invite. While the person's picture has not come, it looks again every second.</summary>
public sealed class FBFriendBox : Component
{
    const float CheckSeconds = 1;

    public FBUser friend = new();
    public bool isImgLoaded;
    public float timer;

    internal Image picture = null!;
    internal Label nameText = null!;
    internal Switch tick = null!;

    /// <summary>
    /// The flag and timer start over because rows are reused: a flag left true would keep OnFrame
    /// from looking for the new person's picture.
    /// </summary>
    public void Fill(FBUser person, bool isTicked)
    {
        (friend, isImgLoaded, timer) = (person, false, 0);
        Node.Name = nameText.Text = person.FBName;
        picture.Art = person.ProfilePictureSprite;
        tick.Set(isTicked);
        CheckPicture();
    }

    protected override void OnFrame()
    {
        if (isImgLoaded)
            return;
        timer += Time.RealDelta;
        if (timer <= CheckSeconds)
            return;
        CheckPicture();
        timer = 0;
    }

    void CheckPicture()
    {
        if (!friend.isImageLoaded)
            return;
        isImgLoaded = true;
        picture.Art = friend.ProfilePictureSprite;
    }
}
