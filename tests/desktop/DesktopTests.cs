/*
 * Runs the built program from outside and judges it by its pixels, save files, exit code and
 * output. Two tests pair a headless game, which can be asked for positions and colours, with a
 * RealWindow, which can only be worked and looked at; the headless part comes first, because its
 * findings steer the window. The last test passes bad arguments and opens no window.
 */
namespace Larkspur.Tests;

public sealed class DesktopTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_real_click_on_play_leaves_the_title_and_closing_the_window_ends_the_program()
    {
        // The headless game tells where the button will be, and leaves a data folder in which the title waits for a click.
        Vector2 play;
        Color green;
        using (var game = new TestGame(new RunOptions { Data = data.Path }))
        {
            Prefs.SetInt("first_open", 1);
            game.Launch().UntilScene(SceneNames.Title).Wait(5);
            var button = StartScene.thisStartScene!.btn_Play.WorldRect;
            // A point 36% of the width left of the centre is still on the button, whose edge lies
            // at 50%.
            play = button.Center - new Vector2(button.Width * 0.36f, 0);
            using var shot = Screen.Capture();
            green = shot.ColorAt(640 + (int)play.X, 360 + (int)play.Y);
        }

        using var window = new RealWindow("--data", data.Path);
        window.WaitUntil(ShowsPlay, "the Play button");
        window.Click(play);
        window.WaitUntil(() => !ShowsPlay(), "the title to go");

        var (exitCode, log) = window.Close();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Exception", log);

        // The three channel differences are summed: 0.03 off in each gives 0.09 and still matches,
        // 0.04 gives 0.12 and does not.
        bool ShowsPlay() => window.ColorAt(play) is var seen
            && Math.Abs(seen.R - green.R) + Math.Abs(seen.G - green.G) + Math.Abs(seen.B - green.B) < 0.1f;
    }

    [Fact]
    public void A_first_launch_leads_to_a_bought_step_and_a_won_level()
    {
        using var content = ContentWithShortFirstLevel();
        var rehearsal = new Rehearsal(content.Path, toLevel: 2);

        using var window = new RealWindow("--data", data.Path, "--content", content.Path);
        window.WaitUntil(
            () =>
            {
                // Every poll makes at most one gesture, then looks at the saves, so the condition
                // itself plays the game.
                rehearsal.Prompt(window);
                return SavedSoFar() is { Level: 2, Steps: > 0 };
            },
            "a bought step and a won level");

        var (exitCode, log) = window.Close();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Exception", log);
        Assert.DoesNotContain("Error", log);
    }

    [Theory]
    [InlineData("", "display")]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 12", "--size")]
    [InlineData("--content nowhere", "nowhere")]
    [InlineData("--settings torn.json", "torn.json")]
    public void Bad_input_is_one_clear_line_and_exit_code_2(string arguments, string named)
    {
        // The torn file holds a lone brace. The words are split at spaces, so its path must
        // contain none; an empty string adds no words, and the run then fails for want of a
        // display.
        var words = arguments.Replace("torn.json", data.Write("torn.json", "{")).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var (exitCode, _, error) = Programs.Run(Programs.Game, ["--data", data.Path, .. words]);

        Assert.Equal(2, exitCode);
        Assert.Contains(named, Assert.Single(error.Split('\n')));
    }

    /// <summary>The window deals its own random pieces, so the goal is cut to what the tutorial's move collects.</summary>
    private static TempFolder ContentWithShortFirstLevel()
    {
        var (content, shipped) = (new TempFolder(), Path.Combine(Folders.FindContent(), "Resources"));
        var level = LevelFile.Parse(File.ReadAllText(Path.Combine(shipped, "maps/map1.txt")), out _)!;
        // Single also insists that the first map has exactly one target.
        level.targets.Single().num = 3;
        content.Write("Resources/maps/map1.txt", Json.Write(level));
        // Everything but the maps is linked, not copied, so map1 is the only map in this content.
        foreach (var entry in Directory.GetFileSystemEntries(shipped).Where(entry => Path.GetFileName(entry) != "maps"))
            File.CreateSymbolicLink(content[$"Resources/{Path.GetFileName(entry)}"], entry);
        return content;
    }

    private (int Level, int Steps) SavedSoFar()
    {
        // The saves are opened from a copy, which keeps this second game out of the folder the
        // window is still using.
        using var copy = new TempFolder();
        foreach (var save in Directory.GetFiles(data.Path, "*.save"))
            File.Copy(save, copy[Path.GetFileName(save)]);
        using var game = new TestGame(new RunOptions { Data = copy.Path });
        return (Saved.Wallet.gameLevel, Saved.Progress.AllRooms().Sum(room => room.BoughtCount()));
    }
}
