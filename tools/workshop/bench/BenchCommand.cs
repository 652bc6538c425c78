/*
 * Measures start-up, frames, saving, memory and resting processor use, then prints a table and a
 * summary. Run first starts the game several times as a separate process to time its first frame.
 * It then opens one HeadlessGame in this process and has BenchScenes play scenes through it while
 * FrameMeter times them. The scenes share that game and its saved state, so their order matters:
 * the crowd, which clears the canvas, comes last.
 */
using System.CommandLine;
using System.Diagnostics;
using Larkspur.Desktop;

namespace Larkspur.Workshop;

internal sealed class BenchCommand : IWorkshopCommand
{
    /// <summary>What ./run opens, in the checkout.</summary>
    private const string RunProgram = "artifacts/run/Larkspur.dll";

    public Command Create()
    {
        var command = new Command("bench", "Measures frames, start-up, memory, saving and the cores used at rest, in a real window.");
        // The window is forced on whatever the options say, because the frame meter and the
        // resting scenes work through game.Window.
        command.SetAction(line => Run(RunOptions.Read(line) with { InWindow = true }));
        return command;
    }

    private static int Run(RunOptions options)
    {
        // The first start by ./run builds what has changed since the last.
        TimeToFirstFrame(options, byScript: true);
        var (firstFrame, opened) = (new Samples(), new Samples());
        // The two kinds of start take turns, so a drift in machine load falls on both. With three
        // samples the 50th percentile is index (int)(3 * 50 / 100) = 1, the middle one.
        for (var i = 0; i < 3; i++)
        {
            firstFrame.Add(TimeToFirstFrame(options, byScript: false));
            opened.Add(TimeToFirstFrame(options, byScript: true));
        }
        ProcessTuning.Apply();
        using var game = new HeadlessGame(options);
        using var meter = new FrameMeter(game);
        var scenes = new BenchScenes(game, meter);

        game.Launch().UntilScene(SceneNames.Home);
        double[] resting = [scenes.TitleAtRest(), scenes.HomeAtRest()];
        Console.WriteLine($"at rest: {resting[0]:F2} cores on the title, {resting[1]:F2} at home");
        var room = scenes.FinishedRoom();
        var popups = scenes.Popups();
        var board = scenes.Combinations();
        var crowd = scenes.Crowd();
        // The peak covers this process since it began, with the scenes above, but not the games
        // started separately for timing.
        var memory = Process.GetCurrentProcess().PeakWorkingSet64;

        Console.WriteLine(
            $"{"scene",-8} {"frames",7} {"quads",7} {"p50",7} {"p95",7} {"worst",7} {"floor",7} {"empty",7} {"update p99",11}   (ms)");
        (string Name, FrameMeter.Measure Measure)[] rows = [("room", room), ("board", board), ("popups", popups), ("crowd", crowd)];
        foreach (var (name, measure) in rows)
            Row(name, measure);
        // Max takes the worse scene for each figure by itself, so the p50 and the p95 may come
        // from different scenes. Popups count only towards first_show_ms, and the crowd only
        // towards the table.
        var held = new[] { room, board };
        // True is passed whatever the figures are, as nothing here compares them with a limit. A
        // median frame of 6 ms over a median replay of 4 ms gives a floor_ratio of 1.5, and the
        // shift by 20 turns 300,000,000 bytes into 286.
        return Report.Summary(
            true,
            ("frame_p50_ms", Rounded(held.Max(measure => measure.Frames.Percentile(50)))),
            ("frame_p95_ms", Rounded(held.Max(measure => measure.Frames.Percentile(95)))),
            ("floor_ratio", Rounded(held.Max(measure => measure.Frames.Percentile(50) / measure.Replays.Percentile(50)))),
            ("update_p99_ms", Rounded(held.Max(measure => measure.Updates.Percentile(99)))),
            ("first_show_ms", Rounded(Math.Max(popups.Frames.Max(), board.Frames.Max()))),
            ("save_ms", Rounded(TimeToSave())),
            ("first_frame_ms", (int)firstFrame.Percentile(50)),
            ("run_open_ms", (int)opened.Percentile(50)),
            ("rss_mb", memory >> 20),
            ("rest_cores", Rounded(resting.Max())));

        static void Row(string name, FrameMeter.Measure measure)
        {
            var frames = measure.Frames;
            Console.WriteLine(
                $"{name,-8} {frames.Count,7} {measure.Quads.Percentile(50),7:F0} {frames.Percentile(50),7:F1} {frames.Percentile(95),7:F1} "
                + $"{frames.Max(),7:F1} {measure.Replays.Percentile(50),7:F1} {measure.Empties.Percentile(50),7:F1} "
                + $"{measure.Updates.Percentile(99),11:F2}");
        }
    }

    /// <summary>
    /// From starting the game to its saying that the first frame is on the screen, as ./run opens it: by ./run itself, which may first
    /// have to build, or by the program that it opens.
    /// </summary>
    private static double TimeToFirstFrame(RunOptions options, bool byScript)
    {
        // The checkout is the folder that holds the content folder: /src/content gives /src.
        var checkout = Path.GetDirectoryName(Path.GetFullPath(options.Content))!;
        if (!File.Exists(Path.Combine(checkout, "run")))
            throw new BadInputException($"{options.Content}: the start is timed by ./run, which should stand beside the content folder.");
        // A fresh data folder for each start keeps one start's saves from affecting the next.
        var data = Directory.CreateTempSubdirectory("larkspur-");
        string[] arguments = ["--data", data.FullName, "--content", options.Content];
        // The clock starts before the process does, so launching it, and any building by the
        // script, is counted.
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(byScript
            ? new ProcessStartInfo(Path.Combine(checkout, "run"), arguments) { RedirectStandardOutput = true }
            : new ProcessStartInfo("dotnet", [Path.Combine(checkout, RunProgram), .. arguments]) { RedirectStandardOutput = true })!;
        try
        {
            // ReadLine blocks until the game prints a line, and returns null once its output
            // closes, which here means that it ended without opening.
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.EndsWith(GameWindow.OpenedMessage))
                    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            throw new BadInputException("The game could not open its window, so there is nothing to measure.");
        }
        finally
        {
            // The script may have started the game as a child, so the whole tree is killed.
            // Waiting for the exit comes before deleting the folder that the game was using.
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static double TimeToSave()
    {
        var saves = new Samples();
        for (var i = 0; i < 21; i++)
        {
            // Changing the gold gives each save something new to write. The 21 samples make the
            // median the eleventh in order.
            Saved.Wallet.gold++;
            var start = Stopwatch.GetTimestamp();
            SaveManager.Instance.SaveGameData();
            saves.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return saves.Percentile(50);
    }

    private static double Rounded(double figure) => Math.Round(figure, 2);
}
