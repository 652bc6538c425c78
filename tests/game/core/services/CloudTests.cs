/*
 * Checks which side wins when a local save meets its cloud copy, at login and on arrival at the
 * title, and what damaged copies, odd account ids and remote values lead to. AtTitle writes a
 * device's save file and runs a game up to the title; Upload uses it to leave the phone's save as
 * the account's copy. A test then starts another game on the same temporary folder and compares
 * files or the loaded save. Local reads a static manager, so it must be read while the game in
 * question is running.
 */
using System.Text.Json;

namespace Larkspur.Tests;

/// <summary>Two installations, "phone" and "tablet", that share a cloud folder. Each logs in through the title's button.</summary>
public sealed class CloudTests : IDisposable
{
    private readonly TempFolder folder = new();

    private static SaveData Local => SaveManager.Instance.SaveData;

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The copy stands at level 13, so a tablet at 12 adopts it, while one at 13 or 14 keeps its
    /// own save. A tie goes to the local save.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(13, false)]
    [InlineData(14, false)]
    public void A_copy_replaces_the_save_only_when_it_has_come_further(int tabletLevel, bool adopted)
    {
        var phone = Upload();
        var copy = File.ReadAllText(Child("walletData"));
        string tablet;
        // The block ends the game before its save file is read, so the checks below see what was
        // really stored, not just what was in memory.
        using (var game = AtTitle("tablet", new SaveData { walletData = { gameLevel = tabletLevel } }))
        {
            tablet = SampleSave.Describe(Local);
            game.Tap("login").Step();
            Assert.Equal(("Logout", false), (game.TextOf("login"), game.Shows("buyLoad")));
        }

        var saved = SaveReader.Read(File.ReadAllBytes(folder["tablet/GameConfig.save"]));
        // Step lists are cleared so that they play no part in comparing the stored file with
        // descriptions taken from memory.
        foreach (var room in saved.gameProgress.AllRooms())
            room.stepList = null;
        Assert.Equal(adopted ? phone : tablet, SampleSave.Describe(saved));
        // Logging in on the tablet must leave the copy as it was, even when the tablet is ahead.
        Assert.Equal(copy, File.ReadAllText(Child("walletData")));
    }

    [Fact]
    public void A_copy_without_rooms_keeps_the_local_ones()
    {
        Upload(new SaveData { walletData = { gameLevel = 500 } });
        using var game = AtTitle("tablet", SampleSave.Played());
        game.Tap("login").Step();
        // The wallet comes over whole, with level 500 and the copy's null milkreawd, while the
        // three rooms of the played save stay.
        Assert.Equal((500, null, 3), (Local.walletData.gameLevel, Local.walletData.milkreawd, Local.gameProgress.AllRooms().Count()));
    }

    [Theory]
    [InlineData("singleData", null)]
    [InlineData("singleData", "{}")]
    [InlineData("gameData", "{\"currentRoom\":")]
    [InlineData("gameData", "{\"currentRoom\":0,\"levelDatas\":[null]}")]
    [InlineData("walletData", "{\"gameLevel\":99,\"toolNums\":[1]}")]
    public void A_damaged_copy_changes_nothing(string child, string? json)
    {
        Upload();
        // A null case leaves the child missing, the others overwrite it. One bad child out of
        // three spoils the whole copy: in the last case the level, 99, is far ahead, but toolNums
        // has a single entry.
        File.Delete(Child(child));
        if (json is not null)
            File.WriteAllText(Child(child), json);

        // A new save is behind the copy's level 13, so an intact copy would have been adopted
        // here. That makes an unchanged save proof that the damage was noticed.
        using var game = AtTitle("tablet", new SaveData());
        game.Tap("login").Step();
        Assert.Equal((SampleSave.Describe(new SaveData()), false), (SampleSave.Describe(Local), game.Shows("buyLoad")));
    }

    [Fact]
    public void The_login_lasts_and_the_next_title_writes_the_copy()
    {
        Upload();
        // Nothing is tapped before the checks: the login made in Upload is remembered in the
        // phone's folder, and reaching the title is enough to replace the level 13 copy with level
        // 40.
        using var game = AtTitle("phone", new SaveData { walletData = { gameLevel = 40 } });
        Assert.Equal("Logout", game.TextOf("login"));
        Assert.StartsWith("""{"gold":500,"diamond":0,"energy":5,"gameLevel":40,""", File.ReadAllText(Child("walletData")));
        // The tuple is evaluated from left to right, so UserId is read after the logout and must
        // still hold the account.
        Assert.Equal(("Connect", "anna"), (game.Tap("login").TextOf("login"), Prefs.GetString("UserId")));
    }

