namespace Larkspur.Game;

/// <summary>A tree of JSON texts, addressed by paths such as "users/42/walletData".</summary>
public interface ICloudDatabase
{
    /// <summary>Answers, on any thread, with the node's children by name (none when it holds nothing), or null when the read failed.</summary>
    void ReadChildren(string path, Action<IReadOnlyDictionary<string, string>?> answered);

    /// <summary>Writes are applied in the order they are made.</summary>
    void WriteJson(string path, string json);
}
