namespace Larkspur.Engine;

/// <summary>Where log lines go: a bounded file in the data folder, the host's console, and whoever listens.</summary>
public sealed class LogBook(AppOptions options) : IDisposable
{
    private readonly BoundedFile file = new(Path.Combine(options.DataFolder, "log.txt"));

    /// <summary>Raised on the thread that logs.</summary>
    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string message)
    {
        var line = $"{options.Clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}: {message}";
        file.Append(line);
        options.Console?.WriteLine(line);
        Written?.Invoke(level, message);
    }

    public void Dispose() => file.Dispose();
}
