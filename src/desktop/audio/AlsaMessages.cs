using System.Runtime.InteropServices;

namespace Larkspur.Desktop;

/// <summary>
/// On a machine without a sound card, ALSA fills the terminal with complaints while the devices are tried. The log says it in one line.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var address))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)address)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
