using System.Runtime.InteropServices;

namespace Larkspur.Desktop;

/// <summary>
/// Sees the left button's events as they come from the X server. The window library only tells the button's state once a frame,
/// which loses a touchpad's tap and any click that falls wholly within a slow frame.
/// </summary>
internal static unsafe partial class XButtons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;

    /// <summary>Positions are in the window's pixels from its top left.</summary>
    public static Queue<(bool Down, Vector2 Position)> Changes { get; } = new();

    /// <summary>Starts watching the open window's display, and says whether there is one.</summary>
    public static bool Watch()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;

        // One decoder serves both kinds of event.
        decode = XESetWireToEvent(display, ButtonPress, &OnEvent);
        XESetWireToEvent(display, ButtonRelease, &OnEvent);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button == LeftButton)
            Changes.Enqueue(((wire->Type & 0x7f) == ButtonPress, new Vector2(wire->X, wire->Y)));
        return decode(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
