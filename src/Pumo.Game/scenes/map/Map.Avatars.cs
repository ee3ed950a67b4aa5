namespace Pumo.Game;

// The player's marker above the level buttons, and the layer in which the friends' markers stand beside it.
public partial class Map
{
    static readonly Vector2 AboveButton = new(-4, 115);

    public PlayerAvatar playerBox = null!;
    Node friendAvatarRoot = null!;

    protected override void OnEnabled()
    {
        FollowFriends(true);
        FollowStickerOffer(true);
    }

    protected override void OnDisabled()
    {
        FollowFriends(false);
        FollowStickerOffer(false);
    }

    static Vector2 Above(LevelButton button) => button.Node.LocalPosition + AboveButton;

    void SetPlayerBoxToCurrentLevel()
    {
        bool cannotGoOn = Passed >= LevelCount || myUser.IsSomeGateActivated();
        int level = cannotGoOn ? Passed - 1 : Passed;
        var button = buttonsMap.ElementAtOrDefault(level);
        var cameFrom = playMovingPlayerAnimation && !cannotGoOn ? buttonsMap.ElementAtOrDefault(level - 1) : null;

        // A walk that cannot be shown in this part must not hold the entering checks back for ever.
        playMovingPlayerAnimation = button is not null && cameFrom is not null;
        playerBox.Node.Active = button is not null;
        if (button is null)
            return;

        playerBox.Node.LocalPosition = Above(cameFrom ?? button);
        if (cameFrom is null)
            return;

        playerBox.StartMoving(Above(cameFrom), Above(button), this);
        Popups.ShowBlockerPopup();
    }
}
