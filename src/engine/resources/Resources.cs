namespace Larkspur.Engine;

/// <summary>The game's way to the resource store. Paths are relative to content/Resources and have no extension.</summary>
public static class Resources
{
    /// <summary>The same path always gives the same sprite. A missing one is logged once and shows nothing.</summary>
    public static Sprite Sprite(string path) => App.Current.Store.Sprite(path);

    public static Sprite[] Sprites(params string[] paths) => Array.ConvertAll(paths, Sprite);

    public static bool HasSprite(string path) => App.Current.Store.Locate(path, PictureFile.Extensions) != null;

    /// <summary>Null, and logged once, if it is missing or broken.</summary>
    public static AudioClip? Sound(string path) => App.Current.Store.Sound(path);

    /// <summary>A .txt or .json file, read anew on each call; null if there is none.</summary>
    public static string? Text(string path) => App.Current.Store.Text(path);

    /// <summary>A JSON record, read once and shared. Null if there is no such file, or, logged once, if it is malformed.</summary>
    public static T? Record<T>(string path) where T : class => App.Current.Store.Record<T>(path);

    /// <summary>Builds a template without putting it into the scene, for use inside another template.</summary>
    public static Node Build(string path) => App.Current.Templates.Build(path);

    public static Node Instantiate(string path, Node parent) => parent.Add(Build(path));

    public static T Instantiate<T>(string path, Node parent) where T : Component => Instantiate(path, parent).Get<T>();

    /// <summary>Gets pictures, and whole folders of them, ready off the main thread.</summary>
    public static LoadOperation Preload(params IEnumerable<string> paths) => App.Current.Store.Preload(paths);

    /// <summary>The same for the pictures of a tree that is not shown yet, each at the size at which it will be.</summary>
    public static LoadOperation Preload(Node tree) => App.Current.Store.Preload(tree.GetAll<Image>().Select(image => image.WantedTexture));

    /// <summary>Frees the pixels of pictures that no node refers to. They come back when next drawn.</summary>
    public static void UnloadUnused() => App.Current.Store.UnloadUnused();
}
