using System.ComponentModel;
using System.Diagnostics;

namespace Larkspur.Services;

/// <summary>A desktop computer: addresses and pictures go to the system's opener, and nothing vibrates.</summary>
/// <param name="opener">The program that opens things; empty when nothing is to be opened.</param>
public sealed class DesktopDevice(string opener) : IDevice
{
    public static string SystemOpener => OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void showAdIfAvailable(bool adIsOpen, bool adsRemoved)
    {
        // A desktop shows no ads of its own.
    }

    public void Vibrate(long milliseconds)
    {
    }

    public void View(string address) => Open(address);

    public void sharePhoto(string file, Action<string> answered)
    {
        var answer = File.Exists(file) && Open(Path.GetFullPath(file)) ? $"Shared {file}" : $"Could not share {file}";
        ServiceThread.Run(() => answered(answer));
    }

    /// <summary>The target is one argument and no shell sees it, so nothing in it can be taken for a command.</summary>
    private bool Open(string target)
    {
        if (opener == "")
        {
            Log.Warning($"No program is set to open {target}");
            return false;
        }
        try
        {
            var process = new Process { StartInfo = new ProcessStartInfo(opener, [target]), EnableRaisingEvents = true };
            process.Exited += (_, _) =>
            {
                if (process.ExitCode != 0)
                    Log.Warning($"{opener} could not open {target} (exit code {process.ExitCode})");
                process.Dispose();
            };
            return process.Start();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"{opener} could not open {target}: {error.Message}");
            return false;
        }
    }
}
