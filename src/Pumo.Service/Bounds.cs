namespace Pumo.Service;

/// <summary>
/// The most that one call may bring. What no game would send is refused before it costs the service anything, so one call
/// cannot hold the others up. Every method has the usual bounds unless its feature gives it wider ones.
/// </summary>
/// <param name="Body">Characters of the request's JSON.</param>
/// <param name="Text">Characters of any one value that a handler reads.</param>
/// <param name="Items">Entries of any one list that a handler reads.</param>
public sealed record Bounds(int Body = 32 << 10, int Text = 4 << 10, int Items = 256)
{
    public static readonly Bounds Usual = new();
}
