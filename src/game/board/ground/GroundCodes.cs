namespace Larkspur.Game;

/// <summary>
/// The corner codes of a ground layer, for the board and the level editor alike. A block of w × h cells has a tile on each of its
/// (w + 1) × (h + 1) corner points; code grids are indexed [x, row], with row 0 along the top edge.
/// A code's last digit picks the tile's picture and its tens say how that picture is mirrored or turned (see <see cref="Ground"/>).
/// </summary>
public static class GroundCodes
{
    /// <summary>The code of a point that no open cell touches.</summary>
    public const int Blank = 8;

    /// <summary>Which corner of a closed cell a point is.</summary>
    public const int TopLeft = 1, TopRight = 2, BottomLeft = 3, BottomRight = 4;

    /// <summary>The codes for a mask of open cells, indexed [x, y] with y counted from the bottom as on the board.</summary>
    public static int[,] Compute(int w, int h, bool[,] open)
    {
        var codes = Full(w, h);

        // The table in Close only knows the states that this order of cells and corners can reach.
        for (var row = 0; row < h; row++)
        {
            for (var x = 0; x < w; x++)
            {
                if (open[x, h - 1 - row])
                    continue;
                codes[x, row] = Close(codes[x, row], TopLeft);
                codes[x + 1, row] = Close(codes[x + 1, row], TopRight);
                codes[x, row + 1] = Close(codes[x, row + 1], BottomLeft);
                codes[x + 1, row + 1] = Close(codes[x + 1, row + 1], BottomRight);
            }
        }
        return codes;
    }

    /// <summary>The codes row by row from the top, as a level file lists them.</summary>
    public static int[] Flatten(int[,] codes)
    {
        var columns = codes.GetLength(0);
        return [.. Enumerable.Range(0, codes.Length).Select(i => codes[i % columns, i / columns])];
    }

    /// <summary>The grid of codes that a level file lists in rows of that length.</summary>
    public static int[,] Unflatten(int[] listed, int columns)
    {
        var codes = new int[columns, listed.Length / columns];
        foreach (var (i, code) in listed.Index())
            codes[i % columns, i / columns] = code;
        return codes;
    }

    /// <summary>The codes of a block whose cells are all open. They alternate, which gives the cells their two shades.</summary>
    public static int[,] Full(int w, int h)
    {
        var codes = new int[w + 1, h + 1];
        for (var row = 0; row <= h; row++)
        {
            for (var x = 0; x <= w; x++)
            {
                var (odd, even) = (row == 0, row == h, x == 0, x == w) switch
                {
                    (true, _, true, _) => (10, 10),
                    (true, _, _, true) => (0, 2),
                    (true, _, _, _) => (7, 17),
                    (_, true, true, _) => (30, 32),
                    (_, true, _, true) => (42, 40),
                    (_, true, _, _) => (37, 27),
                    (_, _, true, _) => (67, 77),
                    (_, _, _, true) => (57, 47),
                    _ => (1, 11),
                };
                codes[x, row] = (x + row) % 2 == 1 ? odd : even;
            }
        }
        return codes;
    }

    /// <summary>A point's code once the cell of which it is the given corner has been closed.</summary>
    public static int Close(int code, int corner)
    {
        ReadOnlySpan<int> byCorner = code switch
        {
            1 => [36, 25, 15, 6],
            3 => [42, 3, 3, 3],
            4 => [40, 4, 4, 4],
            5 => [23, 77, 17, 5],
            6 => [24, 67, 7, 6],
            7 => [0, 12, 12, 12],
            11 => [35, 26, 16, 5],
            15 => [57, 3, 15, 15],
            16 => [47, 4, 16, 16],
            17 => [2, 10, 17, 17],
            25 => [37, 25, 25, 25],
            26 => [27, 26, 26, 26],
            27 => [27, 27, 40, 32],
            37 => [37, 37, 42, 30],
            47 => [47, 40, 47, 2],
            57 => [57, 42, 57, 0],
            67 => [30, 12, 12, 12],
            77 => [32, 77, 10, 77],
            _ => [],
        };
        if (!byCorner.IsEmpty)
            return byCorner[corner - TopLeft];

        // Pictures 0 and 2 show one cell alone, so closing it leaves nothing.
        return code % 10 is 0 or 2 ? Blank : code;
    }
}
