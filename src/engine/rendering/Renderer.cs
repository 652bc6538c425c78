using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Draws the running game on any Skia canvas: the window's, or one in memory.</summary>
public sealed class Renderer : IDisposable
{
    private const float Invisible = 0.002f;

    private readonly Painter painter = new();
    private readonly HashSet<(Sprite Sprite, int Doublings)> unready = [];
    private Matrix3x2 toDevice;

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
        RasteriseUnready();

        var scale = area.Width / Screen.CanvasWidth;
        toDevice = new Matrix3x2(scale, 0, 0, -scale, area.MidX, area.MidY);
        painter.Canvas = canvas;
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(area);
        Draw(Scenes.Canvas, Matrix3x2.Identity, 1);
        Draw(Scenes.Lasting, Matrix3x2.Identity, 1);
        canvas.Restore();
    }

    public void Dispose() => painter.Dispose();

    /// <summary>Poses the tree and notes the pictures that have no pixels yet, so that all cores can share that work.</summary>
    private void Prepare(Node node)
    {
        if (!node.IsShown)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not { IsRunning: true } component)
                continue;
            Guard.Run(component, static self => self.BeforeDraw());
            if (component is Graphic { ShownSprite: { } sprite } graphic && sprite.NeedsRaster(Density, graphic.Doublings))
                unready.Add((sprite, graphic.Doublings));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Prepare(node.Children[i]);
    }

    private void RasteriseUnready()
    {
        if (unready.Count == 0)
            return;
        Parallel.ForEach(unready, static wanted => wanted.Sprite.Raster(Density, wanted.Doublings));
        unready.Clear();
    }

    private void Draw(Node node, Matrix3x2 parent, float alpha)
    {
        alpha *= Math.Min(1, node.Pose.Alpha ?? node.Alpha);
        if (!node.IsShown || alpha < Invisible)
            return;
        var world = node.PosedMatrix * parent;
        if (world.GetDeterminant() == 0)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true, Alpha: > Invisible } graphic)
                continue;
            Enter(world, alpha);
            graphic.Draw(painter);
        }
        if (node.ClipsChildren)
        {
            painter.Canvas.Save();
            Enter(world, alpha);
            painter.Canvas.ClipRect(Painter.ToSkia(node.Rect));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], world, alpha);
        if (node.ClipsChildren)
            painter.Canvas.Restore();
    }

    private void Enter(Matrix3x2 world, float alpha)
    {
        (painter.World, painter.Alpha) = (world, alpha);
        var m = world * toDevice;
        painter.Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }
}
