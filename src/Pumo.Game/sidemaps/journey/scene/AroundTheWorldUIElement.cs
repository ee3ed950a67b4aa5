namespace Pumo.Game;

/// <summary>Puts away what belongs to the trip once the trip is over.</summary>
public sealed class AroundTheWorldUIElement : Component
{
    protected override void OnEnabled() => Run(Watch());

    Routine Watch()
    {
        while (myUser.aroundTheWorldEvent.State != Arena.ArenaState.INACTIVE)
            yield return Wait.RealSeconds(1);
        Node.Active = false;
    }
}
