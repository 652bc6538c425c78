/*
 * Builds the root command from the shared run options and the commands that Discovery finds, then
 * returns CommandLine's result as the exit code.
 */
using System.CommandLine;
using Larkspur.Desktop;

namespace Larkspur.Workshop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Larkspur's workshop: drives, pictures and checks the real game without a window.");
        RunOptions.AddTo(root);
        foreach (var command in Discovery.All<IWorkshopCommand>())
            root.Add(command.Create());
        return CommandLine.Run(root, arguments);
    }
}
