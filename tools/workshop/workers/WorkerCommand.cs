using System.CommandLine;
using System.Text.Json;

namespace Larkspur.Workshop;

/// <summary>The far end of <see cref="Workers"/>: reads a line with a job's type and one with the job, and answers with one line.</summary>
internal sealed class WorkerCommand : IWorkshopCommand
{
    public const string Name = "worker";

    public Command Create()
    {
        var command = new Command(Name) { Hidden = true };
        command.SetAction(_ => Serve());
        return command;
    }

    private static void Serve()
    {
        using var input = new StreamReader(Console.OpenStandardInput(), Workers.Wire);
        using var output = new StreamWriter(Console.OpenStandardOutput(), Workers.Wire) { AutoFlush = true };

        // Whatever a job prints must not be taken for its answer.
        Console.SetOut(Console.Error);
        while (input.ReadLine() is { } type && input.ReadLine() is { } json)
        {
            var job = (IJob<object>)JsonSerializer.Deserialize(json, Type.GetType(type, throwOnError: true)!, Json.Compact)!;
            output.WriteLine(Json.Write(job.Run()));
        }
    }
}
