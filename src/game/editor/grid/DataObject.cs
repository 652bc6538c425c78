namespace Larkspur.Game;

/// <summary>One thing painted on the editor's grid. Its numbers mean what those of an <see cref="ObjElement"/> do.</summary>
public sealed class DataObject
{
    /// <summary>Its marker on the screen.</summary>
    public Node gameObject = null!;

    public int x, y;
    public int kind, type, level;

    public ObjElement ToElement() => new() { kind = kind, type = type, level = level, x = x, y = y };
}
