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
            play = button.Center - new Vector2(button.Width * 0.36f, 0);
            using var shot = Screen.Capture();
            green = shot.ColorAt(640 + (int)play.X, 360 + (int)play.Y);
        }

        using var window = new RealWindow(data.Path);
        window.WaitUntil(ShowsPlay, "the Play button");
        window.Click(play);
        window.WaitUntil(() => !ShowsPlay(), "the title to go");

        var (exitCode, log) = window.Close();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Exception", log);

        bool ShowsPlay() => window.ColorAt(play) is var seen && Math.Abs(seen.R - green.R) + Math.Abs(seen.G - green.G) + Math.Abs(seen.B - green.B) < 0.1f;
    }

    [Theory]
    [InlineData("", "display")]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 12", "--size")]
    [InlineData("--content nowhere", "nowhere")]
    [InlineData("--settings torn.json", "torn.json")]
    public void Bad_input_is_one_clear_line_and_exit_code_2(string arguments, string named)
    {
        var words = arguments.Replace("torn.json", data.Write("torn.json", "{")).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var (exitCode, _, error) = Programs.Run(Programs.Game, ["--data", data.Path, .. words]);

        Assert.Equal(2, exitCode);
        Assert.Contains(named, Assert.Single(error.Split('\n')));
    }
}
