namespace Larkspur.Engine;

/// <summary>The running scene, and changes of scene.</summary>
public static class Scenes
{
    public static string Current => App.Current.Stage.SceneName;
    public static Node Canvas => App.Current.Stage.Canvas;

    /// <summary>The parent of the nodes that survive a change of scene. They are drawn above the canvas.</summary>
    public static Node Lasting => App.Current.Stage.Lasting;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name) => App.Current.Stage.AskForScene(App.Current.Templates.Scene(name).Name);

    /// <summary>Prepares the scene's pictures off the main thread. The scene waits for <see cref="SceneLoad.Activate"/>.</summary>
    public static SceneLoad LoadInBackground(string name, params IEnumerable<string> morePictures) =>
        new(name, Resources.Preload([.. App.Current.Templates.Scene(name).Preload, .. morePictures]));

    /// <summary>Every node alive, in drawing order.</summary>
    public static List<Node> AllNodes() => [.. Canvas.Tree(), .. Lasting.Tree()];

    /// <summary>The first shown node of that name.</summary>
    public static Node? Find(string name) => AllNodes().Find(node => node.IsShown && node.Name == name);
}
