/*
 * Checks that saved data survives damage and failed writes, that sound keeps time without a
 * device, and that a new game resets static state. The file tests work in a temporary folder that
 * is removed after each test. Where several games run in one test, each is closed before the next
 * opens, since Prefs and the other state they touch is static.
 */
namespace Larkspur.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("damaged")]
    [InlineData("missing")]
    [InlineData("a folder")]
    public void Preferences_that_cannot_be_used_give_way_to_the_previous_ones_and_new_ones_last(string how)
    {
        using (new TestGame(new RunOptions { Data = folder.Path }))
            Prefs.SetInt("is_music", 7);
        // This second session makes the file with only is_music the previous one. Once the current
        // file is spoilt, is_music reads 7 and is_sound falls back to 0.
        using (var game = new TestGame(new RunOptions { Data = folder.Path }))
            Prefs.SetInt("is_sound", 1);
        File.Delete(folder["preferences.json"]);
        if (how == "damaged")
            folder.Write("preferences.json", "{\"is_sound\":");
        else if (how == "a folder")
            Directory.CreateDirectory(folder["preferences.json"]);

        using (new TestGame(new RunOptions { Data = folder.Path }))
        {
            Assert.Equal((7, 0), (Prefs.GetInt("is_music"), Prefs.GetInt("is_sound")));
            Prefs.SetInt("is_music", 8);
        }
        // Another session proves that the 8 reached the disk, even where a folder had taken the
        // file's name.
        using (new TestGame(new RunOptions { Data = folder.Path }))
            Assert.Equal(8, Prefs.GetInt("is_music"));
        if (how == "damaged")
            Assert.Equal("{\"is_sound\":", File.ReadAllText(folder["preferences.json.damaged"]));
    }

    [Fact]
    public void A_write_that_fails_leaves_no_part_behind()
    {
        Directory.CreateDirectory(folder["taken"]);
        // A folder already has the target's name, so the write must fail. GetFiles lists no
        // folders, so any file found afterwards would be a leftover.
        Assert.True(AtomicFile.IsFileFault(Record.Exception(() => AtomicFile.Write(folder["taken"], "bytes"u8))));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void A_bounded_file_keeps_the_newest_lines()
    {
        using (var file = new BoundedFile(folder["log"], limit: 100))
            Assert.All(Enumerable.Range(0, 1000), line => Assert.True(file.Append($"line {line}")));

        Assert.EndsWith("line 999\n", File.ReadAllText(folder["log"]));
        // The thousand lines come to 8890 bytes, of which the files in the folder may together
        // keep at most 220.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 100, 220);
    }

    [Fact]
    public void Without_a_device_a_source_still_plays_pauses_and_finishes()
    {
        Directory.CreateDirectory(folder["Resources"]);
        byte[] oneSecond = [.. "RIFF0000WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 200, 0, 0, 0, 200, 0, 0, 0, 1, 0, 8, 0, .. "data"u8, 200, 0, 0, 0];
        File.WriteAllBytes(folder["Resources/clip.wav"], [.. oneSecond, .. new byte[200]]);
        using var game = new TestGame(new RunOptions { Content = folder.Path });
        var source = game.Canvas.AddComponent(new AudioSource { Clip = Resources.Sound("clip"), PlaysWhenShown = true });

        // The clip lasts one second. It has played 0.6 when paused, the 5 seconds of pause do not
        // count, 0.3 more makes 0.9, and the last 0.2 takes it past the end.
        game.Wait(0.6f);
        source.Pause();
        game.Wait(5);
        source.Play();
        game.Wait(0.3f);
        Assert.True(source.IsPlaying);
        game.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Each_game_starts_with_fresh_statics()
    {
        using (new TestGame())
            (Global.bringBoosts[0], SaveManager.Instance.GetWalletData().gold) = (true, 1);

        using var game = new TestGame();
        Assert.Equal((false, 500), (Global.bringBoosts[0], SaveManager.Instance.GetWalletData().gold));
    }
}
