namespace Larkspur.Workshop;

/// <summary>
/// A board's shape with a motif drawn in, before it is decided what stands there. "patterns/shapes.txt" explains the letters.
/// </summary>
/// <param name="Shape">The name of the shape.</param>
/// <param name="Motif">The name of the motif, or the number of one of the shape's own drawings.</param>
/// <param name="Rows">The drawing, from the top.</param>
public sealed record Layout(string Shape, string Motif, string[] Rows)
{
    public const char Open = '.', Rim = 'a', Core = 'b', Block = 'Q', Guard = 'c', Post = 'x';
    public const char Gap = '~', Wall = '#', Entrance = '>', Exit = '<';

    internal int Width => Rows[0].Length;
    internal int Height => Rows.Length;

    /// <summary>The playable cells in reading order.</summary>
    internal IEnumerable<Cell> Cells => AllCells.Where(IsPlayable);

    internal IEnumerable<Cell> AllCells =>
        from row in Enumerable.Range(0, Height) from x in Enumerable.Range(0, Width) select new Cell(x, Height - 1 - row);

    internal bool HasPortals => Rows.Any(row => row.Contains(Entrance));

    /// <summary>Whether the motif was drawn for this very shape.</summary>
    internal bool IsBespoke => char.IsDigit(Motif[0]);

    /// <summary>The letter on a cell; a wall off the board.</summary>
    internal char this[Cell cell] => (uint)cell.R < Width && (uint)cell.C < Height ? Rows[Height - 1 - cell.C][cell.R] : Wall;

    internal bool IsPlayable(Cell cell) => this[cell] is not (Gap or Wall);

    internal List<Cell> CellsOf(Zone zone) => [.. Cells.Where(cell => zone switch
    {
        Zone.Figure => this[cell] is Rim or Core or Block,
        Zone.Guard => this[cell] == Guard,
        Zone.Posts => this[cell] == Post,
        Zone.Blocks => this[cell] == Block,
        _ => true,
    })];

    /// <summary>Whether no piece can fall or slide into the figure while the guard stands.</summary>
    internal bool GuardSealsFigure()
    {
        var reached = new HashSet<Cell>();
        foreach (var cell in AllCells.Where(cell => this[cell] is not (Guard or Wall)))
        {
            var above = cell.Toward(Direction.Up);
            bool slidInto = IsPlayable(cell)
                && new[] { above with { R = above.R - 1 }, above with { R = above.R + 1 } }
                    .Any(side => IsPlayable(side) && reached.Contains(side));
            if (cell.C == Height - 1 || this[cell] == Exit || reached.Contains(above) || slidInto)
                reached.Add(cell);
        }
        return !reached.Overlaps(CellsOf(Zone.Figure));
    }

    /// <summary>The bare shape with the motif on it, centred, or null if some of it would miss the board or crowd the top.</summary>
    internal Layout? Stamped(string name, string[] motif)
    {
        const int freeRows = 2;
        int left = (Width - motif[0].Length) / 2, spare = Height - motif.Length;
        if (HasPortals || Width < motif[0].Length || (Width - motif[0].Length) % 2 != 0 || spare < 0)
            return null;

        int[] tops = spare >= freeRows ? [spare, (spare + 1) / 2] : [];
        return tops.Select(Stamp).FirstOrDefault(rows => rows != null) is { } stamped ? new Layout(Shape, name, stamped) : null;

        string[]? Stamp(int top)
        {
            char[][] rows = [.. Rows.Select(row => row.Select(letter => letter is Gap or Wall ? letter : Open).ToArray())];
            foreach (var (y, line) in motif.Index())
            {
                foreach (var (x, letter) in line.Index().Where(entry => entry.Item != Open))
                {
                    if (rows[top + y][left + x] != Open)
                        return null;
                    rows[top + y][left + x] = letter;
                }
            }
            return [.. rows.Select(row => new string(row))];
        }
    }

    public override string ToString() => $"{Shape}/{Motif}";
}
