/*
 * Checks which file a launch loads and what a save does to the files in the data folder. The
 * current save, its .previous copy, the .tmp file and the .damaged file lie side by side, and
 * tests spoil one of them between launches. SaveWithGold makes saves that differ in their gold,
 * and GoldIn reads a file back without a game, so the amount tells which save a file holds.
 */
namespace Larkspur.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder data = new();

    private string File1 => data[SaveFile.Name];

    /// <summary>
    /// Looked up at each use, so it is the wallet of the game launched last.
    /// </summary>
    private static WalletData Wallet => SaveManager.Instance.GetWalletData();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_first_launch_writes_nothing_until_it_saves_and_the_next_one_reads_that()
    {
        using (Launch())
        {
            Assert.Equal((500, 0, 5, 1), (Wallet.gold, Wallet.diamond, Wallet.energy, Wallet.gameLevel));
            Assert.Equal(GameClock.Seconds, SaveManager.Instance.GetSingleData().lastTime);
            // Loading alone must not create a file, or a player who never saved would seem to have
            // a save.
            Assert.False(File.Exists(File1));
        }
        SaveWithGold(700);
        using (Launch())
            Assert.Equal(700, Wallet.gold);
    }

    [Fact]
    public void Saving_the_same_again_leaves_the_previous_save_in_place()
    {
        // The 2 is saved twice in one game and once more after a new launch. Had any repeat moved
        // the files on, the previous save would hold 2 and the 1 would be lost.
        SaveWithGold(1, 2, 2);
        SaveWithGold(2);
        Assert.Equal((2, 1), (GoldIn(File1), GoldIn(File1 + ".previous")));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save_whole_and_is_tried_again()
    {
        SaveWithGold(1);
        using var game = Launch();
        // A folder under the name of the temporary file makes the write fail before the save
        // itself is touched.
        Directory.CreateDirectory(File1 + ".tmp");
        Wallet.gold = 2;
        SaveManager.Instance.SaveGameData();
        Assert.Equal(1, GoldIn(File1));
        Assert.DoesNotContain("Save Successful!", game.LogLines);

        Directory.Delete(File1 + ".tmp");
        // The gold is the same as in the failed attempt, so a failed save must not be remembered
        // as done, or this one would be skipped as a repeat.
        SaveManager.Instance.SaveGameData();
        Assert.Equal(2, GoldIn(File1));
    }

    /// <summary>
    /// With a good previous copy its gold of 1 comes back; with that emptied as well, the game
    /// starts over with 500.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "previous save is loaded")]
    [InlineData(true, 500, "first launch")]
    public void A_damaged_save_is_set_aside_for_the_best_there_is(bool previousToo, int gold, string logged)
    {
        SaveWithGold(1, 2);
        File.WriteAllText(File1, "rubbish");
        if (previousToo)
            File.WriteAllText(File1 + ".previous", "");

        using (var game = Launch())
        {
            Assert.Equal(gold, Wallet.gold);
            Assert.Contains(game.Errors, line => line.Contains(logged));
        }
        Assert.Equal("rubbish", File.ReadAllText(File1 + ".damaged"));
        // The second launch must end up with the same gold, although the damaged file has been
        // moved away.
        using (Launch())
            Assert.Equal(gold, Wallet.gold);
    }

    /// <summary>Ways in which the file can be lost or spoilt while its previous copy is good.</summary>
    public static TheoryData<string> Spoilt => ["missing", "a folder", "cut", "impossible"];

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_save_that_cannot_be_used_gives_way_to_the_previous_one_which_is_never_overwritten(string how)
    {
        SaveWithGold(1, 2);
        var whole = File.ReadAllBytes(File1);
        File.Delete(File1);
        // A missing file needs no branch, since it is already deleted. The level for the
        // impossible save is 127 * 2^24 + 1, the starting level 1 with its highest byte changed.
        if (how == "a folder")
            Directory.CreateDirectory(File1);
        else if (how == "cut")
            File.WriteAllBytes(File1, whole[..(whole.Length / 2)]);
        else if (how == "impossible")
            File.WriteAllBytes(File1, Spoil(whole, 2_130_706_433));

        using (var game = Launch())
        {
            Assert.Equal(1, Wallet.gold);
            Assert.Contains(game.LogLines, line => line.Contains("The previous save is loaded."));
            Wallet.gold = 3;
            SaveManager.Instance.SaveGameData();
            // The unusable file must not take the place of the good copy: the previous save still
            // holds 1 after this save. The next save replaces a good file and moves the 3 there as
            // usual.
            Assert.Equal((1, 3), (GoldIn(File1 + ".previous"), GoldIn(File1)));
            Wallet.gold = 4;
            SaveManager.Instance.SaveGameData();
        }
        using (Launch())
            Assert.Equal(4, Wallet.gold);
        Assert.Equal(3, GoldIn(File1 + ".previous"));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_previous_save_does_not_stop_saving()
    {
        SaveWithGold(1);
        Directory.CreateDirectory(File1 + ".previous");
        SaveWithGold(2, 3);
        // The first of the two saves runs into the folder, and by the second the folder has given
        // way to a proper copy holding 2.
        Assert.Equal((3, 2), (GoldIn(File1), GoldIn(File1 + ".previous")));
    }

    [Fact]
    public void A_save_that_could_not_be_opened_is_never_overwritten()
    {
        SaveWithGold(8000, 9000);
        using var game = Launch();
        // The save is read at the first use of the wallet, not at launch, so the lock has to be
        // held around this line. It makes the newer file unreadable, and the previous 8000 is
        // loaded.
        using (File.Open(File1, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal(8000, Wallet.gold);

        // The lock is gone by now, yet the save must hold back, because the file may be sound and
        // holds more than the game has loaded.
        SaveManager.Instance.SaveGameData();
        Assert.Equal(9000, GoldIn(File1));
    }

    [Fact]
    public void Records_that_the_next_launch_would_refuse_are_reported_when_saved()
    {
        using var game = Launch();
        // A sound save first, so that an error seen later can only come from the negative count.
        SaveManager.Instance.SaveGameData();
        Assert.Empty(game.Errors);

        Wallet.diamond = -1;
        SaveManager.Instance.SaveGameData();
        Assert.Contains(game.Errors, line => line.Contains("would refuse on loading: a count in the wallet is negative"));
    }

    /// <summary>The save with its next level changed, as a flipped byte on the disk could change it: an int keeps its width.</summary>
    private static byte[] Spoil(byte[] save, int gameLevel)
    {
        var data = SaveReader.Read(save);
        data.walletData.gameLevel = gameLevel;
        var spoilt = SaveWriter.Write(data, new GameSettings().SaveLibraryName);
        // An equal length shows that only the bytes of the number changed and nothing after it
        // moved.
        Assert.Equal(save.Length, spoilt.Length);
        return spoilt;
    }

    private static int GoldIn(string file) => SaveReader.Read(File.ReadAllBytes(file)).walletData.gold;

    private TestGame Launch() => new(new RunOptions { Data = data.Path });

    /// <summary>
    /// Saves the amounts in turn within one launch. With two different ones, the last ends up in
    /// the save and the one before it in the previous copy.
    /// </summary>
    private void SaveWithGold(params int[] amounts)
    {
        using var game = Launch();
        foreach (var gold in amounts)
        {
            Wallet.gold = gold;
            SaveManager.Instance.SaveGameData();
        }
    }
}
