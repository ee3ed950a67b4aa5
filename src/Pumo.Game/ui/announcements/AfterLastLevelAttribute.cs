namespace Pumo.Game;

/// <summary>
/// Registers what a player who has passed the last level is sent on to, under its method's name: a static method of
/// <see cref="PumoMasterPopup"/>, without arguments, that opens an event's notice and returns true when its event is what
/// there is to play for. The feature marks it where it declares it; the popup asks them in their fixed order (see
/// <see cref="PumoMasterPopup.AfterLastLevelOrder"/>), and the first that answers true ends the asking.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AfterLastLevelAttribute : Attribute;
