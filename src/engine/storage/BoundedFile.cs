using System.Text;

namespace Larkspur.Engine;

/// <summary>A file of lines that starts anew when it is full, keeping one older generation. Any thread may append.</summary>
public sealed class BoundedFile(string path, long limit = 512 * 1024) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    /// <summary>False if the line could not be written.</summary>
    public bool Append(string line)
    {
        lock (gate)
        {
            try
            {
                stream ??= Open();
                if (stream.Position >= limit)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }
                stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
                return true;
            }
            catch (Exception failure) when (AtomicFile.IsFileFault(failure))
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
