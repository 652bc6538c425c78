using System.Diagnostics;
using Larkspur.Desktop;
using Larkspur.Services;

namespace Larkspur.Workshop;

/// <summary>
/// The real game, fresh from the start with statics included, on a clock that is stepped by hand. It begins on an empty canvas:
/// <see cref="Launch"/> starts it as the desktop does, and <see cref="Load"/> and <see cref="Open"/> go straight to one screen.
/// The game has statics, so a process runs one at a time.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    public const float FrameTime = 1f / 60;

    /// <summary>Seconds of game time after which waiting counts as a stall.</summary>
    public const float Patience = 60;

    private readonly DirectoryInfo? temporaryData;
    private readonly List<(LogLevel Level, string Message)> log = [];
    private string? exception;

    public HeadlessGame(RunOptions options)
    {
        Options = options;
        StaticState.Reset();
        temporaryData = options.Data == null ? Directory.CreateTempSubdirectory("larkspur-") : null;
        Clock = new SteppedClock(options.Now, options.Zone);
        App = Launcher.Create(new AppOptions
        {
            ContentFolder = options.Content,
            DataFolder = options.Data ?? temporaryData!.FullName,
            SettingsFile = options.Settings,
            Width = options.Width,
            Height = options.Height,
            Seed = options.Seed,
            Clock = Clock,
            SystemLanguage = options.LanguageTag,
            HasWindow = options.InWindow,
        });
        App.LogBook.Written += Note;
        Global.netDayOfYear = options.NetDay;
        Window = options.InWindow ? new GameWindow() : null;
    }

    /// <summary>In a window: how long the frame's update took, and how long the whole frame.</summary>
    public event Action<TimeSpan, TimeSpan>? FrameEnded;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public RunOptions Options { get; }
    public GameWindow? Window { get; }
    public App App { get; }
    public SteppedClock Clock { get; }
    public string DataFolder => App.Options.DataFolder;

    /// <summary>Everything that the game has logged.</summary>
    public IReadOnlyList<string> LogLines => Logged(LogLevel.Info);

    /// <summary>What the game has logged as an error or worse.</summary>
    public IReadOnlyList<string> Errors => Logged(LogLevel.Error);

    /// <summary>What the game has logged as an error, without the exceptions, which end a run as a failure of their own.</summary>
    public IReadOnlyList<string> LoggedErrors => Logged(LogLevel.Error, LogLevel.Error);

    /// <summary>Starts at the first scene, as the desktop does.</summary>
    public HeadlessGame Launch()
    {
        Launcher.Start();
        return Step();
    }

    /// <summary>Starts the outside services as the title would, so that videos are ready.</summary>
    public HeadlessGame StartServices()
    {
        if (Global.isSdkInit)
            return this;
        Global.isSdkInit = true;
        SDKApiToolClass.getInstance().initAdSDK();
        return Step();
    }

    /// <summary>Goes straight to a scene. One that lies beyond the title finds the services started.</summary>
    public HeadlessGame Load(string scene)
    {
        if (scene is not (SceneNames.First or SceneNames.Title))
            StartServices();
        Scenes.Load(scene);
        return Step();
    }

    /// <summary>Puts a template on the canvas. It starts with the next frame, so the caller can still set it up.</summary>
    public Node Open(string template) => Resources.Instantiate(template, Scenes.Canvas);

    /// <exception cref="GameFailedException">A callback of the game threw.</exception>
    public HeadlessGame Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(frameTime);
            if (Window == null)
                App.Step(frameTime);
            else
                StepAndDraw(Window, frameTime);
            if (exception != null)
                throw new GameFailedException(Interlocked.Exchange(ref exception, null));
            Stepped?.Invoke();
        }
        return this;
    }

    public HeadlessGame Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.01f));

    /// <summary>Steps until the condition holds, and says whether it did in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = Patience)
    {
        for (var end = App.Time + seconds; !condition(); Step())
        {
            if (App.Time >= end)
                return false;
        }
        return true;
    }

    public HeadlessGame WaitUntil(Func<bool> condition, string what, float seconds = Patience) =>
        TryWaitUntil(condition, seconds) ? this : throw new GameFailedException($"Waited {seconds} s in vain for {what}.") { IsStall = true };

    public HeadlessGame UntilScene(string scene) => WaitUntil(() => Scenes.Current == scene, $"the scene {scene}");

    public void Shot(string file)
    {
        using var shot = Screen.Capture();
        shot.Save(file);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Window?.Dispose();
        App.Dispose();
        if (temporaryData is { } folder && Directory.Exists(folder.FullName))
            folder.Delete(recursive: true);
    }

    private void StepAndDraw(GameWindow window, float frameTime)
    {
        var start = Stopwatch.GetTimestamp();
        App.Step(frameTime);
        var update = Stopwatch.GetElapsedTime(start);
        window.Draw();
        FrameEnded?.Invoke(update, Stopwatch.GetElapsedTime(start));
    }

    private void Note(LogLevel level, string message)
    {
        lock (log)
            log.Add((level, message));
        if (level == LogLevel.Exception)
            exception ??= message;
    }

    private List<string> Logged(LogLevel least, LogLevel most = LogLevel.Exception)
    {
        lock (log)
            return [.. log.Where(line => line.Level >= least && line.Level <= most).Select(line => line.Message)];
    }
}
