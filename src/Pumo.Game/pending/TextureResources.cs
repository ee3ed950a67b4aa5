namespace Pumo.Game;

public partial class TextureResources : Component
{
    /// <summary>
    /// Null until assigned, although its type says otherwise.
    /// </summary>
    public static TextureResources instance = null!;
    /// <summary>
    /// White for every kind, null included.
    /// </summary>
    public Color GetColorByBallType(string kind) => Color.White;
}
