/*
 * Checks the bytes of a save: that all values come back, that the platform's own decoder finds the
 * expected layout, and that damaged data is refused. Bytes writes the records and SaveReader reads
 * them, while SampleSave supplies the records and a text of them for comparison. Refusal means
 * InvalidDataException and nothing else. The last tests damage sound bytes bit by bit or at
 * random, and print their counts to the test output.
 */
using System.Formats.Nrbf;
using Xunit.Abstractions;

namespace Larkspur.Tests;

public class SaveFormatTests(ITestOutputHelper output)
{
    private static byte[] Bytes(SaveData data) => SaveWriter.Write(data, SampleSave.Library);

    [Fact]
    public void Every_field_survives_the_file()
    {
        // New records cover the default values, and played ones give the plain numbers different
        // values, so two fields that changed places would show.
        foreach (var data in new[] { new SaveData(), SampleSave.Played() })
            Assert.Equal(SampleSave.Describe(data), SampleSave.Describe(SaveReader.Read(Bytes(data))));
    }

    [Fact]
    public void Any_reader_of_the_format_finds_the_members_in_their_order()
    {
        // NrbfDecoder shares no code with SaveReader, so a mistake that writer and reader have in
        // common cannot hide here.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Bytes(SampleSave.Played())));

        Assert.Equal(SampleSave.Library, root.TypeName.AssemblyName!.Name);
        Assert.Equal(["walletData", "singleData", "gameProgress"], root.MemberNames);
        Assert.Equal(1500, root.GetClassRecord("walletData")!.GetInt32("gold"));
        Assert.Equal(63_900_000_000, root.GetClassRecord("singleData")!.GetInt64("lastTime"));
        // Names are compared as one joined text, so a missing, added, renamed or moved member
        // fails.
        Assert.Equal(
            "gold diamond energy gameLevel toolNums removeAds isWarmPack festivalGold minigardenMilk milkreawd ismilkPackShow ghostGold "
            + "ghostRoom2021 isSmallGhostPack2021 christmasGold christmasRoom2021",
            Members("walletData"));
        Assert.Equal(
            "storySection m3gGuide lastTime unlimitOpen unlimitTime unlimitNum videoNum videoDay packId packCountTime packTime winCount "
            + "winStreakOpen dailyDay dailyNum dailyTotal passLv passExp passPlayCount passStartDay buyGoldPass passFreeClaimList "
            + "passGoldClaimList languageId insert_adNum reward_adNum openSummerTime openMiniGardenTime playerRegressionDay playerLoginDay "
            + "newplayerLoginDay openGhostGardenTime openChristmasGardenTime ThanksGivingDay OnLoginGame ChristmasvideoNum MaxChristmasGold",
            Members("singleData"));
        Assert.Equal("currentLevel currentRoom selectLevel selectRoom levelDatas festivalDatas festivalRoom", Members("gameProgress"));

        string Members(string record) => string.Join(' ', root.GetClassRecord(record)!.MemberNames);
    }

    [Fact]
    public void Records_of_the_wrong_shape_count_as_damaged()
    {
        // Each entry spoils one thing. Several lie one step beyond a value that the next test
        // expects to be read: MaxLevel + 2, a winCount of -2 and a dailyDay of 367.
        Action<SaveData>[] faults =
        [
            data => data.singleData = null!,
            data => data.walletData.toolNums = [1, 2, 3],
            data => data.walletData.gameLevel = 0,
            data => data.walletData.milkreawd = [true],
            data => data.gameProgress.currentRoom = -1,
            data => data.gameProgress.levelDatas[0].roomDatas.Add(null!),
            data => data.walletData.gameLevel = Global.MaxLevel + 2,
            data => data.walletData.gold = -1,
            data => data.walletData.toolNums[6] = -1,
            data => data.singleData.winCount = -2,
            data => data.singleData.dailyDay = 367,
            data => data.singleData.lastTime = -1,
            data => data.singleData.languageId = LanguageMgr.TableNames.Count,
            data => data.gameProgress.festivalRoom = 3,
            data => data.gameProgress.levelDatas[0].roomDatas[0].steps["sofa"].selectIndex = -1,
        ];
        Assert.All(faults, fault =>
        {
            // A fresh sample for each fault, so that a refusal has one cause only.
            var data = SampleSave.Played();
            fault(data);
            Assert.Throws<InvalidDataException>(() => SaveReader.Read(Bytes(data)));
        });
    }

    [Fact]
    public void Values_at_the_edges_of_what_the_game_makes_are_read()
    {
        // These are the last values still allowed: a check made stricter by one would refuse a
        // player's real save.
        var data = SampleSave.Played();
        (data.walletData.gameLevel, data.walletData.energy, data.walletData.toolNums[0]) = (Global.MaxLevel + 1, 0, 0);
        (data.singleData.winCount, data.singleData.dailyDay, data.singleData.packTime, data.singleData.MaxChristmasGold) = (-1, 366, -1, -900);
        data.gameProgress.festivalRoom = FestivalRoom.None;
        Assert.Equal(SampleSave.Describe(data), SampleSave.Describe(SaveReader.Read(Bytes(data))));
    }

