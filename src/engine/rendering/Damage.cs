using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>
/// Where on the device a frame can differ from the one before it, as a few rectangles to be drawn again. Outside them, every pixel
/// is covered by the same quads in the same order in both frames, so it keeps its colour.
/// </summary>
internal sealed class Damage
{
    /// <summary>In pixels. Changes are noted in tiles, which run together into rectangles.</summary>
    private const int Tile = 32;

    /// <summary>The most rectangles that a frame is drawn again in.</summary>
    private const int MostAreas = 6;

    private readonly List<SKRectI> areas = [];

    /// <summary>The rectangles still growing downwards, and the runs of the row below them, kept from frame to frame.</summary>
    private List<SKRectI> open = [], runs = [];
    private bool[] tiles = [];
    private SKSizeI size;
    private int columns;
    private int rows;
    private bool isWhole;
    private bool isKnown;

    /// <summary>The areas to draw again, in whole pixels, none of them empty. None when the frame looks like the last.</summary>
    public IReadOnlyList<SKRectI> Areas
    {
        get
        {
            if (!isKnown)
                Collect();
            return areas;
        }
    }

    /// <summary>Forgets what changed, for a device of this size.</summary>
    public void Reset(SKSizeI device)
    {
        if (device != size)
        {
            size = device;
            (columns, rows) = ((device.Width + Tile - 1) / Tile, (device.Height + Tile - 1) / Tile);
            tiles = new bool[columns * rows];
        }
        else
            Array.Clear(tiles);
        (isWhole, isKnown) = (false, false);
    }

    public void AddWhole() => (isWhole, isKnown) = (true, false);

    /// <summary>Notes every quad that differs between the frames, together with whatever it replaces.</summary>
    /// <returns>How many quads the frames share from the start.</returns>
    public int AddChanges(List<Quad> before, List<Quad> now)
    {
        var old = CollectionsMarshal.AsSpan(before);
        var @new = CollectionsMarshal.AsSpan(now);
        var same = 0;
        while (same < old.Length && same < @new.Length && old[same] == @new[same])
            same++;
        var (oldEnd, newEnd) = (old.Length, @new.Length);
        while (oldEnd > same && newEnd > same && old[oldEnd - 1] == @new[newEnd - 1])
            (oldEnd, newEnd) = (oldEnd - 1, newEnd - 1);
        old = old[same..oldEnd];
        @new = @new[same..newEnd];

        // Between an equal number of quads, a pixel away from every pair that differs is covered by the same quads as before.
        for (var i = 0; i < Math.Max(old.Length, @new.Length); i++)
        {
            if (old.Length != @new.Length || old[i] != @new[i])
            {
                if (i < old.Length)
                    Add(old[i].Bounds);
                if (i < @new.Length)
                    Add(@new[i].Bounds);
            }
        }
        return same;
    }

    public void Add(SKRectI bounds)
    {
        var area = SKRectI.Intersect(bounds, new SKRectI(0, 0, size.Width, size.Height));
        if (area.IsEmpty || isWhole)
            return;
        isKnown = false;
        for (var row = area.Top / Tile; row <= (area.Bottom - 1) / Tile; row++)
            Array.Fill(tiles, true, row * columns + area.Left / Tile, (area.Right - 1) / Tile - area.Left / Tile + 1);
    }

    /// <summary>Runs of tiles in a row become rectangles, which grow downwards while the next row has the same run.</summary>
    private void Collect()
    {
        areas.Clear();
        isKnown = true;
        if (isWhole)
        {
            areas.Add(new SKRectI(0, 0, size.Width, size.Height));
            return;
        }

        open.Clear();
        for (var row = 0; row <= rows; row++)
        {
            runs.Clear();
            for (var column = 0; row < rows && column < columns; column++)
            {
                if (!tiles[row * columns + column])
                    continue;
                var start = column;
                while (column < columns && tiles[row * columns + column])
                    column++;
                runs.Add(new SKRectI(start * Tile, row * Tile, column * Tile, (row + 1) * Tile));
            }
            foreach (var area in open)
            {
                var next = IndexOfRun(area);
                if (next < 0)
                    areas.Add(SKRectI.Intersect(area, new SKRectI(0, 0, size.Width, size.Height)));
                else
                    runs[next] = area with { Bottom = runs[next].Bottom };
            }
            (open, runs) = (runs, open);
        }
        Merge();
    }

    private int IndexOfRun(SKRectI area)
    {
        for (var i = 0; i < runs.Count; i++)
        {
            if (runs[i].Left == area.Left && runs[i].Right == area.Right)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Each rectangle costs a pass over the quads that reach into it, so neighbours that lose nothing by it are joined, and then the
    /// pair that adds least until few are left. Much of the screen is drawn again in one pass.
    /// </summary>
    private void Merge()
    {
        while (areas.Count > 1)
        {
            var (best, first, second) = (long.MaxValue, 0, 0);
            for (var i = 0; i < areas.Count; i++)
            {
                for (var j = i + 1; j < areas.Count; j++)
                {
                    var added = Size(SKRectI.Union(areas[i], areas[j])) - Size(areas[i]) - Size(areas[j]);
                    if (added < best)
                        (best, first, second) = (added, i, j);
                }
            }
            if (best > 0 && areas.Count <= MostAreas)
                break;
            areas[first] = SKRectI.Union(areas[first], areas[second]);
            areas.RemoveAt(second);
        }
        if (areas.Sum(Size) * 2 > (long)size.Width * size.Height)
        {
            areas.Clear();
            areas.Add(new SKRectI(0, 0, size.Width, size.Height));
        }

        static long Size(SKRectI area) => (long)area.Width * area.Height;
    }
}
