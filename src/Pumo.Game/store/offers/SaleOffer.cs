namespace Pumo.Game;

/// <summary>An offer that the server puts on sale for a while. It lasts for the run and is not saved.</summary>
public partial class SaleOffer
{
    /// <summary>Counted from <see cref="timeOfUpdate"/>. The offer runs while it is above 0.</summary>
    public int timeLeftInSeconds;

    public string? timeOfUpdate;

    /// <summary>Minutes from <see cref="timeOfUpdate"/> to the start, while that lies ahead.</summary>
    public int countdown;

    public DateTime endDate;
    public bool forcePackage;
    public DailyReward? content;
    public string? storePackage;

    public void ResetOffer() => timeLeftInSeconds = 0;
}

/// <summary>One bundle at a discount.</summary>
public sealed partial class SuperSale : SaleOffer;

/// <summary>Three bundles, priced to make the largest the obvious choice.</summary>
public sealed partial class DecoyOffer : SaleOffer
{
    public DailyReward[] contentRewards = [];
}

/// <summary>A bundle offered after a number of fails.</summary>
public sealed partial class SpecialOffer : SaleOffer;

/// <summary>The bundle that the shop recommends.</summary>
public sealed partial class ShopRecomendedOffer : SaleOffer;

/// <summary>A shop package offered on its own.</summary>
public sealed partial class SinglePackageOffer : SaleOffer;
