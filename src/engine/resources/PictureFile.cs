/*
 * Turns a resource path into a file, a size known from construction on, and an image painted on
 * demand. The constructor finds the file, follows a recolouring recipe to the SVG it names, and
 * measures without drawing. Rasterise decodes a PNG, or has Parse exchange colours in the SVG text
 * and paints the result. Unusable pictures end in exceptions, which Sprite lets ResourceStore.Read
 * turn into a logged fault.
 */
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Larkspur.Engine;

/// <summary>A picture on disk: a PNG, an SVG, or another SVG with some of its colours exchanged.</summary>
internal sealed partial class PictureFile
{
    private const string Recolor = ".recolor.json";

    /// <summary>In order of preference, so that an artist's PNG replaces the drawing.</summary>
    public static readonly string[] Extensions = [".png", ".svg", Recolor];

    private static readonly FileMemo<Vector2> SvgSizes = new(ReadSvgSize);

    /// <summary>
    /// Ends in .png or .svg once constructed, since a recipe's path gives way to that of its
    /// drawing.
    /// </summary>
    private readonly string file;
    /// <summary>
    /// Matched as written but for case: #FFF finds #fff, not #ffffff.
    /// </summary>
    private readonly Dictionary<string, string> colors = new(StringComparer.OrdinalIgnoreCase);

    public PictureFile(string path, ResourceStore store)
    {
        file = store.Locate(path, Extensions) ?? throw new FileNotFoundException();
        if (file.EndsWith(Recolor, StringComparison.Ordinal))
        {
            var recipe = Json.Parse<Recoloring>(File.ReadAllText(file));
            // Only .svg is tried, so a recipe cannot lead to a PNG or to another recipe.
            file = store.Locate(recipe.picture, ".svg") ?? throw new InvalidDataException($"there is no drawing \"{recipe.picture}\"");
            foreach (var (from, to) in recipe.colors)
                colors[from] = to;
        }
        Size = IsPng ? ReadPngSize() : SvgSizes.Of(file);
    }

    public Vector2 Size { get; }

    private bool IsPng => file.EndsWith(".png", StringComparison.Ordinal);

    /// <summary>The first drawing costs a third of a second in one-off set-up; a host pays that while it does something else.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><linearGradient id="g"><stop stop-color="#fff"/></linearGradient>
            <path d="M0 0H8V8Z" fill="url(#g)" stroke="#123456" transform="rotate(1)"/></svg>
            """);
    }

    public SKImage Rasterise(float scale)
    {
        // A PNG keeps its own pixel count whatever the scale.
        if (IsPng)
        {
            using var bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException("it is not a PNG");
            return SKImage.FromBitmap(bitmap);
        }

        using var svg = new SKSvg();
        var drawing = Parse(svg);
        // Rounds up to whole pixels: 33 by 20 at 0.25 gives 9 by 5.
        var info = new SKImageInfo((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidDataException("it is too large");
        // Scaling by 9/33 and 5/20, not by 0.25 twice, lets the drawing fill the rounded surface
        // to its edges.
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    /// <summary>
    /// The lookbehind spares references such as url(#fade), whose name would pass for a colour.
    /// </summary>
    [GeneratedRegex(@"(?<!url\(|href="")#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex HexColor();

    private SKPicture Parse(SKSvg svg)
    {
        var text = File.ReadAllText(file);
        // One pass looks up each colour once, so a recipe can swap two colours.
        if (colors.Count > 0)
            text = HexColor().Replace(text, color => colors.GetValueOrDefault(color.Value, color.Value));
        try
        {
            return svg.FromSvg(text) ?? throw new InvalidDataException("it draws nothing");
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The parser has no exception type of its own.
            throw new InvalidDataException(failure.Message);
        }
    }

    private Vector2 ReadPngSize()
    {
        using var codec = SKCodec.Create(file) ?? throw new InvalidDataException("it is not a PNG");
        return new Vector2(codec.Info.Width, codec.Info.Height);
    }

    private static Vector2 ReadSvgSize(string file)
    {
        try
        {
            // By default the reader throws on a DOCTYPE, which SVG files may carry.
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            return new Vector2(Length("width"), Length("height"));

            // Takes 24 or 24px; a missing, zero or relative length such as 100% throws.
            float Length(string name) => float.TryParse(reader[name]?.Replace("px", ""), out var length) && length > 0
                ? length
                : throw new InvalidDataException($"it has no {name}");
        }
        catch (XmlException failure)
        {
            throw new InvalidDataException(failure.Message);
        }
    }

    private sealed class Recoloring
    {
        public string picture { get; init; } = "";
        public Dictionary<string, string> colors { get; init; } = [];
    }
}
