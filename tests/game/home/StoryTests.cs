/*
 * Plays the dialogs and the hints of the home screen as a player would meet them, and feeds
 * DialogMgr scripts of its own. The story's sections are counted in the save, whereas a step's
 * dialog belongs to its purchase and leaves that count alone. The tests on DialogMgr open it
 * directly from its template, give it a script and an action, and count how often the action runs.
 * Many waits are exact, because what a tap does depends on whether typing or a transition is still
 * running.
 */
using static Larkspur.Tests.HomeWays;

namespace Larkspur.Tests;

public class StoryTests
{
    /// <summary>
    /// The key may be one that has no text, to see what the dialog makes of it.
    /// </summary>
    private static DialogStep Line(RolePosition side, string key = "story_d2_1") =>
        new() { position = side, roleId = RoleId.Tobbe, contents = key };

    /// <summary>
    /// A page without a speaker. The scripts below use mood 1 with a picture that waits for a tap,
    /// and mood 0 for a transition that goes on by itself.
    /// </summary>
    private static DialogStep Narrator(int mood, string? picture = null) =>
        new() { position = RolePosition.middle, mood = mood, bgImage = picture == null ? null : Resources.Sprite(picture) };

    [Fact]
    public void Each_dialog_plays_once_on_the_way_through_both_houses()
    {
        using var game = new TestGame();
        var told = new List<string>();
        Visit();
        // The same visit again, so that a dialog which does not remember having been played would
        // show up twice.
        Visit();
        (Saved.Wallet.gameLevel, Global.playNext, Global.backtoMain) = (2, true, true);
        Visit();
        game.Home.JumpToScene();
        Listen();
        foreach (var _ in RoomAddress.All().Where(room => !room.IsFestival))
        {
            EventMgr.Instance.TriggerEvent(EventType.ON_NEXT_ROOM);
            Listen();
            Visit();
        }

        int[] story = [2, 3, 4, 5, 6, 7, 8, 10, 11];
        // The list keeps order and repeats, so a dialog that is missing, early or told twice
        // breaks the equality.
        Assert.Equal(story.Select(number => LanguageMgr.Text($"story_d{number}_1")), told);

        void Visit()
        {
            game.GoHome();
            Listen();
        }

        void Listen()
        {
            // Four seconds let the first line finish typing, so its whole text is recorded. The
            // loop goes round again for a dialog that follows directly on a skipped one.
            while (game.Wait(4).Shows("Dialog"))
            {
                told.Add(game.TextOf(game.Shows("Dialog/left") ? "left/text" : "right/text"));
                game.Tap("skip");
            }
        }
    }

