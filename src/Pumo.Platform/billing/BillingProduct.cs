namespace Pumo.Platform;

/// <summary>A product as the purchase service shows it.</summary>
/// <param name="PriceText">In the player's currency, ready to show.</param>
public sealed record BillingProduct(string Id, string PriceText, decimal Price, string Currency, bool IsAvailable = true);
