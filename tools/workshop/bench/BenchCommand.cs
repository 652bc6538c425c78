using System.CommandLine;
using System.Diagnostics;
using Larkspur.Desktop;

namespace Larkspur.Workshop;

internal sealed class BenchCommand : IWorkshopCommand
{
    public Command Create()
    {
        var command = new Command("bench", "Measures frames, start-up, memory and saving in a real window.");
        command.SetAction(line => Run(RunOptions.Read(line) with { InWindow = true }));
        return command;
    }

    private static int Run(RunOptions options)
    {
        var firstFrame = new Samples();
        firstFrame.AddRange(Enumerable.Range(0, 3).Select(_ => TimeToFirstFrame(options)));
        ProcessTuning.Apply();
        using var game = new HeadlessGame(options);
        var meter = new FrameMeter(game);
        var scenes = new BenchScenes(game, meter);

        game.Launch().UntilScene(SceneNames.Home);
        var (room, roomPlaces) = (scenes.FinishedRoom(), FrameMeter.Places());
        var popups = scenes.Popups();
        var (board, boardPlaces) = (scenes.Combinations(), FrameMeter.Places());
        var crowd = scenes.Crowd();

        // Read before the bare loops run, whose sprites are not the game's.
        var memory = Process.GetCurrentProcess().PeakWorkingSet64;

        Console.WriteLine($"{"scene",-8} {"frames",7} {"p50",7} {"p95",7} {"worst",7} {"floor",7} {"update p99",11}   (ms)");
        var held = new[] { Row("room", room, meter.Floor(roomPlaces)), Row("board", board, meter.Floor(boardPlaces)) };
        Row("popups", popups, null);
        Row("crowd", crowd, null);
        return Report.Summary(
            true,
            ("frame_p50_ms", Rounded(held.Max(row => row.Measure.Frames.Percentile(50)))),
            ("frame_p95_ms", Rounded(held.Max(row => row.Measure.Frames.Percentile(95)))),
            ("floor_ratio", Rounded(held.Max(row => row.Measure.Frames.Percentile(50) / row.Floor))),
            ("update_p99_ms", Rounded(held.Max(row => row.Measure.Updates.Percentile(99)))),
            ("first_show_ms", Rounded(Math.Max(popups.Frames.Max(), board.Frames.Max()))),
            ("save_ms", Rounded(TimeToSave())),
            ("first_frame_ms", (int)firstFrame.Percentile(50)),
            ("rss_mb", memory >> 20));

        (FrameMeter.Measure Measure, double Floor) Row(string name, FrameMeter.Measure measure, double? floor)
        {
            var frames = measure.Frames;
            Console.WriteLine(
                $"{name,-8} {frames.Count,7} {frames.Percentile(50),7:F1} {frames.Percentile(95),7:F1} {frames.Max(),7:F1} {floor,7:F1} "
                + $"{measure.Updates.Percentile(99),11:F2}");
            return (measure, floor ?? 0);
        }
    }

    /// <summary>From starting the built game to its saying that the first frame is on the screen.</summary>
    private static double TimeToFirstFrame(RunOptions options)
    {
        var data = Directory.CreateTempSubdirectory("larkspur-");
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data", data.FullName, "--content", options.Content];
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.EndsWith(GameWindow.OpenedMessage))
                    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            throw new BadInputException("The game could not open its window, so there is nothing to measure.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static double TimeToSave()
    {
        var saves = new Samples();
        for (var i = 0; i < 21; i++)
        {
            Saved.Wallet.gold++;
            var start = Stopwatch.GetTimestamp();
            SaveManager.Instance.SaveGameData();
            saves.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return saves.Percentile(50);
    }

    private static double Rounded(double figure) => Math.Round(figure, 2);
}