    [Fact]
    public void The_hints_lead_a_new_player_from_the_sofa_to_the_first_level_whatever_else_is_tapped()
    {
        using var game = new TestGame();
        var elsewhere = new Vector2(-400, -100);
        game.GoHome().Tap("skip").Wait(1.5f);
        // The hint about the sofa must cover the play button, or the player could leave before
        // buying.
        Assert.Null(HeadlessGame.ReachablePoint(game.Home.btn_Play.Node));

        // The second tap of a double tap lands beside the bubble.
        game.Tap("buy_living_sofa").Tap(elsewhere).Wait(1).Tap(elsewhere).Wait(1).Tap("Btn_Buy").Wait(1.5f).Tap("ok");
        // The sofa is already bought here, and tapping it would normally open its variants; the
        // hint has to stay in charge.
        game.Until("buy_living_floor").Tap("sofa").Wait(1.5f);
        Assert.Equal(LanguageMgr.Text("guide_sofa3"), game.TextOf("guide/box"));
        game.Tap("guide/play").UntilScene(SceneNames.Level);
        // Reaching the level reports the end of the tutorial, and must do so once only.
        Assert.Single(game.Events("attribution"), name => name == "af_tutorial_completion");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1600, 720)]
    [InlineData(960, 720)]
    public void The_hints_of_a_first_visit_keep_their_lark_off_the_counters(int width, int height)
    {
        using var game = new TestGame(new RunOptions { Width = width, Height = height });
        game.GoHome().Tap("skip").Wait(1.5f);
        Assert.Empty(HintCheck.Faults("the sofa's hint"));
        game.Tap("buy_living_sofa").Wait(1);
        Assert.Empty(HintCheck.Faults("the price's hint"));
    }

    [Fact]
    public void A_steps_own_dialog_follows_it_and_is_no_section_of_the_story()
    {
        using var game = InRoom(Living, bought: 3);
        var sections = Saved.Single.storySection;
        // The three steps bought beforehand make the fireplace available.
        game.BuyThrough(StepNamed("living_fireplace")).Wait(4);
        Assert.Equal(LanguageMgr.Text("story_living_1"), game.TextOf("Dialog/right/text"));
        Assert.Equal(sections, Saved.Single.storySection);

        // Look mode's slides begin while the buttons are still fading back in.
        Assert.Equal(0, game.Home.btn_Play.Node.Alpha);
        game.Tap("skip").UntilGone("Dialog").Tap("look").Wait(1).Tap("done").Wait(1);
        Assert.Equal(1, game.Home.btn_Play.Node.Alpha);
    }

    [Fact]
    public void Taps_finish_the_typing_turn_the_page_and_wait_for_pictures_and_transitions()
    {
        using var game = new TestGame();
        var (dialog, ended) = (game.Open(DialogMgr.TemplatePath).Get<DialogMgr>(), 0);
        dialog.SetAction(() => ended++);
        dialog.InitConfig(new()
        {
            stepList =
            [
                Line(RolePosition.left),
                Line(RolePosition.right, "no such key"),
                Narrator(1, "story/letter"),
                Narrator(0),
                Line(RolePosition.left),
            ],
        });
        var whole = LanguageMgr.Text("story_d2_1");

        // After one second the line is partly typed. The first tap completes it, and only the next
        // one turns the page.
        Assert.InRange(game.Wait(1).TextOf("left/text").Length, 1, whole.Length - 1);
        Assert.Equal(whole, game.Tap(Vector2.Zero).TextOf("left/text"));
        game.Tap(Vector2.Zero).Wait(1);
        // A key without a text gives an empty line, but the speaker's name is still shown and the
        // dialog goes on.
        Assert.Equal(("Tobbe", "", false), (game.TextOf("right/plate"), game.TextOf("right/text"), game.Shows("left")));

        // The listener is shaded evenly, and only a little, so that she keeps her colours.
        var listening = game.Find("leftRole").Get<Image>().Color;
        Assert.Equal((listening.R, listening.R), (listening.G, listening.B));
        Assert.InRange(listening.R, 0.7f, 0.9f);

        // The extra tap and the skip follow at once, yet the picture must still be there two
        // seconds later.
        game.Tap(Vector2.Zero).Tap(Vector2.Zero).Tap("skip").Wait(2);
        Assert.Equal((true, false), (game.Shows("picture"), game.Shows("leftRole")));
        // Leaving the picture starts the transition, which a second tap does not shorten: the next
        // line appears between 0.7 and 0.9 seconds after the taps.
        Assert.False(game.Tap(Vector2.Zero).Tap(Vector2.Zero).Wait(0.7f).Shows("left"));
        Assert.True(game.Wait(0.2f).Shows("left"));

        // One tap completes the last line and one ends the dialog; the third must not run the
        // action again.
        game.Tap(Vector2.Zero).Tap(Vector2.Zero).Tap(Vector2.Zero).Wait(0.6f);
        Assert.Equal((1, true), (ended, dialog.IsGone));
    }

    [Fact]
    public void A_dialog_that_could_not_end_fails_the_check_and_is_skipped_in_play()
    {
        using var game = new TestGame();
        // No script, no pages, a transition with no line after it, and a mood 1 page without its
        // picture.
        DialogConfig?[] broken =
        [
            null,
            new(),
            new() { stepList = [Line(RolePosition.left), Narrator(0)] },
            new() { stepList = [Narrator(1), Line(RolePosition.left)] },
        ];
        var ended = 0;
        foreach (var script in broken)
        {
            // OfType drops the nulls, so a check that finds nothing counts as no fault.
            Assert.Single(DialogCheck.FaultsOf(script).OfType<string>());
            var dialog = game.Open(DialogMgr.TemplatePath).Get<DialogMgr>();
            dialog.InitConfig(script);
            // The action is set after the script was refused, and must run all the same, or
            // whoever waits for the dialog would be stuck.
            dialog.SetAction(() => ended++);
            Assert.False(game.Step(2).Shows("Dialog"));
        }
        Assert.Equal((broken.Length, broken.Length), (ended, game.Errors.Count));
    }
}
