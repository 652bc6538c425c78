/*
 * Follows the game from launch to the home scene: the first start, later starts, the loading bar,
 * the title's looks and its buttons. Some tests run the whole Launch, while others call
 * StartServices and load the title directly to reach it sooner. Where a test needs a first and a
 * later launch, two games use one data folder in turn. Conditions that must hold in every frame
 * are watched through the Stepped event rather than checked at the end.
 */
namespace Larkspur.Tests;

public class StartupTests
{
    /// <summary>
    /// Fetched through the instance at each use, so that it belongs to the game now running and not
    /// to an earlier one.
    /// </summary>
    private static GameProgress Progress => SaveManager.Instance.GetGameProgress();

    [Fact]
    public void The_first_launch_goes_home_by_itself_and_a_later_one_waits_for_Play_and_books_the_day()
    {
        // The folder outlives both games, which is how the second finds what the first one saved
        // and counts as a later launch.
        using var data = new TempFolder();
        var options = new RunOptions { Data = data.Path };
        using (var game = new TestGame(options))
        {
            // After 98 steps the first scene must still be up; from there the game has to reach
            // home without a tap.
            game.Launch().Step(98);
            Assert.Equal(SceneNames.First, Scenes.Current);
            game.UntilScene(SceneNames.Home);
            var single = SaveManager.Instance.GetSingleData();
            Assert.Equal((69, 69, 68), (single.newplayerLoginDay, single.playerLoginDay, single.playerRegressionDay));
            Assert.Equal(1, Prefs.GetInt("playerRegressionDay"));
        }

        // Only the clock differs from the first launch. Four days on, the events must carry day4,
        // and the preference must have gone from 1 to -1.
        using (var game = new TestGame(options with { Now = options.Now.AddDays(4) }))
        {
            // Five seconds without a tap show that this launch stays on the title until Play is
            // pressed.
            game.Launch().Until("play").Wait(5);
            Assert.Equal(SceneNames.Title, Scenes.Current);
            Assert.Equal(["leave_coin day4=0-1000", "level_user_start day4=1"], game.Events().TakeLast(2));
            Assert.Equal(["af_app_open", "af_app_open"], game.Events("attribution"));
            Assert.Equal(-1, Prefs.GetInt("playerRegressionDay"));
            game.Tap("play").UntilScene(SceneNames.Home);
        }
    }

    [Fact]
    public void A_start_is_one_wait_whose_bar_fills_once_and_never_shows_two_screens()
    {
        using var data = new TempFolder();
        foreach (var firstLaunch in new[] { true, false })
        {
            using var game = new TestGame(new RunOptions { Data = data.Path });
            var (doubled, fills) = (new List<string>(), new List<float>());
            // Runs after each step, so two wait signs that share the screen for a single frame are
            // caught too.
            game.Stepped += () =>
            {
                doubled.AddRange(WaitSigns.Doubled());
                if (Scenes.Current is SceneNames.First or SceneNames.Title && game.FindOrNull("bar/fill") is { } fill)
                    fills.Add(fill.Get<Image>().FillAmount);
            };
            if (firstLaunch)
                game.Launch().UntilScene(SceneNames.Home).UntilGone("Loading");
            else
                game.Launch().Until("play").Wait(1);

            Assert.Empty(doubled);
            // A sorted copy equals the list only if the bar never went back: 0.2, 0.5, 0.4 would
            // fail. The next check also needs at least one sample, since an empty list has no last
            // element.
            Assert.Equal(fills.Order(), fills);
            Assert.Equal(1, fills[^1]);
        }
    }

    [Fact]
    public void The_first_launch_s_story_stands_behind_the_overlay_before_it_fades()
    {
        using var game = new TestGame();
        var peeks = new List<float>();
        game.Stepped += () =>
        {
            // A sample is taken only when both the overlay and the story exist and both are partly
            // transparent, which is when the player could see through to what lies behind.
            var overlay = Scenes.Canvas.GetAll<Loading>().FirstOrDefault();
            if (overlay is { Node.Alpha: < 1 } && Scenes.Canvas.GetAll<DialogMgr>().FirstOrDefault() is { _bgLayer.Color.A: < 1 } story)
                peeks.Add(story._bgLayer.Color.A);
        };
        game.Launch().UntilScene(SceneNames.Home).UntilGone("Loading");
        // Without this check, a launch that never made the story would also leave peeks empty.
        Assert.NotEmpty(Scenes.Canvas.GetAll<DialogMgr>());
        Assert.Empty(peeks);
    }

    [Fact]
    public void A_later_entry_offers_Play_at_once_and_only_its_first_press_counts()
    {
        using var game = new TestGame();
        game.StartServices().Load(SceneNames.Title).Wait(0.7f).Tap("play");
        // Calling the handler directly goes round the hit test, so the press itself must refuse to
        // run twice, whether or not an overlay already covers the button.
        StartScene.thisStartScene!.OnPlayClick();
        Assert.Single(game.Canvas.GetAll<Loading>());
        game.UntilScene(SceneNames.Home);
    }

