using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Desktop;

/// <summary>
/// A renderer and the last frame that it drew. Where the window can show parts of its back buffer, that buffer holds the frame;
/// elsewhere the view keeps it in a framebuffer of its own and copies it whole into the back buffer before each swap.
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
        if (!OperatingSystem.IsLinux())
        {
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            return picture = SKSurface.Create(gpu, budgeted: true, info) ?? throw NoRoom();
        }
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
        return picture = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw NoRoom();
    }

    /// <summary>Copies the kept picture, already flushed, over the whole of the window's back buffer.</summary>
    /// <remarks>Elsewhere than on Linux, the GL library is not known by name, and Skia draws the copy.</remarks>
    internal void CopyToWindow(SKCanvas window)
    {
        if (framebuffer == 0)
        {
            using var copying = new SKPaint { BlendMode = SKBlendMode.Src };
            window.DrawSurface(picture!, 0, 0, copying);
            return;
        }

        // Skia leaves the scissor of its last clip switched on, and a copy keeps to it as a drawing would.
        glDisable(ScissorTest);
        glColorMask(true, true, true, true);
        glBindFramebuffer(ReadFramebuffer, framebuffer);
        glBindFramebuffer(DrawFramebuffer, 0);
        glBlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit, Nearest);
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

    private InvalidOperationException NoRoom() =>
        new($"The graphics device has no room for a picture of {size.Width} x {size.Height}.");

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
