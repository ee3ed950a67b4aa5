namespace Pumo.Game;

/// <summary>A stretch of road with level buttons, on the map or on another map-like scene.</summary>
public abstract class BaseSegment : Component
{
    const float SmallButtonScale = 0.9f;

    /// <summary>The segment's first level first.</summary>
    public LevelButton[] buttonsMap = [];

    protected override void OnStarted()
    {
        if (Util.IsFacebook() || Util.IsUWP())
            SetLevelButtonsScale(SmallButtonScale);
    }

    void SetLevelButtonsScale(float scale)
    {
        foreach (var button in buttonsMap)
            button.Node.Scale = new Vector2(scale);
    }
}
