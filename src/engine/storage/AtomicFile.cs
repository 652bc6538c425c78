namespace Larkspur.Engine;

/// <summary>Replaces files so that a crash leaves the old or the new content, never a part.</summary>
public static class AtomicFile
{
    /// <summary>With a <paramref name="backup"/> path, the replaced file is kept there.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        try
        {
            foreach (var step in Steps(path, bytes.ToArray(), backup))
                step();
        }
        catch (Exception failure) when (IsFileFault(failure))
        {
            // On a disk that is nearly full, half a screenshot would take the room that the save needs.
            if (File.Exists(TemporaryOf(path)))
                File.Delete(TemporaryOf(path));
            throw;
        }
    }

    /// <summary>
    /// What <see cref="Write"/> does, one step at a time. A crash between two steps leaves the old file or the new one in place,
    /// except that with a backup, between the two renames, there is only the old file under the backup's name: a reader that finds
    /// no file must look there.
    /// </summary>
    public static IReadOnlyList<Action> Steps(string path, byte[] bytes, string? backup)
    {
        var temporary = TemporaryOf(path);
        var steps = new List<Action>
        {
            () =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            },
        };
        if (backup != null)
        {
            steps.Add(() =>
            {
                if (File.Exists(path))
                    File.Move(path, backup, overwrite: true);
            });
        }
        steps.Add(() => File.Move(temporary, path, overwrite: true));
        return steps;
    }

    /// <summary>Moves a damaged file, or a folder that stands where a file belongs, to a name that nothing else has, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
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

    private static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>Whether the exception is the file system saying no, as opposed to a fault of ours.</summary>
    public static bool IsFileFault(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
