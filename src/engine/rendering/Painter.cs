using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>What a graphic draws with: it turns pieces of textures, placed in the node's own space, into the frame's quads.</summary>
/// <param name="waitsForHalves">Off, a shrunken picture is drawn from its larger pixels until the smaller ones have been painted.</param>
internal sealed class Painter(bool waitsForHalves)
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Corners fall on a grid of this many steps to a pixel. No one sees an eighth of a pixel, but a picture that drifts slowly, such
    /// as a bobbing logo, then stays put for a few frames at a time, and those frames need not be drawn.
    /// </summary>
    private const float Steps = 4;

    public List<Quad> Quads { get; } = [];

    /// <summary>From the node's space to the canvas's.</summary>
    public Matrix3x2 World { get; set; }

    /// <summary>From the canvas's space to the device's pixels.</summary>
    public Matrix3x2 Device { get; set; }

    /// <summary>The opacity handed down by the node and its ancestors.</summary>
    public float Alpha { get; set; }

    /// <summary>In the device's pixels.</summary>
    public Rect Clip { get; set; }

    public static SKColor ToSkia(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>The mapping from an area to the texture that is stretched over it.</summary>
    public static Matrix3x2 Mapping(Rect area) =>
        Matrix3x2.CreateTranslation(-area.Min.X, -area.Max.Y) * Matrix3x2.CreateScale(1 / area.Width, -1 / area.Height);

    public void Draw(Graphic graphic, Texture texture, Rect area, Color tint) => Draw(graphic, texture, new(area), Mapping(area), tint);

    /// <summary>Draws a shape, filled with what <paramref name="mapping"/> finds for its corners in the texture.</summary>
    public void Draw(Graphic graphic, Texture texture, Quad.Corners shape, Matrix3x2 mapping, Color tint) =>
        Draw(graphic, texture, shape, shape.Transformed(mapping), tint);

    public void Draw(Graphic graphic, Texture texture, Quad.Corners shape, Quad.Corners source, Color tint)
    {
        var target = OnGrid(shape.Transformed(World * Device));
        var min = Vector2.Min(Vector2.Min(target.A, target.B), Vector2.Min(target.C, target.D));
        var max = Vector2.Max(Vector2.Max(target.A, target.B), Vector2.Max(target.C, target.D));
        if (min.X == max.X || min.Y == max.Y || !Clip.Overlaps(new Rect(min, max - min)) || texture.Pixels is not { } pixels)
            return;

        var drawn = Vector2.Distance(target.A, target.C);
        var available = ((source.A - source.C) * new Vector2(pixels.Width, pixels.Height)).Length();
        for (; available > 2 * drawn && available > 32; available /= 2)
        {
            if (!waitsForHalves && !texture.Half.Request().IsCompleted)
                break;
            texture = texture.Half;
        }

        Quads.Add(new Quad
        {
            Texture = texture,
            Source = source,
            Target = target,
            Tint = ToSkia(tint.WithAlpha(tint.A * Alpha)),
            Additive = graphic.Additive,
            Clip = new SKRect(Clip.Min.X, Clip.Min.Y, Clip.Max.X, Clip.Max.Y),
        });
    }

    private static Quad.Corners OnGrid(Quad.Corners corners) => new(OnGrid(corners.A), OnGrid(corners.B), OnGrid(corners.C), OnGrid(corners.D));

    private static Vector2 OnGrid(Vector2 point) => new(MathF.Round(point.X * Steps) / Steps, MathF.Round(point.Y * Steps) / Steps);

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
