namespace Larkspur.Game;

/// <summary>The cloud: a database, remote values and analytics of its own. Its callbacks may come on any thread.</summary>
public interface ICloudBackend
{
    ICloudDatabase Database { get; }

    /// <summary>Answers with null when the backend can be used, else with what is wrong.</summary>
    void CheckDependencies(Action<string?> answered);

    void SetRemoteDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches the remote values past any cache. They take effect with <see cref="ActivateFetched"/>.</summary>
    void FetchRemoteValues(Action ended);

    void ActivateFetched();

    /// <summary>The activated value, else the default, else the empty text.</summary>
    string GetRemoteValue(string key);

    void LogEvent(string name, IReadOnlyDictionary<string, long> parameters);
}
