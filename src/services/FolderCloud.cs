/*
 * Serves remote values and JSON records from a folder, and passes events to the journal. Disk work
 * goes through Attempt, which runs it on ServiceThread, turns expected faults into a message and
 * then calls the ending callback. Remote values take effect in steps: FetchRemoteValues reads
 * them, ActivateFetched puts them in use, and GetRemoteValue looks there before the defaults.
 */
using System.Text;
using System.Text.Json;

namespace Larkspur.Services;

/// <summary>
/// A cloud that is a folder, which two installations can share. The database path "users/42/walletData" is the file
/// users/42/walletData.json; the remote values are the texts of remote.json.
/// </summary>
public sealed class FolderCloud(string folder, EventJournal journal) : ICloudBackend, ICloudDatabase
{
    public const string RemoteValuesFile = "remote.json";

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    /// <summary>
    /// Read from the file but not yet in use: GetRemoteValue does not see these until
    /// ActivateFetched runs.
    /// </summary>
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public ICloudDatabase Database => this;

    public void CheckDependencies(Action<string?> answered) => Attempt(() => Directory.CreateDirectory(folder), answered);

    public void SetRemoteDefaults(IReadOnlyDictionary<string, string> values) => defaults = values;

    public void FetchRemoteValues(Action ended) => Attempt(
        () =>
        {
            var file = Path.Combine(folder, RemoteValuesFile);
            // A missing or unreadable file leaves the earlier fetched values in place, and ended
            // is called all the same.
            if (File.Exists(file))
                fetched = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? [];
        },
        _ => ended());

    /// <summary>
    /// Shares the dictionary instead of copying it; a later fetch assigns a new one, so the active
    /// values hold until the next activation.
    /// </summary>
    public void ActivateFetched() => active = fetched;

    /// <summary>
    /// An active value that is an empty string still wins over the default, since only null falls
    /// through.
    /// </summary>
    public string GetRemoteValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";

    public void LogEvent(string name, IReadOnlyDictionary<string, long> parameters) => journal.Write("cloud", name, parameters);

    public void ReadChildren(string path, Action<IReadOnlyDictionary<string, string>?> answered)
    {
        var children = new Dictionary<string, string>();
        Attempt(
            () =>
            {
                var node = Path.Combine(folder, path);
                // A folder that does not exist gives an empty result, while null is kept for a
                // failed read.
                foreach (var file in Path.Exists(node) ? Directory.GetFiles(node, "*.json") : [])
                    children[Path.GetFileNameWithoutExtension(file)] = File.ReadAllText(file);
            },
            fault => answered(fault is null ? children : null));
    }

    public void WriteJson(string path, string json) =>
        Attempt(() => AtomicFile.Write(Path.Combine(folder, path + ".json"), Encoding.UTF8.GetBytes(json)));

    /// <summary>Does the work on the service's thread and reports there what went wrong, or null.</summary>
    private static void Attempt(Action work, Action<string?>? ended = null)
    {
        string? fault = null;
        ServiceThread.Run(() =>
        {
            // Only JSON and file faults become a message. Another exception escapes, and ended is
            // then not called.
            try
            {
                work();
            }
            catch (Exception error) when (error is JsonException || AtomicFile.IsFileFault(error))
            {
                fault = error.Message;
            }
            ended?.Invoke(fault);
        });
        if (fault is not null)
            Log.Warning($"Cloud folder: {fault}");
    }
}
