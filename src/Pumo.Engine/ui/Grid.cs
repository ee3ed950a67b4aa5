/*
 * Counts the active children to size the grid in whole cells, then walks them again to centre each
 * in its cell; inactive children take no cell.
 */
namespace Pumo.Engine;

/// <summary>Cells of one size, row by row from the top left. A short last row is centred.</summary>
public sealed class Grid(int columns, Vector2 cell) : Layout
{
    public static Node Create(int columns, Vector2 cell, params IEnumerable<Node?> children)
    {
        var node = new Node("Grid").With(children);
        node.Attach(new Grid(columns, cell)).Arrange();
        return node;
    }

    protected override Vector2 Measure()
    {
        var count = CountActive();
        // Integer division rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3.
        return cell * new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
    }

    protected override void Place(Vector2 size)
    {
        var (count, index) = (CountActive(), 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            var inRow = Math.Min(columns, count - row * columns);
            // Columns are offset from the row's middle: a lone child in the last row has inRow 1,
            // so its x is 0.
            Put(Node.Children[i], new Vector2((column + 0.5f - inRow / 2f) * cell.X, size.Y / 2 - (row + 0.5f) * cell.Y));
        }
    }

    int CountActive()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].Active ? 1 : 0;
        return count;
    }
}
