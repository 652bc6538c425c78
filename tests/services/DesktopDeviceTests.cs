/*
 * Hands DesktopDevice working, missing and empty opener commands, and checks that sharing answers
 * each time and that file names arrive unchanged.
 */
using Larkspur.Services;

namespace Larkspur.Tests;

public class DesktopDeviceTests
{
    [Theory]
    [InlineData("true", "Shared")]
    [InlineData("no-such-opener", "Could not share")]
    [InlineData("", "Could not share")]
    public void Sharing_always_answers_and_on_the_main_thread(string opener, string answer)
    {
        using var game = new TestGame();
        game.App.Provide(Providers.Current with { Device = new DesktopDevice(opener) });
        Utils.CaptureScreen(Utils.ScreenshotFile);
        string? heard = null;
        ShareMgr.sharePhoto(Utils.ScreenshotFile, text => heard = text);
        // The answer must not come inside the call, only with the game's next step.
        Assert.Null(heard);
        game.Step();
        Assert.StartsWith(answer, heard);
    }

    [Fact]
    public void No_shell_reads_what_is_opened()
    {
        using var game = new TestGame();
        // A shell would split and expand this name; passed as one argument it reaches touch whole.
        var file = Path.Combine(game.DataFolder, "a b; $(true) & c");
        new DesktopDevice("touch").View(file);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromMinutes(1)));
    }
}
