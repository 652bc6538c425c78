using Spectre.Console;

namespace Larkspur.Workshop;

/// <summary>How commands show progress and end.</summary>
public static class Report
{
    /// <summary>Prints the command's last line and gives its exit code.</summary>
    public static int Summary(bool allWell, params (string Key, object Value)[] figures)
    {
        Console.WriteLine(string.Join(' ', figures.Select(figure => $"{figure.Key}={figure.Value}")));
        return allWell ? 0 : 1;
    }

    /// <summary>Runs the work, which calls back once for each of its steps. A terminal shows a bar meanwhile.</summary>
    public static void Progress(string title, int steps, Action<Action> work)
    {
        if (Console.IsOutputRedirected)
        {
            work(() => { });
            return;
        }
        AnsiConsole.Progress().AutoClear(true).Start(context =>
        {
            var task = context.AddTask(title, maxValue: steps);
            work(() => task.Increment(1));
        });
    }
}
