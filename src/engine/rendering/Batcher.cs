using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Sends a frame's quads to a canvas, in one call for each run of them that shares a texture, a blend and a clip.</summary>
internal sealed class Batcher : IDisposable
{
    private const int MostQuads = ushort.MaxValue / 4;

    private readonly SKPaint paint = new();
    private readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    private readonly List<Quad> run = [];
    private Atlas? atlas;

    /// <summary>Of the quads being drawn, kept from frame to frame.</summary>
    private SKRectI[] bounds = [];

    /// <summary>
    /// Clears each area to black, or copies there what <paramref name="under"/> holds, and draws there the quads from
    /// <paramref name="from"/> on that reach into it. The list is changed.
    /// </summary>
    public void Draw(SKCanvas canvas, List<Quad> list, IReadOnlyList<SKRectI> areas, SKImage? under = null, int from = 0)
    {
        var quads = CollectionsMarshal.AsSpan(list)[from..];
        if (bounds.Length < quads.Length)
            bounds = new SKRectI[Math.Max(quads.Length, bounds.Length * 2)];
        for (var i = 0; i < quads.Length; i++)
            bounds[i] = quads[i].Bounds;
        if (canvas.Context is { } gpu)
            MoveIntoAtlas(quads, gpu);

        foreach (var area in areas)
        {
            canvas.Save();
            canvas.ClipRect(area);
            if (under == null)
                canvas.Clear(SKColors.Black);
            else
                canvas.DrawImage(under, area, area, SKSamplingOptions.Default, copying);
            if (canvas.Context == null)
                DrawEachInSoftware(canvas, quads, area);
            else
                DrawInRuns(canvas, quads, area);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        copying.Dispose();
        atlas?.Dispose();
    }

    /// <summary>A quad that lies outside the area may be left out of a run, since it draws nothing there.</summary>
    private void DrawInRuns(SKCanvas canvas, Span<Quad> quads, SKRectI area)
    {
        run.Clear();
        for (var i = 0; i < quads.Length; i++)
        {
            if (!bounds[i].IntersectsWith(area))
                continue;
            if (run.Count > 0 && (run.Count == MostQuads || !ShareACall(run[0], quads[i])))
            {
                DrawRun(canvas, CollectionsMarshal.AsSpan(run));
                run.Clear();
            }
            run.Add(quads[i]);
        }
        if (run.Count > 0)
            DrawRun(canvas, CollectionsMarshal.AsSpan(run));
        run.Clear();
    }

    private void DrawEachInSoftware(SKCanvas canvas, Span<Quad> quads, SKRectI area)
    {
        for (var i = 0; i < quads.Length; i++)
        {
            if (bounds[i].IntersectsWith(area))
                DrawInSoftware(canvas, quads.Slice(i, 1));
        }
    }

    private static bool ShareACall(in Quad a, in Quad b) => a.Texture == b.Texture && a.Additive == b.Additive && a.Clip == b.Clip;

    /// <summary>A quad that is drawn from the atlas has no texture of its own any more.</summary>
    private void MoveIntoAtlas(Span<Quad> quads, GRRecordingContext gpu)
    {
        var side = Math.Min(Renderer.Density > 1.4f ? 4096 : 2048, gpu.MaxTextureSize);
        if (atlas?.Side != side)
        {
            atlas?.Dispose();
            atlas = new Atlas(gpu, side);
        }
        atlas.BeginFrame();
        foreach (ref var quad in quads)
        {
            if (atlas.Place(quad.Texture!, quad.Additive) is not { } place)
                continue;
            quad.Source = quad.Source.Transformed(new Matrix3x2(place.Width, 0, 0, place.Height, place.Left, place.Top) * (1f / side));
            (quad.Texture, quad.Additive) = (null, false);
        }
    }

    private void DrawRun(SKCanvas canvas, ReadOnlySpan<Quad> quads)
    {
        var image = quads[0].Texture?.Pixels ?? atlas!.Image;
        var size = new Vector2(image.Width, image.Height);
        var (positions, sources) = (new SKPoint[quads.Length * 4], new SKPoint[quads.Length * 4]);
        var (tints, indices) = (new SKColor[quads.Length * 4], new ushort[quads.Length * 6]);
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < quads.Length; i++)
        {
            Write(positions.AsSpan(i * 4), quads[i].Target, Vector2.One);
            Write(sources.AsSpan(i * 4), quads[i].Source, size);
            tints.AsSpan(i * 4, 4).Fill(quads[i].Tint);
            for (var corner = 0; corner < triangles.Length; corner++)
                indices[i * 6 + corner] = (ushort)(i * 4 + triangles[corner]);
        }

        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, sources, tints, indices);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
        (paint.Shader, paint.BlendMode) = (shader, BlendOf(quads[0]));
        canvas.Save();
        canvas.ClipRect(quads[0].Clip);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        canvas.Restore();
        paint.Shader = null;
    }

    /// <summary>Without a graphics device calls cost nothing, and Skia fills a rectangle several times faster than two triangles.</summary>
    private void DrawInSoftware(SKCanvas canvas, ReadOnlySpan<Quad> single)
    {
        var (quad, image) = (single[0], single[0].Texture!.Pixels!);
        var source = quad.Source.Transformed(Matrix3x2.CreateScale(image.Width, image.Height));
        if (source.C == source.D || !Matrix3x2.Invert(source.FromUnitSquare, out var fromSource))
        {
            DrawRun(canvas, single);
            return;
        }

        var m = fromSource * quad.Target.FromUnitSquare;
        var part = new SKRect(source.A.X, source.A.Y, source.C.X, source.C.Y).Standardized;
        var hue = quad.Tint.WithAlpha(255);
        using var tinting = hue == SKColors.White ? null : SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
        using var plain = new SKPaint { Color = quad.Tint, ColorFilter = tinting, BlendMode = BlendOf(quad) };
        canvas.Save();
        canvas.ClipRect(quad.Clip);

        // Two slices that meet exactly on a row of pixel centres could both leave it out.
        canvas.Translate(1f / 128, 1f / 128);
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        canvas.DrawImage(image, part, part, Painter.Smooth, plain);
        canvas.Restore();
    }

    private static SKBlendMode BlendOf(in Quad quad) => quad.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    private static void Write(Span<SKPoint> points, in Quad.Corners corners, Vector2 scale) =>
        (points[0], points[1], points[2], points[3]) = (corners.A * scale, corners.B * scale, corners.C * scale, corners.D * scale);
}
