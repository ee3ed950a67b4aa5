namespace Pumo.Tools;

public enum Outcome
{
    Won,
    Lost,

    /// <summary>The level came to no result in all the time that it was given.</summary>
    Hung,

    /// <summary>The game logged an exception.</summary>
    Crashed,
}
