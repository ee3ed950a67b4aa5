namespace Pumo.Engine;

/// <summary>Covers the marked tiles of a grid with rectangles that overlap nowhere: runs along each row, each joined with the run above it where they match.</summary>
public sealed class TileRuns
{
    List<(int Left, int Right, int Index)> openRuns = [], runsAbove = [];

    /// <summary>Puts into <paramref name="rects"/> rectangles of window pixels that cover the marked tiles, cut to the window.</summary>
    public void Gather(ReadOnlySpan<bool> marked, int columns, int rows, int tile, Vector2 window, List<Rect> rects)
    {
        rects.Clear();
        openRuns.Clear();
        // Room for the most that the grid can need, a run for every other tile of a row, made as soon as its size is known: a
        // frame that changes more of the window than any before it then grows no list in the middle of play.
        var most = (columns + 1) / 2;
        openRuns.EnsureCapacity(most);
        runsAbove.EnsureCapacity(most);
        rects.EnsureCapacity(most * rows);
        for (var y = 0; y < rows; y++)
        {
            (runsAbove, openRuns) = (openRuns, runsAbove);
            openRuns.Clear();
            for (var x = 0; x < columns; x++)
            {
                if (!marked[y * columns + x])
                    continue;
                var left = x;
                while (x + 1 < columns && marked[y * columns + x + 1])
                    x++;
                var match = runsAbove.Count - 1;
                while (match >= 0 && (runsAbove[match].Left, runsAbove[match].Right) != (left, x))
                    match--;
                if (match >= 0)
                {
                    var index = runsAbove[match].Index;
                    rects[index] = rects[index] with { Size = rects[index].Size + new Vector2(0, tile) };
                    openRuns.Add(runsAbove[match]);
                }
                else
                {
                    openRuns.Add((left, x, rects.Count));
                    rects.Add(new Rect(left * tile, y * tile, (x - left + 1) * tile, tile));
                }
            }
        }
        var screen = new Rect(Vector2.Zero, window);
        for (var i = 0; i < rects.Count; i++)
            rects[i] = rects[i].Intersection(screen);
    }
}
