/*
 * Scans the given types once, on construction, for static methods with registering attributes, and
 * files tree builders by path and scene builders by name. Build then runs a template's builder and
 * announces the tree, while Scene only hands out the record for its caller to run. A path or name
 * registered twice makes the constructor throw.
 */
using System.Reflection;

namespace Larkspur.Engine;

/// <summary>The builders of scenes and object templates, found by their attributes.</summary>
public sealed class TemplateCatalog
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Func<Node>> templates = [];
    private readonly Dictionary<string, SceneBuilder> scenes = [];

    public TemplateCatalog(params IEnumerable<Type> types)
    {
        foreach (var method in types.SelectMany(type => type.GetMethods(Statics)))
        {
            // The method runs anew on each Build, not here; with several attributes it serves
            // several paths.
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                templates.Add(template.Path, () => (Node)Call(method, template.Arguments));
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                scenes.Add(scene.Name, new SceneBuilder(scene.Name, scene.Preload, method.CreateDelegate<Action<Node>>()));
            if (!method.IsDefined(typeof(TemplateSetAttribute)))
                continue;
            // A set's method does run here, and only the builders it returns wait for Build.
            foreach (var (path, build) in (IEnumerable<(string, Func<Node>)>)Call(method, []))
                templates.Add(path, build);
        }
    }

    internal sealed record SceneBuilder(string Name, string[] Preload, Action<Node> Build);

    /// <summary>Tells a tool of each tree that is built, with its path.</summary>
    public event Action<string, Node>? Built;

    public IReadOnlyCollection<string> Paths => templates.Keys;
    public IReadOnlyCollection<string> SceneNames => scenes.Keys;

    /// <summary>A new tree that is not in any scene yet, named after the last part of its path.</summary>
    public Node Build(string path)
    {
        var node = (templates.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\"."))();
        // Without a slash LastIndexOf gives -1, so the whole path is the name; "ui/Button" gives
        // "Button".
        node.Name = path[(path.LastIndexOf('/') + 1)..];
        Built?.Invoke(path, node);
        return node;
    }

    internal SceneBuilder Scene(string name) => scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");

    /// <summary>
    /// A builder's own exception comes through, not wrapped in a TargetInvocationException.
    /// </summary>
    private static object Call(MethodInfo method, object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
}
