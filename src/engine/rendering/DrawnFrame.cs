namespace Larkspur.Engine;

/// <summary>The quads of one frame, kept so that exactly the same can be drawn again, as the benchmark's floor is.</summary>
public sealed class DrawnFrame
{
    internal DrawnFrame(Quad[] quads) => Quads = quads;

    public int QuadCount => Quads.Length;

    internal Quad[] Quads { get; }
}
