namespace Pumo.Game;

/// <summary>One decoration of a level.</summary>
public sealed record LevelAddonData
{
    /// <summary>The name of its node, and of its picture in the sheet.</summary>
    public string nme = "";

    /// <summary>Where its foot stands, in world units.</summary>
    public Vector3 pos;
    public Vector3 scl = Vector3.One;

    /// <summary>In degrees. The field is flat, so only the turn about z shows.</summary>
    public Vector3 rot;

    /// <summary>"Scenery" stands above the chains; any other layer lies under the paths.</summary>
    public string lyr = "";
    public int ord;
    public Color clr = Color.White;

    /// <summary>It is light enough to move in the wind.</summary>
    public bool sways;
}
