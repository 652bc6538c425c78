/*
 * Loads each picture, sound and JSON file only to provoke its failure, which CheckContent later
 * collects from the store's faults.
 */
using System.Text.Json;

namespace Larkspur.Workshop;

/// <summary>Every picture can be drawn, every sound read and every JSON file parsed.</summary>
internal sealed class FileCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        var store = App.Current.Store;
        var pictures = store.ListPictures();
        Parallel.ForEach(pictures, path => Resources.Sprite(path).Verify());
        // Counted after the parallel loop, because Findings is a plain list and counter that
        // several threads must not change at once.
        pictures.ForEach(path => findings.Add(path));

        foreach (var path in store.List("", ".ogg", ".wav"))
        {
            Resources.Sound(path);
            findings.Add(path);
        }
        foreach (var path in store.List("", ".json"))
        {
            Resources.Record<JsonDocument>(path);
            findings.Add(path);
        }
    }
}
