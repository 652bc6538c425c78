namespace Larkspur.Game;

/// <summary>How many cells a line effect covers on either side of its origin.</summary>
public readonly record struct LineExtent(int Back, int Forward)
{
    /// <summary>From edge to edge, in units.</summary>
    public float Length => (Back + 1 + Forward) * GameControl.CellSize;

    /// <summary>The pivot that puts a node of that length on the origin.</summary>
    public Vector2 Pivot => new((Back + 0.5f) / (Back + 1 + Forward), 0.5f);
}
