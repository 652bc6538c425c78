namespace Larkspur.Engine;

/// <summary>Replaces files so that a crash leaves the old or the new content, never a part.</summary>
public static class AtomicFile
{
    /// <summary>With a <paramref name="backup"/> path, the replaced file is kept there.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (backup != null && File.Exists(path))
                File.Replace(temporary, path, backup);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFault(failure))
        {
            // On a disk that is nearly full, half a screenshot would take the room that the save needs.
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Moves a damaged file to a name that nothing else has, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>The name that <see cref="SetAside"/> would give the file.</summary>
    public static string AsideName(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        return aside;
    }

    /// <summary>Whether the exception is the file system saying no, as opposed to a fault of ours.</summary>
    public static bool IsFileFault(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
