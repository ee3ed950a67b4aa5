namespace Pumo.Platform;

/// <summary>Shows a network's advert over everything. The game supplies it, so that the advert's controls look like its own.</summary>
public interface IAdvertStage
{
    /// <param name="rewarded">A rewarded video, which may be closed at any moment but pays only at its end.</param>
    /// <param name="closed">Called once, when the viewer has closed it: with true when the clip had played to its end.</param>
    void Present(IVideo clip, bool rewarded, Action<bool> closed);
}
