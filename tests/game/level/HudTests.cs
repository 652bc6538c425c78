/*
 * Checks the display around the board: goals, energy gauge, moves left, coins and festival
 * counters. A private helper starts a plain board with the given goals, and the tests then set
 * fields or call the board's actions directly instead of playing matches. Many of them look twice,
 * because the counts that decide the game change at once while texts, ticks and banners follow
 * when an animation ends.
 */
namespace Larkspur.Tests;

public class HudTests
{
    [Fact]
    public void A_goal_counts_at_once_but_shows_it_when_the_icon_lands()
    {
        using var game = new TestGame();
        // Two boxes share goal type 2 and ask for one and two pieces, three in all.
        var board = Start(game, 10, (2, 1), (2, 2));

        // Type 3 is not a goal of this level, so it is refused and no count changes.
        Assert.False(board.gameAction.CollectTarget(0, 0, 3));
        // Three calls use up both boxes and the fourth is refused, although no icon has landed
        // yet.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => board.gameAction.CollectTarget(0, 0, 2)).ToList());
        Assert.Equal([0, 0], board.m_targetCounts);
        game.Wait(0.95f);
        // Just before the landing the texts still show the old numbers.
        Assert.Equal(["1", "2"], board.m_targeText.Select(text => text.Value));

        // After 1.2 seconds the shown counts have reached zero. The second box has then dropped
        // its number but has no tick yet.
        game.Wait(0.25f);
        Assert.Equal([0, 0], board.m_targetCounts2);
        Assert.False(game.Shows("target2/Text") || game.Shows("target2/gou"));
        Assert.True(game.Wait(1).Shows("target2/gou"));
    }

    [Theory]
    [InlineData(Goal.Sand, true, "3")]
    [InlineData(Goal.Grass, true, "3")]
    [InlineData(Goal.Balloon, true, "3")]
    [InlineData(Goal.Duck, false, "4")]
    [InlineData(Goal.Cake, false, "4")]
    [InlineData(Goal.Cloth, false, "4")]
    public void Some_goals_need_no_flight_and_some_need_their_thing_in_the_cell(int goal, bool taken, string shown)
    {
        using var game = new TestGame();
        // The cell at 0,0 holds a plain piece. Goals that need no flight go from 4 to 3 in text
        // and count at once, while the others refuse the cell and stay at 4.
        var board = Start(game, 10, (goal, 4));
        Assert.Equal(taken, board.gameAction.CollectTarget(0, 0, goal));
        Assert.Equal((shown, shown), (board.m_targeText[0].Value, board.m_targetCounts[0].ToString()));
    }

    [Theory]
    [InlineData(10, 960, false, 0)]
    [InlineData(10, 970, false, 1)]
    [InlineData(10, 970, true, 2)]
    [InlineData(7, 970, false, 0)]
    public void The_gauge_sends_its_flyers_above_the_brim(int level, int energy, bool goldPass, int flyers)
    {
        using var game = new TestGame();
        var board = Start(game, level, (1, 99));
        SaveManager.Instance.GetSingleData().buyGoldPass = goldPass;
        // The gauge shows thousandths: 960 is still short of the brim and stays at a fill of 0.96,
        // while 970 sets it off and empties it. The gold pass makes it two flyers, and at level 7
        // it empties without sending one.
        board.m_energy = energy;
        board.SetEnergy();
        // The second call comes while the first is still playing and must not send the flyers
        // again.
        board.SetEnergy();

        game.Wait(2.5f);
        Assert.Equal(flyers, board.m_flyCount);
        Assert.False(board.m_energyFull || board.m_energyFull2);
        Assert.Equal(energy == 960 ? 0.96f : 0, board.m_energyImage.FillAmount, 0.001f);
    }

