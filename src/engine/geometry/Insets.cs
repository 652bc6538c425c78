namespace Larkspur.Engine;

/// <summary>Distances in from the four edges: a picture's fixed borders, or a layout's padding.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }
}