    [Fact]
    public void Every_flip_of_a_bit_that_makes_a_number_negative_or_the_next_level_unreal_is_refused()
    {
        var data = SampleSave.Played();
        var sound = Bytes(data);
        var (flips, refused) = (0, 0);
        // MaxChristmasGold is left out because it may be negative; the test above reads -900.
        foreach (var number in SampleSave.Numbers(data).Where(number => number.Name != nameof(SingleData.MaxChristmasGold)))
        {
            var (at, width) = PlaceOf(number, data, sound);
            for (var bit = 0; bit < width * 8; bit++)
            {
                var bytes = sound.ToArray();
                // The low bits come first in the file, so bit 31 of an int is the top bit of its
                // fourth byte, at + 3, and flipping it turns the sign.
                bytes[at + bit / 8] ^= (byte)(1 << (bit % 8));
                var value = width == 4 ? BitConverter.ToInt32(bytes, at) : BitConverter.ToInt64(bytes, at);
                // -1 is not held to be impossible, since some counters use it. Only values below
                // it, and levels beyond MaxLevel + 1, must be refused.
                var impossible = value < -1 || (number.Name == nameof(WalletData.gameLevel) && value > Global.MaxLevel + 1);
                var read = Reads(bytes);
                // The rule goes one way: an impossible value must not be read, but refusing a
                // possible one is merely counted.
                Assert.False(impossible && read, $"{number.Name} = {value} was read as sound.");
                (flips, refused) = (flips + 1, refused + (read ? 0 : 1));
            }
        }
        output.WriteLine($"flips={flips} refused={refused}");
    }

    /// <summary>Where a number lies in the file: its bytes are those that change when it does.</summary>
    private static (int At, int Width) PlaceOf(SampleSave.Number number, SaveData data, byte[] sound)
    {
        var value = number.Get();
        // Inverting all bits changes every byte of the number: 100 goes from 64 00 00 00 to 9B FF
        // FF FF. The run of differing bytes is therefore the number's exact place and width, 4 for
        // an int and 8 for a long.
        number.Set(~value);
        var changed = Bytes(data);
        // The record is shared by all numbers of the test, so the value has to be put back before
        // the next one is looked for.
        number.Set(value);
        var at = Enumerable.Range(0, sound.Length).First(i => sound[i] != changed[i]);
        return (at, Enumerable.Range(at, sound.Length - at).TakeWhile(i => sound[i] != changed[i]).Count());
    }

    private static bool Reads(byte[] bytes)
    {
        try
        {
            SaveReader.Read(bytes);
            return true;
        }
        catch (InvalidDataException)
        {
            // Any other exception passes through and fails the test, as the reader may answer bad
            // data in this way only.
            return false;
        }
    }

    [Fact]
    public void Ten_thousand_cut_or_mutated_files_are_read_or_refused_in_little_memory()
    {
        var sound = Bytes(SampleSave.Played());
        var random = new Random(1);
        long refused = 0, mostAllocated = 0;
        for (var i = 0; i < 10_000; i++)
        {
            // The first rounds try each length from 0 up to one byte short of the whole; the
            // rounds after that use mutated copies of full files.
            var cut = i < sound.Length;
            var bytes = cut ? sound[..i] : Mutated(sound, random);
            // The counter covers this thread only, so tests that run alongside do not disturb the
            // measurement.
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                // What was read is written again at once, so records that pass the reader must
                // also be fit for the writer.
                Bytes(SaveReader.Read(bytes));
                Assert.False(cut, $"A file cut to {i} bytes was taken for a whole one.");
            }
            catch (InvalidDataException)
            {
                refused++;
            }
            mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        output.WriteLine($"size={sound.Length} refused={refused} most_allocated={mostAllocated}");
        // 2 << 20 is 2,097,152 bytes. The limit holds for the costliest single file, so a length
        // claimed by damaged data must not be allocated on trust.
        Assert.InRange(mostAllocated, 0, 2 << 20);
    }

    private static byte[] Mutated(byte[] sound, Random random)
    {
        byte[][] traps = [[0xFF, 0xFF, 0xFF, 0x7F], [0xFF, 0xFF, 0xFF, 0xFF, 0x07], [0x0E, 0, 0, 0, 0x70], [0x09, 1, 0, 0, 0], [0x0A]];
        var bytes = sound.ToList();
        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            // Half of the changes put in one of the fixed patterns, the others a single random
            // byte.
            var patch = random.Next(2) == 0 ? traps[random.Next(traps.Length)] : [(byte)random.Next(256)];
            var at = random.Next(bytes.Count - patch.Length);
            // In one case of four nothing is removed, so the patch pushes all later bytes along
            // and the file grows. Otherwise it overwrites as many bytes as it has, and the length
            // stays the same.
            bytes.RemoveRange(at, random.Next(4) == 0 ? 0 : patch.Length);
            bytes.InsertRange(at, patch);
        }
        return [.. bytes];
    }
}
