/*
 * Finds the built desktop game and workshop beside the test build and launches them, or any other
 * executable, with all three standard streams redirected. Run wraps Start for a program that ends
 * by itself: it feeds the input, drains both outputs and returns the exit code with the trimmed
 * text.
 */
using System.Diagnostics;

namespace Larkspur.Tests;

/// <summary>Starts the built programs, and others, as real processes.</summary>
public static class Programs
{
    public static string Game => Built("Larkspur.Desktop", "Larkspur.dll");
    public static string Workshop => Built("Larkspur.Workshop", "workshop.dll");

    public static Process Start(string program, IEnumerable<string> arguments, string display = "")
    {
        var start = program.EndsWith(".dll") ? new ProcessStartInfo("dotnet", [program, .. arguments]) : new ProcessStartInfo(program, arguments);
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        start.Environment["LANGUAGE"] = "en";
        return Process.Start(start)!;
    }

    public static (int ExitCode, string Output, string Error) Run(
        string program, IEnumerable<string> arguments, string input = "", string display = "")
    {
        using var process = Start(program, arguments, display);
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        // One stream is read in the background while the other is read to its end, since a child
        // that fills an unread pipe would block and never exit.
        var (output, error) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEnd());
        process.WaitForExit();
        return (process.ExitCode, output.Result.Trim(), error.Trim());
    }

    private static string Built(string project, string file)
    {
        // From X/Larkspur.Tests/debug this leads to X/Larkspur.Desktop/debug, so the programs come
        // from the same configuration as the tests.
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(tests.Parent!.Parent!.FullName, project, tests.Name, file);
    }
}
