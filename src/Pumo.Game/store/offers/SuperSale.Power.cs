namespace Pumo.Game;

// The segment that a sale's product was made for.
public sealed partial class SuperSale
{
    /// <summary>The number between the first "_" and any second one, as in "supersale_4"; 0 when there is none.</summary>
    public static int GetPower(string? package)
    {
        var parts = (package ?? "").Split('_');
        if (parts.Length > 1 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int power))
            return power;

        PumoDebug.Log("SuperSale GetPower error");
        return 0;
    }

    public int GetPower() => GetPower(storePackage);
}
