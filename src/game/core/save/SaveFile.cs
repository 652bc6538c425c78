namespace Larkspur.Game;

/// <summary>
/// The save on disk, and the one before it, which stands in whenever the save is missing, damaged or out of reach. A save
/// interrupted between the renames of <see cref="AtomicFile.Steps"/> leaves just that: no save, and the old one as the previous.
/// </summary>
/// <param name="path">The file.</param>
/// <param name="library">The library name under which the record classes are filed.</param>
public sealed class SaveFile(string path, string library)
{
    public const string Name = "GameConfig.save";

    /// <summary>Hundreds of times a finished game's save.</summary>
    private const long LargestSize = 8 << 20;

    /// <summary>What the file is known to hold; null when there is none.</summary>
    private byte[]? stored;

    /// <summary>A file that may be sound could not be opened, so nothing may be written over it.</summary>
    private bool outOfReach;

    public string PreviousPath => path + ".previous";

    /// <summary>The saved records, those of the previous save when the file cannot be used, or null for a first launch.</summary>
    public SaveData? Load()
    {
        (outOfReach, stored) = (false, null);
        try
        {
            // Every save renames the file to the previous one's name, which a folder would refuse for good.
            if (Directory.Exists(PreviousPath))
                Log.Error($"A folder stood in the place of the previous save and was moved to {AtomicFile.SetAside(PreviousPath)}.");
            var (data, bytes, damage) = Read(path);
            if (data is not null)
            {
                stored = bytes;
                return data;
            }
            if (damage is null)
                return LoadPrevious(Path.Exists(PreviousPath) ? "The save is missing" : null, Log.Warning);
            // The previous save is not copied into the file's place: the next save's renames leave it as the previous.
            var aside = AtomicFile.SetAside(path);
            return LoadPrevious($"The save is damaged ({damage}) and was moved to {aside}", Log.Error);
        }
        catch (Exception error) when (AtomicFile.IsFileFault(error))
        {
            outOfReach = true;
            return LoadPrevious($"The save cannot be opened ({error.Message}). It is left as it is and nothing is saved until the next launch",
                Log.Error);
        }
    }

    /// <summary>Stores the records; false, with a line in the log, when they could not be.</summary>
    public bool Save(SaveData data)
    {
        if (outOfReach)
        {
            Log.Error($"Not saved: {path} could not be opened at the start and is not overwritten.");
            return false;
        }
        var bytes = SaveWriter.Write(data, library);
        try
        {
            if (!bytes.AsSpan().SequenceEqual(stored) || !File.Exists(path))
            {
                WarnIfRefused(bytes);
                AtomicFile.Write(path, bytes, backup: PreviousPath);
                stored = bytes;
            }
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileFault(error))
        {
            Log.Error($"Not saved: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Says so when the records hold what the next launch would take for damage, and would then pass over for the previous save.
    /// They are written all the same, as the previous save is older still; the line fails every tool that plays the game, so a
    /// rule of <see cref="SaveShape"/> that is stricter than the game cannot go unnoticed.
    /// </summary>
    private static void WarnIfRefused(byte[] bytes)
    {
        try
        {
            SaveReader.Read(bytes);
        }
        catch (InvalidDataException refused)
        {
            Log.Error($"The game made a save that it would refuse on loading: {refused.Message}.");
        }
    }

    /// <summary>The previous save's records, with <paramref name="why"/> logged unless it is null; null when there are none to use.</summary>
    private SaveData? LoadPrevious(string? why, Action<string> log)
    {
        var (previous, trouble) = ReadPrevious();
        if (why is not null)
            log($"{why}. {(previous is null ? "Starting as a first launch." : "The previous save is loaded.")}");
        if (trouble is not null)
            Log.Error(trouble);
        return previous;
    }

    private (SaveData?, string?) ReadPrevious()
    {
        try
        {
            var (data, _, damage) = Read(PreviousPath);
            if (damage is null)
                return (data, null);
            return (null, $"The previous save is damaged ({damage}) and was moved to {AtomicFile.SetAside(PreviousPath)}.");
        }
        catch (Exception error) when (AtomicFile.IsFileFault(error))
        {
            return (null, $"The previous save cannot be opened ({error.Message}).");
        }
    }

    /// <summary>The records and the bytes that hold them; else what is wrong with the file; all null when there is none.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    private static (SaveData? Data, byte[]? Bytes, string? Damage) Read(string file)
    {
        if (Directory.Exists(file))
            return (null, null, "a folder stands in its place");
        try
        {
            using var stream = File.OpenRead(file);
            if (stream.Length > LargestSize)
                return (null, null, "it is far too large");
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return (SaveReader.Read(bytes), bytes, null);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return default;
        }
        catch (InvalidDataException damage)
        {
            return (null, null, damage.Message);
        }
    }
}
