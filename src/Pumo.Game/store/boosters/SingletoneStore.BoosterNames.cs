namespace Pumo.Game;

public sealed partial class SingletoneStore
{
    static readonly string[] BoosterNames =
        ["Rapid", "Torpedo", "Twister", "Smasher", "Laser", "BoosterSticky", "BoosterBomb", "BoosterColor"];

    /// <summary>What analytics calls a booster or super ball; empty for any other number.</summary>
    public static string GetBoosterNameByNumber(int boosterNumber) => BoosterNames.ElementAtOrDefault(boosterNumber) ?? "";
}
