namespace Pumo.Game;

/// <summary>The price on a button.</summary>
public sealed class PriceButton : Component
{
    internal Label price = null!;
    internal Label oldPrice = null!;
    internal Node oldPriceTag = null!;

    /// <param name="struckOut">The usual price, when this one is a discount.</param>
    public void SetPrice(string text, string? struckOut = null)
    {
        price.Text = text;
        oldPrice.Text = struckOut ?? "";
        oldPriceTag.Active = struckOut is not null;
    }
}
