namespace Pumo.Game;

// What is offered until the server says otherwise.
public sealed partial class SinglePackageOffer
{
    [NotBuilt]
    public void SetDefaultOffer() { }
}
