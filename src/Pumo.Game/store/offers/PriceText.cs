using System.Text.RegularExpressions;

namespace Pumo.Game;

/// <summary>
/// Writes a second amount in the same form as a store's price text, so that a former or a full price reads like the price
/// beside it: "$2.99" gives "$5.98", "2,99 €" gives "5,98 €".
/// </summary>
public static class PriceText
{
    const int Forms = 6;
    const int MostDecimals = 2;

    /// <summary>The store's price, or when it gives none, the number in its text; zero when there is none.</summary>
    public static decimal GetOriginalPrice(string localizedPrice, decimal price)
    {
        if (price != 0)
            return price;

        var match = Regex.Match(localizedPrice, GameSettings.GetPriceRegex);
        return match.Success && decimal.TryParse(match.Value, NumberStyles.Number, CultureInfo.CurrentCulture, out var read)
            ? read
            : price;
    }

    /// <summary><paramref name="newprice"/> in the form in which <paramref name="text"/> writes <paramref name="price"/>.</summary>
    public static string GetNicePrice(string text, decimal price, decimal newprice)
    {
        var culture = CultureInfo.CurrentCulture;
        if (price.ToString("c", culture) == text)
            return newprice.ToString("c", culture);

        string[] patterns = [GameSettings.PriceRegex1, GameSettings.PriceRegex2, GameSettings.PriceRegex3, GameSettings.PriceRegex4];
        for (int decimals = 0; decimals <= MostDecimals; decimals++)
        {
            for (int method = 0; method < Forms; method++)
            {
                var written = GetPriceString(method, price, decimals);
                foreach (var pattern in patterns)
                {
                    if (Regex.Replace(text, pattern, written) == text)
                        return Regex.Replace(text, pattern, GetPriceString(method, newprice, decimals));
                }
            }
        }

        return newprice.ToString(culture);
    }

    /// <summary>One of six number forms: grouped, with a comma, with a point, plain with either.</summary>
    public static string GetPriceString(int method, decimal price, int decimalSpaces)
    {
        var culture = CultureInfo.CurrentCulture;
        var grouped = price.ToString("N" + decimalSpaces, culture);
        var plain = price.ToString("0." + new string('0', decimalSpaces), culture);
        return method switch
        {
            0 or 1 => grouped,
            2 => grouped.Replace(".", ","),
            3 => plain.Replace(".", ","),
            4 => grouped.Replace(",", "."),
            5 => plain.Replace(",", "."),
            _ => "",
        };
    }
}
