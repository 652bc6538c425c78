namespace Larkspur.Tests;

public class ShuffleTests
{
    [Theory]
    [InlineData("112/341", true)]
    [InlineData("123/456", false)]
    [InlineData("12*/456", true)]
    [InlineData("@1", true)]
    [InlineData("@b", false)]
    [InlineData("@ stone", false)]
    [InlineData("@ 1+ice", false)]
    [InlineData("*+cage 1", false)]
    [InlineData("1 1 2+ice / 3 4 1", false)]
    public void The_finder_knows_whether_the_player_has_a_move(string rows, bool hasMove)
    {
        using var game = TestGame.OnBoard(rows);
        Assert.Equal(hasMove, game.Board.gameFinish.CheckCanMatch(false));
        Assert.Equal(hasMove, Move.AllOn(game.Board).Count > 0);
    }

    [Fact]
    public void The_hint_leans_the_highest_move_and_puts_it_back()
    {
        using var game = TestGame.OnBoard("1121/3456/2212");
        game.Board.gameFinish.ShowTip();
        game.Wait(0.25f);
        Assert.Equal("..></..../....", game.Picture(Lean));
        game.Wait(0.8f);
        Assert.Equal("..../..../....", game.Picture(Lean));

        char Lean(int r, int c) => game.Board.Box_Arr[r, c]!.m_texture.Node.Position.X switch { > 13 => '>', < -13 => '<', _ => '.' };
    }

    [Fact]
    public void A_shuffle_moves_only_the_free_coloured_pieces()
    {
        using var game = TestGame.OnBoard("1 2 b o d stone 3+ice 4+cage 5+pao");
        game.Hit().Until("nomorematch");
        game.AssertTakes(1.7, () => game.Picture() == "21bbbb...");
    }

    [Fact]
    public void After_ten_vain_shuffles_a_piece_becomes_a_seeker()
    {
        using var game = TestGame.OnBoard("12");
        int shuffles = 0;
        AudioManger.getInstance().Played += sound => shuffles += sound == "m_exchange" ? 1 : 0;
        game.Hit().AssertComesToRest();
        Assert.Equal((10, 1), (shuffles, game.Picture().Count('^')));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_board_without_any_free_piece_ends_the_level(int goalCount, bool won)
    {
        using var game = TestGame.OnBoard(BoardSketch.Draw("##/1b").WithGoal(1, goalCount));
        game.Hit((0, 0)).Settle();
        Assert.Equal((won, won ? 20 : 0), (game.Board.gameFinish.isWin, game.Board.m_moveNum));
    }

    [Fact]
    public void A_level_that_begins_without_a_move_is_shuffled()
    {
        using var game = new TestGame();
        game.StartLevel(HeadlessGame.PlainLevel, BoardSketch.Draw("123/456").WithGoal(1, 9)).Settle();
        Assert.True(game.TryWaitUntil(() => game.Shows("nomorematch"), seconds: 5));
    }
}
