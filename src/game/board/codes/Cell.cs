namespace Larkspur.Game;

/// <summary>A place on the board: <see cref="R"/> counts from the left, <see cref="C"/> from the bottom.</summary>
public readonly record struct Cell(int R, int C)
{
    /// <summary>No cell at all.</summary>
    public static Cell None => new(-1, -1);

    /// <summary>The four cells of a 2 x 2 blocker whose upper-left cell is (r, c).</summary>
    public static Cell[] BigBlock(int r, int c) => [new(r, c), new(r + 1, c), new(r, c - 1), new(r + 1, c - 1)];

    /// <summary>The cells to the right of, to the left of, above and below (r, c).</summary>
    public static Cell[] Neighbors(int r, int c) => [new(r + 1, c), new(r - 1, c), new(r, c + 1), new(r, c - 1)];

    /// <summary>The neighbour on that side, which may lie off the board.</summary>
    public Cell Toward(Direction direction) => direction switch
    {
        Direction.Left => new(R - 1, C),
        Direction.Down => new(R, C - 1),
        Direction.Right => new(R + 1, C),
        Direction.Up => new(R, C + 1),
        _ => this,
    };

    public override string ToString() => $"({R}, {C})";
}
