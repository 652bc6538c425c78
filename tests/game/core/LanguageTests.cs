/*
 * Checks how the game picks its language, shows it and keeps it, and whether the tables themselves
 * are fit to use. The system's language counts only on the first launch; from then on the saved
 * languageId decides, and LoadLanguage reads it again after a change. Some tests supply their own
 * German table through the store, while others go through the real tables, so a faulty translation
 * can fail them too.
 */
namespace Larkspur.Tests;

public sealed class LanguageTests
{
    private const int Japanese = 1, German = 5;

    /// <summary>
    /// One case for each table, so a new language is tested without a change here.
    /// </summary>
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, LanguageMgr.TableNames.Count)];

    [Fact]
    public void The_system_chooses_the_language_once_and_labels_follow_a_change()
    {
        using var game = new TestGame(new RunOptions { Language = 5 });
        // Only the "first" section is read. "loading" stands in the second, so the key gives null
        // and its label falls back to the English words.
        game.App.Store.SupplyText("data/德国", """{"first": {"play": "Spielen"}, "second": {"loading": "Nie gelesen"}}""");
        game.Canvas.Holding(Kit.Label("play", "play"), Kit.Label("loading", "loading"));
        Assert.Equal(("Spielen", "Loading..."), (game.TextOf("play"), game.TextOf("loading")));
        Assert.Null(LanguageMgr.Instance.GetStringByKey("loading"));

        SaveManager.Instance.GetSingleData().languageId = 0;
        // Saving the id changes nothing on the screen by itself; this call loads the table and
        // updates the labels that already exist.
        LanguageMgr.Instance.LoadLanguage();
        Assert.Equal("Play", game.TextOf("play"));

        SaveManager.Instance.GetSingleData().languageId = 8;
        LanguageMgr.Instance.LoadLanguage();
        Assert.Null(LanguageMgr.Instance.GetStringByKey("play"));
    }

    /// <summary>
    /// The script outranks the region: zh-Hant-CN gets table 2 and zh-Hans-HK table 7. An encoding
    /// suffix is ignored, and a language without a table gets 0.
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", 1)]
    [InlineData("zh-TW", 2)]
    [InlineData("zh-Hant-CN", 2)]
    [InlineData("zh-Hans-HK", 7)]
    [InlineData("zh", 7)]
    [InlineData("pt-BR", 0)]
    public void A_culture_finds_its_table(string culture, int index) => Assert.Equal(index, LanguageMgr.IndexOfCulture(culture));

    [Fact]
    public void The_first_launchs_language_outlasts_a_change_of_the_systems()
    {
        using var folder = new TempFolder();
        // The first game must be disposed before the second opens the same folder, hence the
        // block.
        using (var first = new TestGame(new RunOptions { Data = folder.Path, Language = German }))
            first.Launch().UntilScene(SceneNames.Title).Wait(1);

        using var second = new TestGame(new RunOptions { Data = folder.Path, Language = Japanese });
        Assert.Equal("Spielen", LanguageMgr.Text("play"));
    }

    [Theory]
    [InlineData(2021, 11, 10)]
    [InlineData(2021, 12, 10)]
    public void After_a_change_the_home_screen_reads_as_if_it_had_started_in_that_language(int year, int month, int day)
    {
        // Both runs end in Japanese, so a text that was set once in German and not refreshed shows
        // up as a difference.
        Assert.Equal(HomeTexts(startedIn: Japanese), HomeTexts(startedIn: German));

        List<string> HomeTexts(int startedIn)
        {
            using var game = new TestGame(new RunOptions { Language = startedIn, Now = new DateTime(year, month, day), NetDay = 100 });
            game.RunSummerAndGarden(5).ComeHome(TestGame.LateLevel).Wait(1);

            // The settings can be reached only when no other popup is up.
            foreach (var popup in game.Canvas.GetAll<Popup>())
                popup.Node.Destroy();
            game.Open(SetLanguage.Template).Get<SetLanguage>().OnItemClick(Japanese);
            game.Step();
            // The node's path is kept with each text, so a failure tells which label is wrong.
            return [.. game.Canvas.GetAll<Text>().Where(text => text.IsRunning).Select(text => $"{text.Node.Path}: {text.Value}")];
        }
    }

    /// <summary>The gallery shows only a few of these.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_tutorial_and_every_steps_name_fits_its_box_at_a_readable_size(int language)
    {
        using var game = new TestGame(new RunOptions { Language = language });
        // The keys come from the English table, while the words that are measured come from the
        // language under test.
        var lessons = LanguageMgr.ReadTable(0)!.Keys.Where(key => key.StartsWith("guide"));
        var steps = RoomAddress.All().SelectMany(HeadlessGame.BuyingOrder).Select(step => step.stepName);

        Assert.Empty(Squeezed(Resources.Build(Guide.TemplatePath).Get<Guide>()._guideTxt, lessons));
        Assert.Empty(Squeezed(Resources.Build(BuyPanel.TemplatePath).Get<BuyPanel>().text_Title, steps));

        // A label shrinks its font until the words fit, so a size below 20 means that the box is
        // too small for them. The list is built at once because each check overwrites the same
        // label.
        static List<string> Squeezed(Text label, IEnumerable<string> keys) => [.. keys.Select(LanguageMgr.Text).Where(words =>
        {
            label.Value = words;
            return label.ShownFontSize < 20;
        })];
    }

    [Theory]
    [InlineData("\"play\": \"Spielen\",", "", "\"play\" is missing")]
    [InlineData("\"play\":", "\"plya\": \"Spielen\", \"play\":", "\"plya\" is not in the English table")]
    [InlineData("\"play\":", "\"play\": \"Los\", \"play\":", "\"play\" is there more than once")]
    [InlineData("Tag {0}", "Tag {1}", "\"daily_day\" has other placeholders than in English")]
    [InlineData("Tag {0}", "Tag {0} {", "\"daily_day\" has a brace that is no placeholder")]
    [InlineData("Tag {0}", "Tag {0} \u0378", "\"daily_day\" has U+0378, which no font can show")]
    public void The_check_names_what_is_wrong_with_a_table(string sound, string spoilt, string fault)
    {
        using var game = new TestGame();
        var path = "data/" + LanguageMgr.TableNames[German];
        // The real German table is spoilt in one place. The text to replace must occur in it
        // exactly as written, otherwise nothing is spoilt and the expected fault is missing.
        game.App.Store.SupplyText(path, Resources.Text(path)!.Replace(sound, spoilt));

        var findings = new Findings();
        new LanguageCheck().Run(findings);

        // The list has to match as a whole, so the test also fails if the German table, or another
        // one that the check reads, has a fault of its own.
        Assert.Equal([$"{path}: {fault}"], findings.Faults);
    }
}
