using System.Diagnostics;

namespace Larkspur.Workshop;

/// <summary>What the benchmark shows. Each scene gets ready untimed and then has its frames timed.</summary>
internal sealed class BenchScenes(HeadlessGame game, FrameMeter meter)
{
    /// <summary>A full 9 × 9 board with the colour bomb beside each kind of special in turn. The first round shows each effect anew.</summary>
    public FrameMeter.Measure Combinations()
    {
        FrameMeter.Measure? measure = null;
        foreach (var pair in Enumerable.Repeat<string[]>(["@@", "@-", "@*", "@^"], 3).SelectMany(round => round))
        {
            var rows = Enumerable.Range(0, 9).Select(row => row == 4 ? $"...{pair}...." : ".........");
            game.StartLevel(HeadlessGame.PlainLevel, BoardSketch.Draw(string.Join('/', rows)).WithGoal(1, 999)).Settle();
            measure = meter.Time(() => game.Swipe(3, 4, Direction.Right).Wait(4), measure);
        }
        game.Settle();
        return measure!;
    }

    /// <summary>The title as a returning player sees it, left alone: the cores that the whole process keeps busy.</summary>
    public double TitleAtRest() => CoresAtRest(() => game.Load(SceneNames.Title));

    /// <summary>The home screen with its story told, left alone.</summary>
    public double HomeAtRest() => CoresAtRest(() =>
    {
        Saved.Single.storySection = int.MaxValue;
        game.GoHome();
    });

    public FrameMeter.Measure FinishedRoom()
    {
        game.Reach(new RoomAddress(0, 0), bought: int.MaxValue).GoHome().Wait(2);
        return meter.Time(() => game.Wait(5));
    }

    /// <summary>Popups showing for the first time, over the room.</summary>
    public FrameMeter.Measure Popups()
    {
        string[] templates = [StartLayer.Template, LifeLayer.Template, .. LiveOpsShots.Popups.Where(IsAlwaysThere).Select(popup => popup.Template)];
        return meter.Time(() =>
        {
            foreach (var template in templates)
            {
                // Posted, so that building the popup is part of a timed frame.
                Node? popup = null;
                game.App.Post(() => popup = game.Open(template));
                game.Wait(0.6f);
                popup!.Destroy();
                game.Wait(0.2f);
            }
        });

        static bool IsAlwaysThere((string Name, string Template, DateTime Day) popup) =>
            popup.Name.Split('-')[0] is "shop" or "pack" or "season" or "video" or "reserve" or "settings";
    }

    /// <summary>The engine alone: a backdrop, 300 moving sprites, 30 outlined texts and 200 particles.</summary>
    public FrameMeter.Measure Crowd()
    {
        Scenes.Canvas.DestroyChildren();
        var stage = Scenes.Canvas.Add(Image.Create("backdrop", "m3game/garden"));
        for (var i = 0; i < 300; i++)
            Sway(Image.Create("sprite", $"m3game/box/box{i % 6 + 1}"));
        for (var i = 0; i < 30; i++)
            Sway(Kit.Number("text", $"{i * 125} points", 30));
        stage.Add(new Node("sparkles")).With(new Particles("ui/sparkle") { Rate = 100, Life = 2, Loops = true, Speed = (50, 300), Size = 24 });
        game.Wait(2);
        return meter.Time(() => game.Wait(5));

        void Sway(Node node) => stage.Add(node.At(Anywhere())).MoveTo(Anywhere(), 2).SetLoops(Tween.Forever, LoopType.Yoyo);

        static Vector2 Anywhere() => new(Rand.Range(-600f, 600f), Rand.Range(-320f, 320f));
    }

    /// <summary>Ten seconds at the game's own frame rate, once the scene's entrance has played, as cores of processor time.</summary>
    private double CoresAtRest(Action reach)
    {
        reach();
        game.Wait(4);
        var window = game.Window!;
        window.KeepsFrameRate = true;
        var (processor, wall) = (Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.StartNew());
        while (wall.Elapsed < TimeSpan.FromSeconds(10))
            game.Step();
        var busy = Process.GetCurrentProcess().TotalProcessorTime - processor;
        window.KeepsFrameRate = false;
        return busy / wall.Elapsed;
    }
}
