namespace Pumo.Game;

/// <summary>The advert services. The numbers before this one belong to other platforms.</summary>
public enum AdService { MEDIATION = 2 }
