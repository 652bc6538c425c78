using System.Collections.Concurrent;
using System.Text.Json;

namespace Larkspur.Engine;

/// <summary>Finds, reads and keeps the files under one folder.</summary>
public sealed class ResourceStore(string folder) : IDisposable
{
    private readonly string root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
    private readonly ConcurrentDictionary<string, Sprite> sprites = [];
    private readonly ConcurrentDictionary<string, string> faults = [];
    private readonly Dictionary<string, AudioClip?> sounds = [];
    private readonly Dictionary<(string, Type), object?> records = [];
    private readonly Dictionary<string, string> standIns = [];
    private readonly CancellationTokenSource closing = new();
    private readonly LogBook log = App.Current.LogBook;
    private Task preloading = Task.CompletedTask;

    /// <summary>What was asked for and proved missing or broken, by path.</summary>
    public IReadOnlyDictionary<string, string> Faults => faults;

    public int RasterisedCount => sprites.Values.Count(sprite => sprite.IsRasterised);

    /// <summary>Large textures that were painted in advance, for the renderer to take into its budget.</summary>
    internal ConcurrentQueue<Texture> Preloaded { get; } = [];

    /// <summary>The file of a resource, trying the extensions in order. A path that leads out of the folder has none.</summary>
    public string? Locate(string path, params string[] extensions) =>
        Resolve(path) is { } stem ? extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists) : null;

    /// <summary>The resource paths in and below a folder ("" for all) that have one of the extensions.</summary>
    public List<string> List(string path, params string[] extensions)
    {
        if (Resolve(path) is not { } place || !Directory.Exists(place))
            return [];
        var paths =
            from file in Directory.EnumerateFiles(place, "*", SearchOption.AllDirectories)
            let extension = Array.Find(extensions, file.EndsWith)
            where extension != null
            select file[root.Length..^extension.Length].Replace('\\', '/');
        return [.. paths.Distinct().Order(StringComparer.Ordinal)];
    }

    public List<string> ListPictures(string path = "") => List(path, PictureFile.Extensions);

    /// <summary>Serves a text from memory in place of its file: how tools and tests play a level that is not in the content.</summary>
    public void SupplyText(string path, string text) => standIns[path] = text;

    public void Dispose()
    {
        closing.Cancel();
        preloading.Wait();
        foreach (var sprite in sprites.Values)
            sprite.Unload();
    }

    internal Sprite Sprite(string path) => sprites.GetOrAdd(path, static (path, store) => new Sprite(path, store), this);

    internal AudioClip? Sound(string path)
    {
        if (!sounds.TryGetValue(path, out var clip))
            sounds[path] = clip = Read(path, "sound", () => new AudioClip(path, Locate(path, ".ogg", ".wav") ?? throw new FileNotFoundException()));
        return clip;
    }

    internal string? Text(string path) =>
        standIns.GetValueOrDefault(path) ?? (Locate(path, ".txt", ".json") is { } file ? Read(path, "text", () => File.ReadAllText(file)) : null);

    internal T? Record<T>(string path) where T : class
    {
        if (!records.TryGetValue((path, typeof(T)), out var record))
            records[(path, typeof(T))] = record = Text(path) is { } text ? Read(path, "record", () => Json.Parse<T>(text)) : null;
        return (T?)record;
    }

    internal LoadOperation Preload(IEnumerable<string> paths) =>
        Preload(paths.SelectMany(path => Resources.HasSprite(path) ? [path] : ListPictures(path)).Select(path => Sprite(path).TextureAt(0)));

    internal LoadOperation Preload(IEnumerable<Texture?> textures)
    {
        if (!App.Current.Options.HasWindow)
            return new LoadOperation(0);

        var wanted = textures.Where(texture => texture is { IsReady: false }).ToList();
        var operation = new LoadOperation(wanted.Count);
        var sharing = new ParallelOptions { MaxDegreeOfParallelism = Texture.MostPainters };
        preloading = preloading.ContinueWith(
            _ => Parallel.ForEach(wanted, sharing, texture =>
            {
                if (!closing.IsCancellationRequested)
                    texture!.Prepare();
                if (texture!.Bytes > Engine.Sprite.SmallPictureBytes)
                    Preloaded.Enqueue(texture);
                operation.CountOne();
            }),
            TaskScheduler.Default);
        return operation;
    }

    internal void UnloadUnused()
    {
        var used = Scenes.AllNodes().SelectMany(node => node.Components).OfType<Graphic>().Select(graphic => graphic.ShownSprite).ToHashSet();
        foreach (var sprite in sprites.Values.Where(sprite => !used.Contains(sprite)))
            sprite.Unload();
        SkiaSharp.SKGraphics.PurgeAllCaches();
    }

    /// <summary>Runs a reader, turning a missing or broken file into one log line and no result.</summary>
    internal T? Read<T>(string path, string kind, Func<T> reader)
    {
        try
        {
            return reader();
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException || AtomicFile.IsFileFault(failure))
        {
            var fault = failure is FileNotFoundException ? $"the {kind} is missing" : $"the {kind} is broken: {failure.Message}";
            if (faults.TryAdd(path, fault))
                log.Write(LogLevel.Error, $"{path}: {fault}");
            return default;
        }
    }

    private string? Resolve(string path) =>
        !path.Contains('\0') && Path.GetFullPath(path.Length == 0 ? root : path, root) is var full && full.StartsWith(root, StringComparison.Ordinal)
            ? full
            : null;
}
