namespace Larkspur.Engine;

/// <summary>A picture stretched over its node's rectangle. With no sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    /// <summary>From this size on, four times the pixels would cost a frame to hand to the graphics device.</summary>
    private const int LargePictureArea = 512 * 512;

    public Sprite? Sprite { get; set; }

    /// <summary>Nine-slice borders that keep their size while the middle stretches.</summary>
    public Insets Borders { get; set; }

    /// <summary>Fits the picture inside the rectangle in place of stretching it.</summary>
    public bool PreservesAspect { get; set; }

    public bool Greyed { get; set; }
    public Fill Fill { get; set; }
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Above 0, the pointer passes through pixels that are less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    internal override Sprite? ShownSprite => Node.Pose.Sprite ?? Sprite;

    internal override Texture? WantedTexture => ShownSprite?.TextureAt(Doublings);

    /// <summary>How often the picture's resolution must double for it to stay sharp at the size shown.</summary>
    private int Doublings
    {
        get
        {
            if (ShownSprite is not { Size.X: > 0 } sprite || Borders != default)
                return 0;
            var enlarged = Node.Size / sprite.Size;
            if (Math.Max(enlarged.X, enlarged.Y) < 0.4f && sprite.Size.Length() > 256)
                return Sprite.Halved;
            if (sprite.Size.X * sprite.Size.Y >= LargePictureArea)
                return 0;
            return Math.Min(enlarged.X, enlarged.Y) switch { > 2.3f => Sprite.MaxDoublings, > 1.15f => 1, _ => 0 };
        }
    }

    /// <summary>
    /// Where the picture is at least half opaque, in the node's space: the eye's idea of its edges, without the clear margin round it.
    /// Nine-slice borders keep their size, so there the clear margin does too.
    /// </summary>
    public Rect OpaqueArea
    {
        get
        {
            var area = Area;
            if (ShownSprite is not { Size.X: > 0 } sprite)
                return area;
            var share = sprite.OpaqueShare;
            if (Borders == default)
                return new Rect(area.Min + share.Min * area.Size, share.Size * area.Size);
            var before = Vector2.Min(share.Min * sprite.Size, new Vector2(Borders.Left, Borders.Bottom));
            var after = Vector2.Min((Vector2.One - share.Max) * sprite.Size, new Vector2(Borders.Right, Borders.Top));
            return new Rect(area.Min + before, Vector2.Max(Vector2.Zero, area.Size - before - after));
        }
    }

    /// <summary>Whether the picture is at least half opaque anywhere in a part of the node's space; nine-sliced, anywhere in its edges.</summary>
    public bool IsOpaqueIn(Rect part)
    {
        var area = Area;
        if (!part.Overlaps(OpaqueArea))
            return false;
        if (Borders != default || ShownSprite is not { Size.X: > 0 } sprite)
            return true;
        return sprite.IsOpaqueIn(new Rect((part.Min - area.Min) / area.Size, part.Size / area.Size));
    }

    private Rect Area
    {
        get
        {
            if (!PreservesAspect || ShownSprite is not { Size.X: > 0 } sprite)
                return Node.Rect;
            var room = Node.Size / sprite.Size;
            var size = sprite.Size * Math.Min(room.X, room.Y);
            return new Rect(-Node.Pivot * size, size);
        }
    }

    /// <summary>A node that shows the picture at its native size.</summary>
    public static Node Create(string name, string picture) => Create(name, Resources.Sprite(picture));

    public static Node Create(string name, Sprite? sprite) => new Node(name) { Size = sprite?.Size ?? default }.With(new Image { Sprite = sprite });

    /// <summary>A node of plain colour that fills its parent.</summary>
    public static Node Solid(string name, Color color) => Create(name, Sprite.Solid).Stretched().Tinted(color);

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    /// <summary>The share of a part of the screen that the picture's opaque pixels cover, sampled on a grid across that part.</summary>
    public float OpaqueShare(Rect world, int samples = 8)
    {
        var (area, covered) = (Area, 0);
        if (ShownSprite is not { } sprite || area.Width <= 0 || area.Height <= 0)
            return 0;
        for (var i = 0; i < samples * samples; i++)
        {
            var point = world.Min + world.Size * new Vector2(i % samples + 0.5f, i / samples + 0.5f) / samples;
            var local = Node.ToLocal(point);
            if (area.Contains(local) && sprite.AlphaAt((local - area.Min) / area.Size) >= 0.5f)
                covered++;
        }
        return covered / (float)(samples * samples);
    }

    internal override bool IsHit(Vector2 local) => AlphaHitThreshold > 0
        ? Area.Contains(local) && Sprite?.AlphaAt((local - Area.Min) / Area.Size) >= AlphaHitThreshold
        : base.IsHit(local);

    internal override void Draw(Painter painter, Texture texture)
    {
        var area = Area;
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (Greyed)
            texture = texture.Grey;

        if (Fill == Fill.Clockwise)
            DrawWedge(painter, texture, area);
        else if (Borders == default)
            painter.Draw(this, texture, new(Filled(area)), Painter.Mapping(area), Color);
        else
            DrawSliced(painter, texture, area);
    }

    private Rect Filled(Rect area)
    {
        var size = area.Size * Fill switch
        {
            Fill.FromLeft or Fill.FromRight => new Vector2(FillAmount, 1),
            Fill.FromBottom or Fill.FromTop => new Vector2(1, FillAmount),
            _ => Vector2.One,
        };
        return new Rect(Fill is Fill.FromRight or Fill.FromTop ? area.Max - size : area.Min, size);
    }

    private void DrawSliced(Painter painter, Texture texture, Rect area)
    {
        var (native, filled) = (ShownSprite!.Size, Filled(area));
        var (before, after) = (new Vector2(Borders.Left, Borders.Bottom), new Vector2(Borders.Right, Borders.Top));

        // Borders that do not fit shrink together.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(before + after, new Vector2(0.01f)));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + before * squeeze, area.Max - after * squeeze, area.Max];
        ReadOnlySpan<Vector2> sourceCuts = [Vector2.Zero, before, native - after, native];
        for (var slice = 0; slice < 9; slice++)
        {
            var (target, source) = (Slice(cuts, slice), Slice(sourceCuts, slice));
            if (target.Within(filled) is not { Width: > 0, Height: > 0 } shown)
                continue;
            var mapping = Matrix3x2.CreateTranslation(-target.Min) * Matrix3x2.CreateScale(source.Size / target.Size)
                * Matrix3x2.CreateTranslation(source.Min) * Painter.Mapping(new Rect(Vector2.Zero, native));
            painter.Draw(this, texture, new(shown), mapping, Color);
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return new Rect(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
    }

    /// <summary>A triangle from the centre to the edge for each eighth of a turn.</summary>
    private void DrawWedge(Painter painter, Texture texture, Rect area)
    {
        for (var from = 0f; from < FillAmount; from += 0.125f)
        {
            var (start, end) = (EdgeAt(from), EdgeAt(Math.Min(FillAmount, from + 0.125f)));
            painter.Draw(this, texture, new(area.Center, start, end, end), Painter.Mapping(area), Color);
        }

        Vector2 EdgeAt(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return area.Center + area.Size / 2 * new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
        }
    }
}
