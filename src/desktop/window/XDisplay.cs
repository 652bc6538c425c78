using System.Runtime.InteropServices;

namespace Larkspur.Desktop;

/// <summary>The window library crashes when there is no display, so we ask first.</summary>
internal static partial class XDisplay
{
    private const string Library = "libX11.so.6";

    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad(Library, out _))
            throw new BadInputException($"Larkspur needs {Library} to open its window. ./run installs it.");

        // The connection stays open: a server that loses its only client restarts, and would then refuse the window.
        if (XOpenDisplay(0) == 0)
            throw new BadInputException("Larkspur needs a display to open its window, and DISPLAY names none that answers.");
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);
}
