using System.Text.Json;

namespace Larkspur.Engine;

/// <summary>
/// The preferences on disk, written at the end of a frame in which they changed. The file before is kept as the previous one,
/// which stands in when the file is missing or damaged: preferences hold coins and the login, not only switches.
/// </summary>
internal sealed class PreferenceFile
{
    private readonly string path;
    private readonly Dictionary<string, string> values = [];
    private readonly bool unreadable;
    private bool changed;

    public PreferenceFile(string path)
    {
        this.path = path;
        try
        {
            if (Read(path) is { } read)
                values = read;
            else if (Read(PreviousPath) is { } previous)
                (values, changed) = (previous, true);
        }
        catch (Exception failure) when (AtomicFile.IsFileFault(failure))
        {
            // It may be whole, so it is left alone for the next launch.
            unreadable = true;
            Log.Error($"The preferences could not be read: {failure.Message}");
        }
    }

    private string PreviousPath => path + ".previous";

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            changed |= this[key] != value;
            if (value == null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void WriteIfChanged()
    {
        if (!changed || unreadable)
            return;
        changed = false;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Json.Indented), backup: PreviousPath);
        }
        catch (Exception failure) when (AtomicFile.IsFileFault(failure))
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
        }
    }

    /// <summary>The file's preferences; null when there is none, or when it is damaged and has been set aside.</summary>
    private Dictionary<string, string>? Read(string file)
    {
        if (!Path.Exists(file))
        {
            if (file == path && Path.Exists(PreviousPath))
                Log.Warning("The preferences are missing, so the previous ones are used.");
            return null;
        }
        string damage;
        if (Directory.Exists(file))
        {
            damage = "a folder stands in its place";
        }
        else
        {
            try
            {
                return Json.Parse<Dictionary<string, string>>(File.ReadAllText(file));
            }
            catch (JsonException error)
            {
                damage = error.Message;
            }
        }
        Log.Error($"The preferences in {Path.GetFileName(file)} are damaged ({damage}) and were moved to {AtomicFile.SetAside(file)}.");
        return null;
    }
}
