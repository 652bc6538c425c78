using System.CommandLine;
using System.Diagnostics;
using System.Text;

namespace Larkspur.Workshop;

/// <summary>Spreads jobs over the cores. The game has statics, so each core gets a process of its own.</summary>
public static class Workers
{
    internal static readonly Encoding Wire = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The option with which a command lets its user limit the processes.</summary>
    public static Option<int> NewOption() => CountOption.Create("--jobs", "How many processes to use.", Environment.ProcessorCount);

    /// <summary>
    /// Runs the jobs under a progress bar, and gives their results in the same order. With one process they run in this one.
    /// </summary>
    /// <exception cref="GameFailedException">A worker died.</exception>
    public static TResult[] Run<TResult>(string title, IReadOnlyList<IJob<TResult>> jobs, int processes) where TResult : class
    {
        var results = new TResult[jobs.Count];
        int next = -1;
        Report.Progress(title, jobs.Count, done =>
        {
            if (Math.Min(processes, jobs.Count) <= 1)
            {
                TakeJobs(job => job.Run());
                return;
            }
            var feeders = Enumerable.Range(0, Math.Min(processes, jobs.Count))
                .Select(_ => Task.Factory.StartNew(FeedWorker, TaskCreationOptions.LongRunning));
            Task.WhenAll(feeders).GetAwaiter().GetResult();

            void FeedWorker()
            {
                using var worker = StartWorker();
                TakeJobs(job => Ask(worker, job));
                worker.StandardInput.Close();
                worker.WaitForExit();
            }

            void TakeJobs(Func<IJob<TResult>, TResult> run)
            {
                for (int i; (i = Interlocked.Increment(ref next)) < jobs.Count; done())
                    results[i] = run(jobs[i]);
            }
        });
        return results;
    }

    private static Process StartWorker() => Process.Start(
        new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { typeof(Workers).Assembly.Location, WorkerCommand.Name },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = Wire,
            StandardOutputEncoding = Wire,
        })!;

    private static TResult Ask<TResult>(Process worker, IJob<TResult> job) where TResult : class
    {
        worker.StandardInput.WriteLine(job.GetType().FullName);
        worker.StandardInput.WriteLine(Json.Write<object>(job));
        return Json.Parse<TResult>(worker.StandardOutput.ReadLine() ?? throw new GameFailedException($"A worker died of {job}."));
    }
}
