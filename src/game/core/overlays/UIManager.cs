namespace Larkspur.Game;

/// <summary>The queue of the popups that the home screen opens by itself. Its head shows; the others wait hidden.</summary>
public sealed class UIManager : BaseSingelton<UIManager>
{
    private readonly List<Node> uiList = [];

    public UIManager() => EventMgr.Instance.AddEventListener(EventType.ON_NEXT_UI, NextUIShow);

    public void AddUIList(Node obj)
    {
        DropDestroyed();
        if (uiList.Count > 0)
            obj.Active = false;
        uiList.Add(obj);
    }

    public bool Holds(Node obj) => uiList.Contains(obj);

    /// <summary>Takes a popup out of the queue. The next one waits for <see cref="EventType.ON_NEXT_UI"/>.</summary>
    public void RemoveUIList(Node obj)
    {
        if (uiList.Remove(obj))
            Log.Info("RemoveUIList!");
    }

    /// <param name="obj">The node of the popup that closes, or null.</param>
    public void NextUIShow(object? obj)
    {
        if (obj is not null && uiList.Remove((Node)obj))
            Log.Info("ui list contains obj!");
        DropDestroyed();
        if (uiList.Count > 0)
            uiList[0].Active = true;
    }

    /// <summary>A popup that went with its scene never said that it closed.</summary>
    private void DropDestroyed() => uiList.RemoveAll(popup => popup.IsGone || popup.IsDoomed);
}
