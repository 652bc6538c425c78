using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Draws the running game on any Skia canvas: the window's, or one in memory.</summary>
/// <param name="patience">
/// How long a frame waits for pictures that have no pixels yet before it goes without them. A scene's first frame always waits.
/// </param>
public sealed class Renderer(TimeSpan patience) : IDisposable
{
    private const float Invisible = 0.002f;

    /// <summary>More lacking textures than this are a rush, as when a popup opens.</summary>
    private const int FewTextures = 6;

    private readonly Painter painter = new(waitsForHalves: patience == Timeout.InfiniteTimeSpan);
    private readonly Batcher batcher = new();
    private readonly TextureBudget budget = new();
    private readonly List<Texture> lacking = [];
    private readonly Damage damage = new();
    private readonly Backdrop backdrop = new();

    /// <summary>The quads of the frame drawn last, as the graphics handed them over.</summary>
    private readonly List<Quad> shown = [];

    private SKSizeI device;
    private float density;
    private bool wasRush;
    private bool purgesDevice;
    private Node? lastCanvas;

    /// <summary>Pixels a canvas unit at which pictures and texts are rasterised. A window sets it to match its own size.</summary>
    public static float Density
    {
        get => App.Current.Density;
        set => App.Current.Density = value;
    }

    /// <summary>Pays the one-off costs of the first picture and the first text. Any thread may call it.</summary>
    public static void WarmUp()
    {
        PictureFile.WarmUp();
        Fonts.WarmUp();
    }

    /// <summary>Draws the stage so that it fills <paramref name="area"/>, given in the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        Compose(area, canvas.DeviceClipBounds.Size);
        damage.AddWhole();
        DrawChanges(canvas);
    }

    /// <summary>
    /// Poses the stage and works out the frame that fills <paramref name="area"/>, and where it differs from the last frame drawn.
    /// Nothing is drawn yet. A device of another size or density is drawn again whole.
    /// </summary>
    /// <returns>Whether the frame would look any different from the last.</returns>
    public bool Compose(SKRect area, SKSizeI device)
    {
        Prepare(Scenes.Canvas);
        Prepare(Scenes.Lasting);
        if (Scenes.Canvas != lastCanvas)
        {
            // The last scene's pictures make way before the new one's are painted.
            budget.Sweep();
            purgesDevice = true;
        }
        OrderLacking(Scenes.Canvas == lastCanvas ? patience : Timeout.InfiniteTimeSpan);
        lastCanvas = Scenes.Canvas;

        var scale = area.Width / Screen.CanvasWidth;
        painter.Quads.Clear();
        painter.Device = new Matrix3x2(scale, 0, 0, -scale, area.MidX, area.MidY);
        painter.Clip = new Rect(area.Left, area.Top, area.Width, area.Height);
        Paint(Scenes.Canvas, Matrix3x2.Identity, 1);
        Paint(Scenes.Lasting, Matrix3x2.Identity, 1);
        budget.EndFrame();
        return Compare(device);
    }

    /// <summary>As <see cref="Compose(SKRect, SKSizeI)"/>, with the quads of a frame drawn before in place of the stage's.</summary>
    public bool Compose(DrawnFrame frame, SKSizeI device)
    {
        painter.Quads.Clear();
        painter.Quads.AddRange(frame.Quads);
        return Compare(device);
    }

    /// <summary>Forgets the frame drawn last, when the canvas no longer shows it, so that the next is drawn whole.</summary>
    public void Forget() => device = default;

    /// <summary>The frame drawn last, to be drawn again later.</summary>
    public DrawnFrame Record() => new([.. shown]);

    /// <summary>Draws the composed frame where it differs from the last, onto a canvas that still shows the last.</summary>
    /// <returns>The areas drawn, in the canvas's pixels.</returns>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas)
    {
        if (purgesDevice)
            (canvas.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: false);
        purgesDevice = false;
        shown.Clear();
        shown.AddRange(painter.Quads);
        SKRectI[] drawn = [.. damage.Areas];
        if (drawn.Length > 0)
        {
            var (under, count) = backdrop.Under(canvas, device, painter.Quads, batcher);
            batcher.Draw(canvas, painter.Quads, drawn, under, count);
        }
        painter.Quads.Clear();
        damage.Reset(device);
        return drawn;
    }

    public void Dispose()
    {
        backdrop.Dispose();
        batcher.Dispose();
    }

    /// <summary>What differs between the composed frame and the one shown, on a device that may have changed.</summary>
    private bool Compare(SKSizeI size)
    {
        if (size != device || Density != density)
        {
            damage.Reset(size);
            damage.AddWhole();
            (device, density) = (size, Density);
        }
        backdrop.Note(damage.AddChanges(shown, painter.Quads));
        return damage.Areas.Count > 0;
    }

    /// <summary>A rush is not worth waiting for, and its first frame, which has just built a tree, keeps the cores to itself.</summary>
    private void OrderLacking(TimeSpan wait)
    {
        var isRush = lacking.Count > FewTextures && wait != Timeout.InfiniteTimeSpan;
        if (lacking.Count > 0 && (!isRush || wasRush))
            Task.WhenAll(lacking.Select(texture => texture.Request())).Wait(isRush ? TimeSpan.Zero : wait);
        wasRush = isRush;
        lacking.Clear();
    }

    /// <summary>Poses the tree and notes the textures that it lacks.</summary>
    private void Prepare(Node node)
    {
        if (!node.IsShown)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not { IsRunning: true } component)
                continue;
            Guard.Run(component, static self => self.BeforeDraw());
            if ((component as Graphic)?.WantedTexture is not { } texture)
                continue;
            if (texture.IsReady)
                budget.NoteUse(texture);
            else
                lacking.Add(texture);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Prepare(node.Children[i]);
    }

    private void Paint(Node node, Matrix3x2 parent, float alpha)
    {
        alpha *= Math.Min(1, node.Pose.Alpha ?? node.Alpha);
        if (!node.IsShown || alpha < Invisible)
            return;
        var world = node.PosedMatrix * parent;
        if (world.GetDeterminant() == 0)
            return;

        (painter.World, painter.Alpha) = (world, alpha);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true, Alpha: > Invisible } graphic && graphic.TextureToDraw() is { } texture)
                graphic.Draw(painter, texture);
        }

        var clip = painter.Clip;
        if (node.ClipsChildren)
            painter.Clip = clip.Within(node.Rect.Transformed(world * painter.Device));
        for (var i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], world, alpha);
        painter.Clip = clip;
    }
}
