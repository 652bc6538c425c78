/*
 * Declares the shared command-line options once and turns a parsed line into AppOptions. The same
 * option objects are the keys for reading values back, so Read finds only what a command passed
 * through AddTo has parsed. Unusable values leave as BadInputException, which CommandLine.Run
 * turns into one line and an exit code.
 */
using System.CommandLine;

namespace Larkspur.Desktop;

/// <summary>The options that the game and the workshop share.</summary>
public static class GameOptions
{
    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    private static readonly Option<string> Data = Create("--data", "DIR", "The folder for the save file, preferences and log.");
    private static readonly Option<string> Content = Create("--content", "DIR", "The folder that holds Resources/.");
    private static readonly Option<string> Settings = Create("--settings", "FILE", "A settings file such as content/settings.json.");
    private static readonly Option<string> Size = Create("--size", "WxH", "The screen size in pixels (1280x720).");

    public static void AddTo(Command command)
    {
        foreach (var option in new[] { Data, Content, Settings, Size })
            command.Add(option);
    }

    /// <exception cref="BadInputException">An option's value is unusable.</exception>
    public static AppOptions Read(ParseResult line, Func<string> defaultDataFolder)
    {
        var content = line.GetValue(Content) ?? Folders.FindContent();
        if (!Directory.Exists(Path.Combine(content, "Resources")))
            throw new BadInputException($"{content}: this is not a content folder (it has no Resources).");
        var (width, height) = ParseSize(line.GetValue(Size) ?? "1280x720");
        // defaultDataFolder runs only if --data is absent or empty. Both folders are made
        // absolute, while the settings path is passed on as typed, or null if absent.
        return new AppOptions
        {
            ContentFolder = Path.GetFullPath(content),
            DataFolder = line.GetValue(Data) is { Length: > 0 } data ? Path.GetFullPath(data) : defaultDataFolder(),
            SettingsFile = line.GetValue(Settings),
            Width = width,
            Height = height,
        };
    }

    /// <summary>
    /// Exactly two parts around a lowercase x are accepted: "1280x720" gives 1280 and 720, while
    /// "1280", "1280X720" and "1280x720x2" all throw.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? (width, height)
            : throw new BadInputException($"--size {text}: expected WIDTHxHEIGHT, each from {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// Null covers both text that is no integer and a number out of range; 240 and 8192 themselves
    /// pass.
    /// </summary>
    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;

    /// <summary>
    /// Recursive lets the option also be given after a subcommand of the command that it was added
    /// to.
    /// </summary>
    private static Option<string> Create(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description, Recursive = true };
}
