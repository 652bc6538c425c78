/*
 * Runs four-minute monkey sessions from fixed seeds, which must end without a fault, and checks
 * that a sandbox starts with the given content and keeps its edits to itself.
 */
namespace Larkspur.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]

    // This one quit a level in the second after its last move had won it.
    [InlineData(509)]
    public void The_game_stands_up_to_the_monkey(int seed)
    {
        var result = new MonkeyRun(new RunOptions { Seed = seed }, Minutes: 4).Run();
        Assert.True(result.Fault == null, result.Fault);
        // A session can be free of faults and still have got nowhere, so it must have reached
        // home.
        Assert.Contains(SceneNames.Home, result.Reached);
    }

    [Fact]
    public void A_level_saved_in_the_sandbox_leaves_the_real_one_alone()
    {
        using var content = new TempFolder();
        const string level = "Resources/maps/map1.txt";
        content.Write(level, "real");
        // The block disposes the sandbox before the last check, which so covers its clean-up too.
        using (var sandbox = new Sandbox(content.Path))
        {
            Assert.Equal("real", File.ReadAllText(Path.Combine(sandbox.Content, level)));
            AtomicFile.Write(Path.Combine(sandbox.Content, level), "edited"u8);
        }
        Assert.Equal("real", File.ReadAllText(content[level]));
    }
}
