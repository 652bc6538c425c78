namespace Larkspur.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder data = new();

    private string File1 => data[SaveFile.Name];

    private static WalletData Wallet => SaveManager.Instance.GetWalletData();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_first_launch_writes_nothing_until_it_saves_and_the_next_one_reads_that()
    {
        using (Launch())
        {
            Assert.Equal((500, 0, 5, 1), (Wallet.gold, Wallet.diamond, Wallet.energy, Wallet.gameLevel));
            Assert.Equal(GameClock.Seconds, SaveManager.Instance.GetSingleData().lastTime);
            Assert.False(File.Exists(File1));
        }
        SaveWithGold(700);
        using (Launch())
            Assert.Equal(700, Wallet.gold);
    }

    [Fact]
    public void Saving_the_same_again_leaves_the_previous_save_in_place()
    {
        SaveWithGold(1, 2, 2);
        SaveWithGold(2);
        Assert.Equal((2, 1), (GoldIn(File1), GoldIn(File1 + ".previous")));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save_whole_and_is_tried_again()
    {
        SaveWithGold(1);
        using var game = Launch();
        Directory.CreateDirectory(File1 + ".tmp");
        Wallet.gold = 2;
        SaveManager.Instance.SaveGameData();
        Assert.Equal(1, GoldIn(File1));
        Assert.DoesNotContain("Save Successful!", game.LogLines);

        Directory.Delete(File1 + ".tmp");
        SaveManager.Instance.SaveGameData();
        Assert.Equal(2, GoldIn(File1));
    }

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
        using (Launch())
            Assert.Equal(gold, Wallet.gold);
    }

    [Fact]
    public void A_save_that_could_not_be_opened_is_never_overwritten()
    {
        SaveWithGold(9000);
        using var game = Launch();
        using (File.Open(File1, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal(500, Wallet.gold);

        SaveManager.Instance.SaveGameData();
        Assert.Equal(9000, GoldIn(File1));
    }

    private static int GoldIn(string file) => SaveReader.Read(File.ReadAllBytes(file)).walletData.gold;

    private TestGame Launch() => new(new RunOptions { Data = data.Path });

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
