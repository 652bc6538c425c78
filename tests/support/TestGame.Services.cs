/*
 * Reads back the event journal in the game's data folder, one JSON object a line, so that tests
 * can compare recorded events as plain strings.
 */
using System.Text.Json;
using Larkspur.Services;

namespace Larkspur.Tests;

public sealed partial class TestGame
{
    /// <summary>The events recorded for one service, each as "name key=value key=value".</summary>
    public List<string> Events(string service = "analytics")
    {
        // A journal that does not exist yet counts as no events.
        var file = Path.Combine(DataFolder, EventJournal.FileName);
        return
        [
            .. from line in File.Exists(file) ? File.ReadAllLines(file) : []
               let entry = JsonSerializer.Deserialize<JsonElement>(line)
               where entry.GetProperty("service").GetString() == service
               let values = entry.GetProperty("values").EnumerateObject().Select(value => $" {value.Name}={value.Value}")
               select entry.GetProperty("name").GetString() + string.Concat(values),
        ];
    }
}
