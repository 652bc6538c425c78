/*
 * Starts the game and runs its frame loop until the window closes or the game asks to quit. Main
 * hands Play to CommandLine.Run, which reports bad input. Each pass of the loop reads input, steps
 * the game, feeds the audio and draws.
 */
using System.CommandLine;
using Larkspur.Services;

namespace Larkspur.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var command = new RootCommand("Larkspur: a match-3 puzzle with a house to bring back to life.");
        GameOptions.AddTo(command);
        command.SetAction(Play);
        return CommandLine.Run(command, arguments);
    }

    private static void Play(ParseResult line)
    {
        var options = GameOptions.Read(line, UsersDataFolder);
        ProcessTuning.Apply();
        // The app receives the speakers still closed, and their Play returns null until Open.
        // Being declared first, they are disposed last.
        using var audio = new Speakers();
        using var app = Launcher.Create(options with
        {
            SettingsFile = options.SettingsFile ?? Path.Combine(options.ContentFolder, "settings.json"),
            SystemLanguage = SystemLanguage.Read(),
            Audio = audio,
            Console = Console.Out,
            HasWindow = true,
        });
        using var window = new GameWindow();
        audio.Open();
        Launcher.Start();
        while (!window.IsClosing && !app.QuitRequested)
        {
            // The events and FrameTime used here were gathered at the end of the previous Draw;
            // FrameTime is 0 on the first pass.
            window.ReadInput();
            app.Step(window.FrameTime);
            audio.Feed(window.FrameTime);
            window.Draw();
        }
    }

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet.
    /// </summary>
    private static string UsersDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Larkspur");
}
