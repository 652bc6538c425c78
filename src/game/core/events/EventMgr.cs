namespace Larkspur.Game;

/// <summary>The event bus. Listeners are called at once, in the order they were added, as they stood when the event was raised.</summary>
public sealed class EventMgr : BaseSingelton<EventMgr>
{
    private readonly Dictionary<EventType, Action<object?>?> eventDic = [];

    public int ListenerCount => eventDic.Values.Sum(listeners => listeners?.GetInvocationList().Length ?? 0);

    public void AddEventListener(EventType tag, Action<object?> fun) => eventDic[tag] = eventDic.GetValueOrDefault(tag) + fun;

    public void RemoveEventListener(EventType tag, Action<object?> fun)
    {
        if (eventDic.TryGetValue(tag, out var listeners))
            eventDic[tag] = listeners - fun;
    }

    public void TriggerEvent(EventType tag, object? info = null) => eventDic.GetValueOrDefault(tag)?.Invoke(info);

    public void Clear() => eventDic.Clear();
}
