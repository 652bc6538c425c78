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
    private bool wasRush;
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
        Prepare(Scenes.Canvas);
        Prepare(Scenes.Lasting);
        if (Scenes.Canvas != lastCanvas)
        {
            // The last scene's pictures make way before the new one's are painted.
            budget.Sweep();
            (canvas.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: false);
        }
        OrderLacking(Scenes.Canvas == lastCanvas ? patience : Timeout.InfiniteTimeSpan);
        lastCanvas = Scenes.Canvas;

        var scale = area.Width / Screen.CanvasWidth;
        painter.Device = new Matrix3x2(scale, 0, 0, -scale, area.MidX, area.MidY);
        painter.Clip = new Rect(area.Left, area.Top, area.Width, area.Height);
        Paint(Scenes.Canvas, Matrix3x2.Identity, 1);
        Paint(Scenes.Lasting, Matrix3x2.Identity, 1);

        canvas.Clear(SKColors.Black);
        batcher.Draw(canvas, painter.Quads);
        painter.Quads.Clear();
        budget.EndFrame();
    }

    public void Dispose() => batcher.Dispose();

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
