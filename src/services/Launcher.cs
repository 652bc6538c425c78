namespace Larkspur.Services;

/// <summary>Puts the engine, the game and its services together. Every host starts the game here.</summary>
public static class Launcher
{
    public static TemplateCatalog Templates { get; } =
        new([.. typeof(Global).Assembly.GetTypes(), .. typeof(Launcher).Assembly.GetTypes()]);

    /// <summary>A game with its services and an empty canvas.</summary>
    /// <exception cref="BadInputException">The settings file is missing or malformed.</exception>
    public static App Create(AppOptions options)
    {
        var settings = GameSettings.Read(options.SettingsFile);
        var app = new App(options, Templates);
        LocalServices.ProvideTo(app, settings);
        return app;
    }

    /// <summary>Asks for the first scene.</summary>
    public static void Start() => Scenes.Load(SceneNames.First);
}
