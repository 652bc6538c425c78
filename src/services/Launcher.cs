namespace Larkspur.Services;

/// <summary>Puts the engine, the game and its services together. Every host starts the game here.</summary>
public static class Launcher
{
    private const string FirstScene = "LogoScene";

    public static TemplateCatalog Templates { get; } =
        new([.. System.Reflection.Assembly.Load("Larkspur.Game").GetTypes(), .. typeof(Launcher).Assembly.GetTypes()]);

    /// <summary>A game with its services and an empty canvas.</summary>
    /// <exception cref="BadInputException">The settings file is missing or malformed.</exception>
    public static App Create(AppOptions options) => new(options, Templates);

    /// <summary>Asks for the first scene.</summary>
    public static void Start() => Scenes.Load(FirstScene);
}
