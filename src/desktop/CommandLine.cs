using System.CommandLine;

namespace Larkspur.Desktop;

/// <summary>How both programs treat their command line: bad input is one clear line and exit code 2.</summary>
public static class CommandLine
{
    public const int BadInput = 2;

    public static int Run(RootCommand command, string[] arguments)
    {
        try
        {
            var line = command.Parse(arguments);
            return line.Errors is [var error, ..]
                ? throw new BadInputException($"{error.Message} Try --help.")
                : line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (BadInputException fault)
        {
            Console.Error.WriteLine(fault.Message.ReplaceLineEndings(" "));
            return BadInput;
        }
    }
}
