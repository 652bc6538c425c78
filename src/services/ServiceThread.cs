namespace Larkspur.Services;

/// <summary>
/// Where the stand-ins do their work and raise their events: off the main thread, as real services do. The caller waits,
/// because the work is a moment's, and so a run replays frame for frame and nothing is left half written at exit.
/// </summary>
internal static class ServiceThread
{
    public static void Run(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).Wait();
}
