namespace Larkspur.Game;

/// <summary>Makes callbacks that a service may call on any thread. Their work is done on the main thread, in the next frame.</summary>
public static class MainThread
{
    public static Action Relay(Action work)
    {
        var app = App.Current;
        return () => app.Post(work);
    }

    public static Action<T> Relay<T>(Action<T> work)
    {
        var app = App.Current;
        return value => app.Post(() => work(value));
    }
}
