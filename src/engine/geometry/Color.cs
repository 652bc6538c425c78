/*
 * Holds a colour as four floats, made directly, from bytes or from a packed integer, and clamps
 * none of them.
 */
namespace Larkspur.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 0xff, rgb >> 8 & 0xff, rgb & 0xff).WithAlpha(alpha);

    public static Color Bytes(int red, int green, int blue, int alpha = 255) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>
    /// Blends each channel separately, alpha included. A t outside 0 to 1 extrapolates: from 0 to 1
    /// at 1.5 gives 1.5.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
