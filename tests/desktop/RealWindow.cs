/*
 * Starts a virtual X server and the game on it, then lets a test click, drag, wait and read
 * colours. Pointer input goes through xdotool, colours come straight from the server's framebuffer
 * file, and closing is a window message sent through libX11. Points are canvas points, with the
 * origin in the centre and y upwards; ToPixel converts them for both input and reading. Dispose
 * ends both processes, even after a failed test.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Larkspur.Tests;

/// <summary>The desktop program on a virtual display of its own, worked with a real pointer and watched through its pixels.</summary>
public sealed partial class RealWindow : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const string X11 = "libX11.so.6";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly TempFolder screen = new();
    private readonly Process server;
    private readonly Process game;
    private readonly string display;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public RealWindow(params string[] arguments)
    {
        // With -displayfd the server picks a free display and writes its number to standard
        // output; with -fbdir it keeps its screen in a file that ColorAt can read.
        server = Programs.Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", screen.Path]);
        // Blocks until the server has named its display, so the game never starts before there is
        // one.
        display = ":" + server.StandardOutput.ReadLine();
        game = Programs.Start(Programs.Game, [.. arguments, "--settings", screen.Write("offline.json", "{}")], display);
        (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
    }

    /// <summary>The colour on the display at a canvas point.</summary>
    public Color ColorAt(Vector2 point)
    {
        var (x, y) = ToPixel(point);
        using var file = File.OpenHandle(screen["Xvfb_screen0"], share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        // Counted back from the end of the file, so the length of the header does not matter:
        // pixel (0, 0) lies 4 * 921600 bytes before the end, pixel (1279, 719) in the last four.
        RandomAccess.Read(file, pixel, RandomAccess.GetLength(file) - 4 * (Width * Height - (y * Width + x)));
        // The bytes lie in the order blue, green, red.
        return Color.Bytes(pixel[2], pixel[1], pixel[0]);
    }

    public void Click(Vector2 point) => Xdotool($"{MoveTo(point)} click 1");

    public void Drag(Vector2 from, Vector2 to) => Xdotool($"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1");

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(400))
        {
            // Checked on every round, so a crash is told at once with its output instead of after
            // four minutes.
            if (game.HasExited)
                Assert.Fail($"The game ended before {what}: {output.Result} {errors.Result}");
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }

    /// <summary>Asks the window to close, as its close button does, and gives the exit code and the log.</summary>
    public unsafe (int ExitCode, string Log) Close()
    {
        const int clientMessage = 33;
        // Parsing fails unless exactly one window bears the title.
        var window = nint.Parse(Xdotool("search --name ^Larkspur$"));
        var connection = XOpenDisplay(display);
        // Room for a whole XEvent. The slots filled are those of a client message: 0 the type, 4
        // the window, 5 the message type, 6 the format, 7 the first datum.
        var message = stackalloc nint[24];
        (message[0], message[4], message[5]) = (clientMessage, window, XInternAtom(connection, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (32, XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        // With an empty event mask the message goes to the client that created the window.
        _ = XSendEvent(connection, window, 0, 0, message);
        // Closing the connection also flushes it, which sends the queued event.
        _ = XCloseDisplay(connection);

        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        return (game.ExitCode, output.Result);
    }

    public void Dispose()
    {
        // The game goes before the server it draws on, and the folder with the framebuffer goes
        // last.
        foreach (var process in new[] { game, server })
        {
            // A plain "kill" lets the server remove its socket.
            if (!process.HasExited)
                Programs.Run("sh", ["-c", $"kill {process.Id}"]);
            process.WaitForExit();
            process.Dispose();
        }
        screen.Dispose();
    }

    /// <summary>
    /// For example, (100, 50) becomes pixel (740, 310).
    /// </summary>
    private static (int X, int Y) ToPixel(Vector2 point) => (Width / 2 + (int)point.X, Height / 2 - (int)point.Y);

    private static string MoveTo(Vector2 point) => $"mousemove {ToPixel(point).X} {ToPixel(point).Y}";

    /// <summary>
    /// Split at each space, so no single argument may contain one.
    /// </summary>
    private string Xdotool(string command) => Programs.Run("xdotool", command.Split(' '), display: display).Output;

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static unsafe partial int XSendEvent(nint display, nint window, int propagate, nint mask, nint* message);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
