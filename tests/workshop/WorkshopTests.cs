/*
 * Runs the workshop program on short drive scripts, checking its output and exit code, and checks
 * the shipped content inside the test process through CheckCommand.
 */
namespace Larkspur.Tests;

public sealed class WorkshopTests
{
    /// <summary>
    /// Code 1 goes with a script that fails while it plays, 2 with one that cannot be understood or
    /// asks for an unknown value.
    /// </summary>
    [Theory]
    [InlineData("set walletData.gold 77\nwait 0.5 # a comment\nprint walletData.gold", 0, "walletData.gold=77\nframes=31 errors=0")]
    [InlineData("tap nothing/here", 1, "-:1: Nothing is shown")]
    [InlineData("set walletData.gameLevel 1300\nscene game", 1, "errors=1")]
    [InlineData("wait 1\ndance", 2, "-:2: cannot understand")]
    [InlineData("print Global.nonsense", 2, "no value")]
    public void Drive_runs_a_script_and_tells_failure_from_bad_input(string script, int exitCode, string said)
    {
        var run = Programs.Run(Programs.Workshop, ["drive", "-"], script);
        Assert.Contains(said, run.Output + run.Error);
        Assert.Equal(exitCode, run.ExitCode);
    }

    [Fact]
    public void The_shipped_content_has_no_faults() => Assert.Empty(CheckCommand.CheckContent(new RunOptions()).Faults);
}
