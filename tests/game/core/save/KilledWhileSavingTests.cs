/*
 * Checks that an interrupted save never costs the player more than the save in progress. One test
 * kills a real process that is saving and loads what it left behind. The other runs the steps of
 * an atomic write in this process and stops after each of them, which covers every stopping point
 * without relying on timing. Both then start a game on the same folder and compare its gold with
 * the old and the new amount.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Larkspur.Tests;

public class KilledWhileSavingTests(ITestOutputHelper output)
{
    private const int Kills = 20;
    /// <summary>
    /// Far more than the two to seven lines that are awaited, so the process still has saves to
    /// make when it is killed.
    /// </summary>
    private const int SavesPerRun = 2000;

    [Fact]
    public void A_game_killed_while_it_saves_starts_again_with_the_old_or_the_new_state()
    {
        using var data = new TempFolder();
        var random = new Random(1);
        var (gold, newer, midWrite) = (0, 0, 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            // Each run goes on from the amount just loaded, so the numbers keep rising and a
            // leftover of an earlier run cannot pass for a new save.
            var lastFinished = SaveUntilKilled(data, gold + 1, random);
            // A temporary file left behind shows that the kill fell within a write. It is counted
            // for the output, not required.
            midWrite += File.Exists(data[SaveFile.Name + ".tmp"]) ? 1 : 0;

            using var game = new TestGame(new RunOptions { Data = data.Path });
            var wallet = SaveManager.Instance.GetWalletData();
            gold = wallet.gold;
            Assert.Empty(game.Errors);
            // A save can finish before its line is printed: if 57 was the last reported, 57 and 58
            // are both right.
            Assert.InRange(gold, lastFinished, lastFinished + 1);
            // The script sets both fields to the same number before each save, so a mixture of two
            // saves would show here.
            Assert.Equal(gold, SaveManager.Instance.GetSingleData().passExp);
            newer += gold - lastFinished;
        }
        output.WriteLine($"kills={Kills} mid_write={midWrite} old={Kills - newer} new={newer}");
    }

    [Fact]
    public void A_save_stopped_after_any_of_its_steps_leaves_the_old_or_the_new_state_and_a_good_previous_one()
    {
        const int New = 10;
        var newer = SaveWriter.Write(new SaveData { walletData = { gold = New } }, new GameSettings().SaveLibraryName);
        foreach (var savedBefore in new[] { 0, 1, 2 })
        {
            for (var done = 0; done <= 3; done++)
            {
                using var data = new TempFolder();
                var (save, previous) = (data[SaveFile.Name], data[SaveFile.Name + ".previous"]);
                for (var gold = 1; gold <= savedBefore; gold++)
                    SaveGold(data, gold);
                // With nothing saved before, the old state is the gold of a new wallet.
                var old = savedBefore == 0 ? new WalletData().gold : savedBefore;
                // The steps come as separate actions, so running the first few of them leaves the
                // folder as a stop at that point would.
                var steps = AtomicFile.Steps(save, newer, previous);
                Assert.Equal(3, steps.Count);
                foreach (var step in steps.Take(done))
                    step();

                int loaded;
                using (var game = new TestGame(new RunOptions { Data = data.Path }))
                {
                    loaded = SaveManager.Instance.GetWalletData().gold;
                    var place = $"after {done} steps with {savedBefore} saves before";
                    Assert.True(loaded == old || loaded == New, $"{place}: {loaded} coins");
                    Assert.True(game.Errors is [], $"{place}: {string.Join('\n', game.Errors)}");
                }
                SaveGold(data, 20);
                // The next save must keep what was just loaded as the previous one. If there is no
                // previous file, nothing had been saved, and the loaded amount must be the
                // starting one.
                Assert.Equal(loaded, File.Exists(previous) ? GoldIn(previous) : old);
                Assert.Equal(20, GoldIn(save));
            }
        }
    }

    private static void SaveGold(TempFolder data, int gold)
    {
        using var game = new TestGame(new RunOptions { Data = data.Path });
        SaveManager.Instance.GetWalletData().gold = gold;
        SaveManager.Instance.SaveGameData();
    }

    private static int GoldIn(string file) => SaveReader.Read(File.ReadAllBytes(file)).walletData.gold;

    /// <summary>Lets another process save ever higher numbers, kills it, and returns the last that it had reported as saved.</summary>
    private static int SaveUntilKilled(TempFolder data, int first, Random random)
    {
        // The print follows the save, so a printed number proves that its save had finished.
        var script = data.Write("script.txt", string.Concat(Enumerable.Range(first, SavesPerRun).Select(
            number => $"set walletData.gold {number}\nset singleData.passExp {number}\nsave\nprint walletData.gold\n")));
        using var saver = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(HeadlessGame).Assembly.Location, "drive", script, "--data", data.Path])
            {
                RedirectStandardOutput = true,
            })!;

        var printed = "";
        for (var saves = random.Next(2, 8); saves > 0; saves--)
            printed += saver.StandardOutput.ReadLine() + "\n";
        // A pause of 0 to 3 milliseconds and a short spin spread the kills over different moments
        // of a save.
        Thread.Sleep(random.Next(4));
        Thread.SpinWait(random.Next(20_000));
        saver.Kill();
        // Lines printed before the kill but not yet read still count; without them the last
        // finished save would be put too low.
        printed += saver.StandardOutput.ReadToEnd();
        saver.WaitForExit();
        return int.Parse(printed.Split('\n').Last(line => line.StartsWith("walletData.gold=")).Split('=')[1]);
    }
}