    /// <summary>
    /// Both the date and the level count: on the same November day level 25 gets the Halloween
    /// backdrop and level 19 the plain one, while level 20 is enough in the second row. The fourth
    /// row is past the event, so its high level changes nothing.
    /// </summary>
    [Theory]
    [InlineData("2021-11-10", 25, "title/garden_halloween")]
    [InlineData("2021-10-31 08:00", 20, "title/garden_halloween")]
    [InlineData("2021-11-10", 19, "title/garden")]
    [InlineData("2021-11-21", 25, "title/garden")]
    [InlineData("2022-01-05 23:00", 25, "title/garden_christmas")]
    public void The_title_dresses_for_the_event_and_covers_any_screen_all_the_way(string now, int level, string backdrop)
    {
        foreach (var (width, height) in new[] { (1280, 720), (2400, 1080), (1024, 768) })
        {
            using var game = new TestGame(new RunOptions { Now = DateTime.Parse(now), Width = width, Height = height });
            // The level must be in place before the title loads, because the backdrop is checked
            // straight after loading.
            SaveManager.Instance.GetWalletData().gameLevel = level;
            var bg = game.StartServices().Load(SceneNames.Title).Find("bg");
            Assert.Equal(backdrop, bg.Get<Image>().Sprite!.Path);
            Assert.Equal((backdrop.EndsWith("halloween"), backdrop.EndsWith("christmas")), (Global.OpenGhostActive, Global.OpenChristmasActive));

            var corner = Screen.CanvasSize / 2 - Vector2.One;
            // TryWaitUntil must run out: a gap at either of two opposite corners, at any moment of
            // the two seconds, ends it early. A rectangle that holds both corners holds the whole
            // screen.
            Assert.False(game.TryWaitUntil(() => !bg.WorldRect.Contains(corner) || !bg.WorldRect.Contains(-corner), seconds: 2));
            Assert.NotNull(HeadlessGame.ReachablePoint(game.Find("play")));
        }
    }

    [Fact]
    public void An_event_that_ended_since_the_last_home_leaves_a_plain_title_with_its_logo()
    {
        using var game = new TestGame();
        // Stands for a flag left on by an earlier visit; the title must work out anew that no
        // event is running.
        Global.OpenGhostActive = true;
        game.StartServices().Load(SceneNames.Title).Wait(2);
        var title = StartScene.thisStartScene!;
        Assert.Equal((0, -175), (title.obj_bg.Position.Y, MathF.Round(title.obj_Logo.AnchoredPosition.Y)));
    }

    /// <summary>
    /// The two pauses lie on either side of the one second within which a second press of Back
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2, false)]
    public void Back_twice_within_a_second_quits(float pause, bool quits)
    {
        using var game = new TestGame();
        game.StartServices().Load(SceneNames.Title).Back().Wait(pause).Back();
        Assert.Equal(quits, game.App.QuitRequested);
    }

    /// <summary>
    /// The houses have two, one and no rooms. A finished 0/0 moves to 0/1, and a finished 0/1, the
    /// last room of its house, moves to 1/0; both are saved. From 1/0 the progress goes to 2/0, but
    /// the shown house stays 1 and nothing is saved. A room without steps counts as unfinished.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "open", "0/0 shows 0/0")]
    [InlineData(0, 0, "unseen", "0/0 shows 0/0")]
    [InlineData(0, 0, "finished", "0/1 shows 0/1, saved")]
    [InlineData(0, 1, "finished", "1/0 shows 1/0, saved")]
    [InlineData(1, 0, "finished", "2/0 shows 1/0")]
    [InlineData(2, 0, "finished", "2/0 shows 2/0")]
    public void The_title_moves_on_from_a_finished_room(int house, int room, string state, string outcome)
    {
        using var game = new TestGame();
        game.App.Store.SupplyText(LevelConfig.Path, """{"levels": [{"roomLength": 2}, {"roomLength": 1}, {"roomLength": 0}]}""");
        var record = state == "unseen" ? SampleSave.Room() : SampleSave.Room("floor", "sofa");
        if (state == "open")
            record.steps["sofa"].isUnlock = false;
        // One record serves all rooms, so they are finished or open together. The house 2 of the
        // last row has no record at all. The selection starts at house 1, so a row that shows 0
        // proves that it was moved.
        Progress.levelDatas = [SampleSave.House(record, record), SampleSave.House(record)];
        (Progress.currentLevel, Progress.currentRoom, Progress.selectLevel) = (house, room, 1);

        game.StartServices().Load(SceneNames.Title);
        StartScene.thisStartScene!.CorrectData();
        // The log line is the only sign used here that a save took place.
        var saved = game.LogLines.Contains("Save Successful!") ? ", saved" : "";
        Assert.Equal(outcome, $"{Progress.currentLevel}/{Progress.currentRoom} shows {Progress.selectLevel}/{Progress.selectRoom}{saved}");
    }

    [Theory]
    [InlineData("play")]
    [InlineData("close")]
    public void Both_answers_to_the_update_prompt_show_the_title_and_move_on_from_a_finished_room(string button)
    {
        using var game = new TestGame();
        // The house has two rooms and the save a record of the first only, with both steps bought,
        // so the one move possible is to room 1.
        game.App.Store.SupplyText(LevelConfig.Path, """{"levels": [{"roomLength": 2}]}""");
        var record = SampleSave.Room("floor", "sofa");
        Progress.levelDatas = [SampleSave.House(record)];
        game.StartServices().Load(SceneNames.Title);
        Resources.Instantiate<UpdateGame>(UpdateGame.Template, StartScene.thisStartScene!.Node);
        // The full path is needed because the title has a button named play as well.
        game.Wait(1.3f).Tap($"UpdateGame/bg/{button}").Wait(2);

        Assert.True(StartScene.thisStartScene!.btn_Play.IsShown);
        // The move must show in the progress, in the selection and in the save on disk.
        Assert.Equal((1, 1, 1), (Progress.currentRoom, Progress.selectRoom, game.OnDisk.gameProgress.currentRoom));
    }
}
