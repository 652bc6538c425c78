namespace Larkspur.Engine;

/// <summary>The pointer at one event, in canvas units, with the node that it pressed.</summary>
public readonly record struct Pointer(Vector2 Position, Node Pressed)
{
    /// <summary>The position in screen pixels from the lower left.</summary>
    public Vector2 Pixels => Screen.ToPixels(Position);
}
