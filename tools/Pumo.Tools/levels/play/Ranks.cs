namespace Pumo.Tools;

static class Ranks
{
    /// <summary>The value at a rank from 0, the least, to 1, the greatest; 0 if there are none.</summary>
    public static double Quantile<T>(this IEnumerable<T> items, float rank, Func<T, double> value)
    {
        double[] sorted = [.. items.Select(value).Order()];
        var place = rank * (sorted.Length - 1);
        return sorted.Length == 0 ? 0 : double.Lerp(sorted[(int)place], sorted[(int)MathF.Ceiling(place)], place % 1);
    }
}