    [Theory]
    [InlineData(10, 5, 0, false, true, false)]
    [InlineData(10, 5, 1, false, false, false)]
    [InlineData(10, 5, 0, true, false, false)]
    [InlineData(10, 10, 0, false, false, true)]
    [InlineData(10, 10, 0, true, false, false)]
    [InlineData(5, 10, 0, false, false, false)]
    public void The_moves_left_bring_the_warning_or_the_video_offer(int level, int moves, int revives, bool won, bool warning, bool offer)
    {
        using var game = new TestGame();
        var board = Start(game, level, (1, 9));
        (board.m_moveNum, board.comtrolfuhuoNum, board.gameFinish.isWin) = (moves, revives, won);
        // The fields are set by hand, so the display has to be told. Five moves left bring the
        // warning, unless the player has revived or won; ten bring the video offer, but not at
        // level 5.
        board.SetMove();

        game.Wait(1.5f);
        // At an anchored height of 0 the banner stands in its resting place, which it has reached
        // by now if it comes at all.
        Assert.Equal((warning, offer), (board.m_5MoveLeft.AnchoredPosition.Y == 0, board.m_videoTool.IsShown));
        game.Wait(1);
        // Heights are measured from the middle of the canvas, so half its height is the upper
        // edge. The banner must be wholly above it, whether it was shown or not.
        Assert.True(board.m_5MoveLeft.WorldRect.Min.Y >= Screen.CanvasSize.Y / 2);
    }

    [Theory]
    [InlineData(99, 1, 402)]
    [InlineData(100, 2, 452)]
    [InlineData(1000, 1, 902)]
    public void The_coin_goal_fills_the_goals_inset_and_takes_the_specials_coins(int level, int goals, int coins)
    {
        using var game = new TestGame();
        var board = Start(game, level, [.. Enumerable.Repeat((1, 9), goals)]);
        var picture = Resources.Sprite(GameControl.GoalPicture(Goal.Coins));
        // The same action runs before and after the switch to coins, so the total has to hold what
        // was earned on both sides of it.
        board.gameAction.CoinAtion(0, 0);
        board.gameFinish.isWin = true;
        board.ChangeCoinTarget();
        board.gameAction.CoinAtion(0, 0);

        game.Wait(1.2f);
        var (coin, count) = (board.m_targetBox[0], board.m_targeText[0]);
        Assert.Equal((coins, coins.ToString(), picture), (board.m_coinNum, count.Value, coin.Sprite));
        // With two goals the second box has to go as well, since the coin takes over the first.
        Assert.False(game.Shows("target1") || game.Shows("target2"));

        // A large coin over its count, and both within the inset, so that it does not look like a goal box left empty.
        var inset = game.Find("targetBg/inset").WorldRect;
        // A rectangle that equals its own part within the inset lies wholly inside it.
        foreach (var part in (Node[])[coin.Node, count.Node])
            Assert.Equal(part.WorldRect, part.WorldRect.Within(inset));
        Assert.InRange(coin.Node.WorldRect.Width, 0.8f * inset.Width, inset.Width);
        Assert.True(count.ShownFontSize >= 40 && count.Node.WorldPosition.Y < coin.Node.WorldPosition.Y);
    }

    [Fact]
    public void A_token_flies_to_the_counter_of_the_running_festival()
    {
        using var game = new TestGame();
        Global.OpenGhostActive = true;
        var board = Start(game, 10, (1, 9));
        // Only the first of the two pieces carries a token, so collecting both raises the ghost
        // counter by one and leaves the other festivals' counters at zero.
        board.Box_Arr[0, 0]!.SetFestivalImage(true);
        board.Box_Arr[1, 0]!.SetFestivalImage(false);
        board.gameAction.CollectBear(0, 0);
        board.gameAction.CollectBear(1, 0);

        Assert.Equal("1", game.Wait(1).TextOf("targetBg/ghost"));
        Assert.Equal((0, 1, 0), (board.m_bearNum, board.m_ghostNum, board.m_christmasNum));
    }

    /// <summary>The level's number is set afterwards, so that no tutorial gets in the way.</summary>
    private static GameControl Start(TestGame game, int level, params (int Type, int Count)[] goals)
    {
        // Each goal is added to the same small drawing in the order given, which is also the order
        // of the goal boxes.
        var map = goals.Aggregate(BoardSketch.Draw("1121/3413/2342"), (map, goal) => map.WithGoal(goal.Type, goal.Count));
        var board = game.StartLevel(HeadlessGame.PlainLevel, map).Settle().Board;
        Global.curLevel = level;
        return board;
    }
}
