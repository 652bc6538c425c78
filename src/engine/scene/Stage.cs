namespace Larkspur.Engine;

/// <summary>The roots of everything alive: the scene's canvas, and above it the nodes that outlast scenes.</summary>
internal sealed class Stage
{
    private readonly List<Node> doomed = [];
    private string? nextScene;

    public Stage(Vector2 canvasSize)
    {
        CanvasSize = canvasSize;
        Canvas = NewRoot("Canvas");
        Lasting = NewRoot("Lasting");
        Canvas.RefreshShown();
        Lasting.RefreshShown();
    }

    public Vector2 CanvasSize { get; }
    public Node Canvas { get; private set; }
    public Node Lasting { get; }
    public string SceneName { get; private set; } = "";

    public void Doom(Node node) => doomed.Add(node);

    public void AskForScene(string name) => nextScene = name;

    /// <summary>Destroys what is due, and says whether there was any.</summary>
    public bool RemoveDoomed()
    {
        var any = doomed.Count > 0;
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        return any;
    }

    public void ChangeSceneIfAsked()
    {
        if (nextScene is not { } name)
            return;
        nextScene = null;
        Canvas.DestroyNow();
        SceneName = name;

        // The new canvas is not shown yet, so that nothing wakes in a half-built scene.
        Canvas = NewRoot("Canvas");
        Guard.Run(Canvas, App.Current.Templates.Scene(name).Build);
        Canvas.RefreshShown();
        Resources.Preload(App.Current.Templates.Scene(name).Preload);
    }

    public void Close()
    {
        Canvas.DestroyNow();
        Lasting.DestroyNow();
    }

    private Node NewRoot(string name) => new(name) { IsRoot = true, SizeDelta = CanvasSize };
}
