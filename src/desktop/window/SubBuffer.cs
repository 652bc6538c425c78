using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Desktop;

/// <summary>
/// Shows parts of the window's back buffer without swapping it, where the GL driver offers this. A frame that changed a little is
/// then shown for the cost of that little, and the back buffer, never swapped, keeps what it holds.
/// </summary>
internal static partial class SubBuffer
{
    private const string Gl = "libGL.so.1";
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private static nint display;
    private static nint drawable;

    public static bool IsOffered { get; private set; }

    /// <summary>Asks the driver of the window that is current.</summary>
    public static void Find()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var current))
            return;
        (display, drawable) = (current, glXGetCurrentDrawable());
        var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
        IsOffered = drawable != 0 && extensions.Split(' ').Contains(Extension);
    }

    /// <param name="area">In pixels from the top left of a window <paramref name="height"/> high.</param>
    public static void Show(SKRectI area, int height) =>
        glXCopySubBufferMESA(display, drawable, area.Left, height - area.Bottom, area.Width, area.Height);

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport(Gl)]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(Gl)]
    private static partial void glXCopySubBufferMESA(nint display, nint drawable, int x, int y, int width, int height);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);
}
