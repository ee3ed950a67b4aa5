/*
 * Checks how Cast.Apart gives the rows of a list differing names, keeping their order.
 */
using Cast = Pumo.Service.Cast;

namespace Pumo.Tests;

public sealed class CastTests
{
    [Fact]
    public void ARowKeepsTheNameItAsksForWhileItIsFreeElseTakesTheNextFreeOneAfterIt()
    {
        string first = Cast.NameAt(0), second = Cast.NameAt(1), third = Cast.NameAt(2), last = Cast.NameAt(Cast.Count - 1);

        // The second "first" finds names 1 and 2 taken by other rows and gets 3; the second "last"
        // wraps round past 0 to 3 and gets 4.
        Assert.Equal(
            [first, second, third, "Outsider", Cast.NameAt(3), last, Cast.NameAt(4)],
            Cast.Apart([first, second, first, "Outsider", "Outsider", last, last]));
    }

    [Fact]
    public void AsManyRowsAsThereAreNamesAllDiffer()
    {
        var names = Cast.Apart(Enumerable.Repeat(Cast.NameAt(5), Cast.Count).ToList());

        Assert.Equal(Enumerable.Range(0, Cast.Count).Select(Cast.NameAt).Order(), names.Order());
    }
}
