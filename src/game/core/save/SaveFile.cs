namespace Larkspur.Game;

/// <summary>
/// The save on disk. At every moment the file is a whole save, the old one or the new; the one before it is kept beside it
/// in case the disk damages it.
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

    /// <summary>The saved records, those of the previous save when the file is damaged, or null for a first launch.</summary>
    public SaveData? Load()
    {
        outOfReach = false;
        try
        {
            return LoadOrRecover();
        }
        catch (Exception error) when (AtomicFile.IsFileFault(error))
        {
            outOfReach = true;
            Log.Error($"The save cannot be opened ({error.Message}). It is left as it is: this game starts afresh and is not saved.");
            return null;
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
                Replace(bytes, keepOldAs: PreviousPath);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileFault(error))
        {
            Log.Error($"Not saved: {error.Message}");
            return false;
        }
    }

    private SaveData? LoadOrRecover()
    {
        try
        {
            (var data, stored) = Read(path);
            return data;
        }
        catch (InvalidDataException damage)
        {
            var aside = AtomicFile.AsideName(path);
            var (previous, bytes) = ReadPrevious();
            if (bytes is null)
                File.Move(path, aside);
            else
                Replace(bytes, keepOldAs: aside);
            var outcome = previous is null ? "Starting as a first launch." : "The previous save is loaded.";
            Log.Error($"The save is damaged ({damage.Message}) and was moved to {aside}. {outcome}");
            return previous;
        }
    }

    private (SaveData?, byte[]?) ReadPrevious()
    {
        try
        {
            return Read(PreviousPath);
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The previous save is damaged too ({damage.Message}).");
            return default;
        }
    }

    private static (SaveData?, byte[]?) Read(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            if (stream.Length > LargestSize)
                throw new InvalidDataException("it is far too large");
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return (SaveReader.Read(bytes), bytes);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return default;
        }
    }

    private void Replace(byte[] bytes, string keepOldAs)
    {
        AtomicFile.Write(path, bytes, keepOldAs);
        stored = bytes;
    }
}
