namespace Larkspur.Game;

public static class Listening
{
    /// <summary>Hears the event until the component's node is destroyed. Call it from <c>Awake</c> or <c>Start</c>.</summary>
    public static void Listen(this Component listener, EventType tag, Action<object?> handler)
    {
        EventMgr.Instance.AddEventListener(tag, handler);
        (listener.Node.GetOrNull<Subscriptions>() ?? listener.Node.AddComponent<Subscriptions>()).Add(tag, handler);
    }

    /// <summary>The same for a handler that has no use for the payload.</summary>
    public static void Listen(this Component listener, EventType tag, Action handler) => listener.Listen(tag, _ => handler());

    private sealed class Subscriptions : Component
    {
        [NotCopied] private List<(EventType Tag, Action<object?> Handler)>? all;

        public void Add(EventType tag, Action<object?> handler) => (all ??= []).Add((tag, handler));

        protected override void OnDestroy() => all?.ForEach(one => EventMgr.Instance.RemoveEventListener(one.Tag, one.Handler));
    }
}
