using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Desktop;

/// <summary>
/// A renderer and the last frame that it drew, kept in a framebuffer of the graphics device, so that the next frame draws only what
/// changed. Copying the whole of it into the window costs little: under a software renderer it is a plain copy of memory, where
/// drawing it as a picture would be as dear as a large sprite.
/// </summary>
public sealed partial class RetainedView : IDisposable
{
    private const string Gl = "libGL.so.1";
    private const uint Rgba8 = 0x8058;
    private const uint Depth24Stencil8 = 0x88F0;
    private const uint Framebuffer = 0x8D40;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint Renderbuffer = 0x8D41;
    private const uint ColorAttachment = 0x8CE0;
    private const uint DepthStencilAttachment = 0x821A;
    private const uint ColorBufferBit = 0x4000;
    private const uint Nearest = 0x2600;
    private const uint ScissorTest = 0x0C11;

    private readonly uint[] buffers = new uint[2];
    private uint framebuffer;
    private SKSurface? picture;
    private SKSizeI size;

    internal RetainedView(Renderer renderer) => Renderer = renderer;

    internal Renderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Release();
    }

    /// <summary>
    /// A view of another size starts afresh, and the renderer then draws it whole. Its framebuffer holds renderbuffers, not a
    /// texture, and has a stencil, which Skia needs for some clips and cannot add to a framebuffer that it did not make.
    /// </summary>
    internal SKSurface PictureFor(GRContext gpu, SKSizeI wanted)
    {
        if (picture != null && wanted == size)
            return picture;
        Release();
        size = wanted;
        glGenFramebuffers(1, out framebuffer);
        glGenRenderbuffers(2, buffers);
        glBindFramebuffer(Framebuffer, framebuffer);
        foreach (var (buffer, format, attachment) in new[] { (buffers[0], Rgba8, ColorAttachment), (buffers[1], Depth24Stencil8, DepthStencilAttachment) })
        {
            glBindRenderbuffer(Renderbuffer, buffer);
            glRenderbufferStorage(Renderbuffer, format, size.Width, size.Height);
            glFramebufferRenderbuffer(Framebuffer, attachment, Renderbuffer, buffer);
        }
        gpu.ResetContext();
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, 8, new GRGlFramebufferInfo(framebuffer, Rgba8));
        return picture = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException($"The graphics device has no room for a picture of {size.Width} x {size.Height}.");
    }

    /// <summary>Copies a part of the kept picture, already flushed, to the same place in the window's back buffer.</summary>
    /// <param name="area">In pixels from the top left.</param>
    internal void CopyToWindow(SKRectI area)
    {
        // Skia leaves the scissor of its last clip switched on, and a copy keeps to it as a drawing would.
        glDisable(ScissorTest);
        glColorMask(true, true, true, true);
        glBindFramebuffer(ReadFramebuffer, framebuffer);
        glBindFramebuffer(DrawFramebuffer, 0);
        var (bottom, top) = (size.Height - area.Bottom, size.Height - area.Top);
        glBlitFramebuffer(area.Left, bottom, area.Right, top, area.Left, bottom, area.Right, top, ColorBufferBit, Nearest);
    }

    [LibraryImport(Gl)]
    private static partial void glGenFramebuffers(int count, out uint framebuffer);

    [LibraryImport(Gl)]
    private static partial void glGenRenderbuffers(int count, [Out] uint[] renderbuffers);

    [LibraryImport(Gl)]
    private static partial void glBindFramebuffer(uint target, uint framebuffer);

    [LibraryImport(Gl)]
    private static partial void glBindRenderbuffer(uint target, uint renderbuffer);

    [LibraryImport(Gl)]
    private static partial void glRenderbufferStorage(uint target, uint format, int width, int height);

    [LibraryImport(Gl)]
    private static partial void glFramebufferRenderbuffer(uint target, uint attachment, uint renderbufferTarget, uint renderbuffer);

    [LibraryImport(Gl)]
    private static partial void glDisable(uint capability);

    [LibraryImport(Gl)]
    private static partial void glColorMask(
        [MarshalAs(UnmanagedType.U1)] bool red, [MarshalAs(UnmanagedType.U1)] bool green, [MarshalAs(UnmanagedType.U1)] bool blue,
        [MarshalAs(UnmanagedType.U1)] bool alpha);

    [LibraryImport(Gl)]
    private static partial void glBlitFramebuffer(
        int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, uint mask, uint filter);

    [LibraryImport(Gl)]
    private static partial void glDeleteFramebuffers(int count, in uint framebuffer);

    [LibraryImport(Gl)]
    private static partial void glDeleteRenderbuffers(int count, uint[] renderbuffers);

    private void Release()
    {
        picture?.Dispose();
        picture = null;
        if (framebuffer == 0)
            return;
        glDeleteFramebuffers(1, framebuffer);
        glDeleteRenderbuffers(2, buffers);
        framebuffer = 0;
    }
}
