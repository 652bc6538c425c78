using System.Collections.Concurrent;

namespace Larkspur.Engine;

/// <summary>One running game. A host creates it, feeds it input, calls <see cref="Step"/> each frame and disposes it.</summary>
public sealed class App : IDisposable
{
    private const float LongestFrame = 0.1f;

    private static App? current;
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, object> services = [];

    public App(AppOptions options, TemplateCatalog templates)
    {
        current = this;
        Options = options;
        Templates = templates;
        Density = options.Width / Screen.CanvasWidth;
        Random = new Random(options.Seed);
        LogBook = new LogBook(options);
        Store = new ResourceStore(Path.Combine(options.ContentFolder, "Resources"));
        Preferences = new PreferenceFile(Path.Combine(options.DataFolder, "preferences.json"));
        Stage = new Stage(new Vector2(Screen.CanvasWidth, Screen.CanvasWidth * options.Height / options.Width));
    }

    public static App Current => current ?? throw new InvalidOperationException("No game is running.");

    public AppOptions Options { get; }
    public TemplateCatalog Templates { get; }
    public ResourceStore Store { get; }
    public LogBook LogBook { get; }
    public InputRouter Input { get; } = new();
    public TweenRunner Tweens { get; } = new();

    /// <summary>Game time in seconds since the start.</summary>
    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public long Frame { get; private set; }
    public int TargetFrameRate { get; set; } = 60;
    public bool QuitRequested { get; private set; }

    /// <summary>The random numbers of the rules. A tool may replace them to replay part of a run.</summary>
    public Random Random { get; set; }

    internal float Density { get; set; }
    internal string TextLanguage { get; set; } = "en";
    internal Stage Stage { get; }
    internal LifeCycle LifeCycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal PreferenceFile Preferences { get; }

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        (T?)services.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Runs the action on the main thread at the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => QuitRequested = true;

    public void Step(float seconds)
    {
        DeltaTime = Math.Min(seconds, LongestFrame);
        Time += DeltaTime;
        Frame++;

        while (posted.TryDequeue(out var action))
            Guard.Run(action);
        Input.Dispatch();
        LifeCycle.StartPending();
        LifeCycle.Update();
        Scheduler.RunDue();
        Tweens.Advance(DeltaTime);
        Settle();
        Scheduler.RunEndOfFrame();
        Stage.ChangeSceneIfAsked();
        Settle();
        LifeCycle.LateUpdate();
        Preferences.WriteIfChanged();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Stage.Close();
        Preferences.WriteIfChanged();
        foreach (var service in services.Values.Distinct().OfType<IDisposable>())
            service.Dispose();
        Store.Dispose();
        LogBook.Dispose();
        current = null;
    }

    /// <summary>Nothing is ever drawn before it has started, or after it was destroyed.</summary>
    private void Settle()
    {
        do
            LifeCycle.StartPending();
        while (Stage.RemoveDoomed());
    }
}
