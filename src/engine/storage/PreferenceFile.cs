using System.Text.Json;

namespace Larkspur.Engine;

/// <summary>The preferences on disk, written at the end of a frame in which they changed.</summary>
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
            if (File.Exists(path))
                values = ReadOrSetAside();
        }
        catch (Exception failure) when (AtomicFile.IsFileFault(failure))
        {
            // It may be whole, so it is left alone for the next launch.
            unreadable = true;
            Log.Error($"The preferences could not be read: {failure.Message}");
        }
    }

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
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Json.Indented));
        }
        catch (Exception failure) when (AtomicFile.IsFileFault(failure))
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
        }
    }

    private Dictionary<string, string> ReadOrSetAside()
    {
        try
        {
            return Json.Parse<Dictionary<string, string>>(File.ReadAllText(path));
        }
        catch (JsonException)
        {
            Log.Error($"The preferences are damaged and were moved to {AtomicFile.SetAside(path)}.");
            return [];
        }
    }
}
