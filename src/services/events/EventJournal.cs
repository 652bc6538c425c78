namespace Larkspur.Services;

/// <summary>Analytics that stay on the machine: one JSON line an event, in a bounded file.</summary>
public sealed class EventJournal(string path) : IDisposable
{
    public const string FileName = "events.jsonl";

    private readonly BoundedFile file = new(path);

    public void Write(string service, string name, object? values = null)
    {
        if (!file.Append(Json.Write(new { time = Clock.Now.ToString("s"), service, name, values = values ?? new { } })))
            Log.Warning($"The event {name} could not be written to {path}");
    }

    public void Dispose() => file.Dispose();
}
