using System.Collections.Concurrent;

namespace Larkspur.Engine;

/// <summary>Remembers one fact about each file for as long as the file is unchanged. A process that runs many games reads it once.</summary>
internal sealed class FileMemo<T>(Func<string, T> read)
{
    private readonly ConcurrentDictionary<(string File, long Bytes, DateTime Written), T> facts = [];

    public T Of(string file)
    {
        var info = new FileInfo(file);
        return facts.GetOrAdd((file, info.Length, info.LastWriteTimeUtc), key => read(key.File));
    }
}
