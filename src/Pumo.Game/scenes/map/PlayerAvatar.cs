/*
 * Fills the marker with the user's name and picture, and walks it between two points. StartMoving
 * only stores the route and raises a flag; OnFrame then drives the walk until it ends and the
 * scene is told.
 */
namespace Pumo.Game;

/// <summary>The player's marker on a map-like scene. It walks to a newly opened level while the map scrolls along.</summary>
public sealed partial class PlayerAvatar : Component
{
    const float frequency = 0.4f;
    const float ArrivalCosine = -0.95f;

    Image? playerImage;
    Label? playerName;
    SceneBase scene = null!;
    Vector2 startPositon;
    Vector2 endPosition;
    float delayTime = 1;
    float elapsedTime;
    bool playerBoxMoving;

    public void SetUserAvatar()
    {
        playerName?.Text = myUser.FBName;
        playerImage?.Art = Portrait(myUser.FBProfileImage);
    }

    public void StartMoving(Vector2 startPositon, Vector2 endPosition, SceneBase scene)
    {
        (this.startPositon, this.endPosition, this.scene) = (startPositon, endPosition, scene);
        playerBoxMoving = true;
    }

    protected override void OnCreated() => SetUserAvatar();

    protected override void OnEnabled() => NetworkAccount.FollowPicture(this, true);

    protected override void OnDisabled() => NetworkAccount.FollowPicture(this, false);

    protected override void OnFrame()
    {
        if (playerBoxMoving)
            PlayerMovment();
    }

    void PlayerMovment()
    {
        // The wait runs down only once a walk has been requested. The frame that uses it up still
        // returns, so movement begins on the next one.
        if (delayTime > 0)
        {
            delayTime -= Time.Delta;
            return;
        }

        elapsedTime += Time.Delta;
        var glide = new Glide(startPositon, endPosition, elapsedTime * frequency);
        Node.LocalPosition = glide.Position;
        scene.SetMapBkgXPosition(glide.Position.X);
        // The walk ends at a cosine of -0.95 or below, or on arrival, whichever comes first; the
        // snap to endPosition covers any distance left.
        if (glide.Cosine > ArrivalCosine && !glide.HasArrived)
            return;

        playerBoxMoving = false;
        Node.LocalPosition = endPosition;
        // The blocker must go before the scene is told, because the map's handler checks for open
        // popups to decide whether to continue at once.
        SingletonePopupMain.Instance.HideBlockerPopup();
        SceneBase.playMovingPlayerAnimation = false;
        scene.OnAvatarEndMoving();
    }
}