    /// <summary>
    /// The title writes on a tie, whereas a login does not adopt on one: against a copy at 13, a
    /// save at 12 is held back, and 13 and 14 are written.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    [InlineData(14, true)]
    public void The_title_writes_the_copy_only_over_one_that_has_not_come_further(int tabletLevel, bool written)
    {
        // The tablet logs in first, so its level-1 game becomes the copy; the phone then logs in and writes its own from its title.
        AtTitle("tablet", new SaveData()).Tap("login").Step().Dispose();
        Upload();
        AtTitle("phone", new SaveData { walletData = { gameLevel = 13 } }).Dispose();
        Assert.Equal(13, CopyLevel());

        AtTitle("tablet", new SaveData { walletData = { gameLevel = tabletLevel } }).Dispose();
        Assert.Equal(written ? tabletLevel : 13, CopyLevel());
    }

    [Fact]
    public void A_copy_with_an_impossible_level_is_written_anew_by_the_title()
    {
        Upload();
        // The text replacement depends on Upload's default level of 13. The assertion below proves
        // that it took effect; otherwise the title would meet an intact copy.
        var spoilt = File.ReadAllText(Child("walletData")).Replace("\"gameLevel\":13,", "\"gameLevel\":2130706433,");
        File.WriteAllText(Child("walletData"), spoilt);
        Assert.Equal(2130706433, CopyLevel());
        AtTitle("phone", new SaveData { walletData = { gameLevel = 14 } }).Dispose();
        Assert.Equal(14, CopyLevel());
    }

    /// <summary>
    /// The id becomes a folder name below cloud/users, so separators, dot names and an empty id
    /// could point elsewhere. The login must end without a loading cover and leave the cloud folder
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("../elsewhere")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("")]
    public void An_account_id_that_is_no_plain_name_reaches_no_file(string accountId)
    {
        using var game = AtTitle("phone", new SaveData(), accountId);
        Assert.False(game.Tap("login").Step().Shows("buyLoad"));
        Assert.Empty(Directory.GetFileSystemEntries(folder["cloud"]));
    }

    [Theory]
    [InlineData("{\"update_content\":\"News\"}", "News")]
    [InlineData("rubbish", "Hello my friend!")]
    public void Remote_values_are_fetched_over_their_defaults(string remote, string content)
    {
        folder.Write("phone/cloud/remote.json", remote);
        using var game = new TestGame(new RunOptions { Data = folder["phone"] });
        // Defaults exist only once the services have started; before that a key has no value.
        // Afterwards version_num, which neither remote file sets, is "0", and unreadable remote
        // text leaves the default content too.
        Assert.Null(CloudSdk.GetValue("version_num"));
        game.StartServices().Step();
        Assert.Equal(("0", content), (CloudSdk.GetValue("version_num"), CloudSdk.GetValue("update_content")));
    }

    private int CopyLevel() => JsonDocument.Parse(File.ReadAllText(Child("walletData"))).RootElement.GetProperty("gameLevel").GetInt32();

    private string Child(string name) => folder[$"cloud/users/anna/{name}.json"];

    /// <summary>Logs the phone in to an account without a copy, by default at level 13. Describes what it uploaded.</summary>
    private string Upload(SaveData? save = null)
    {
        if (save is null)
        {
            save = SampleSave.Played();
            (save.walletData.gameLevel, save.singleData.languageId) = (13, 0);
        }
        using var game = AtTitle("phone", save);
        game.Tap("login").Step();
        // Evaluated before the using declaration disposes the game, while Local still refers to
        // the phone's save.
        return SampleSave.Describe(Local);
    }

    private TestGame AtTitle(string device, SaveData save, string accountId = "anna")
    {
        // Both files must be in place before TestGame is created. The settings file is shared and
        // rewritten on every call, so the latest account id counts, while each device keeps its
        // own data folder, and with it its login, between calls.
        var settings = folder.Write("settings.json", Json.Write(new GameSettings { AccountId = accountId, CloudFolder = folder["cloud"] }));
        AtomicFile.Write(folder[$"{device}/GameConfig.save"], SaveWriter.Write(save, new GameSettings().SaveLibraryName));
        var game = new TestGame(new RunOptions { Data = folder[device], Settings = settings });
        game.StartServices().Load(SceneNames.Title).Wait(1.5f);
        return game;
    }
}
