/*
 * Checks what happens when the player may have no move left: finding a move, hinting at it,
 * shuffling, and ending the level when shuffling cannot help. The finder is asked directly, while
 * the other cases let the game reach the dead end by itself, through a hit or the start of a
 * level. Shuffles are counted by their m_exchange sound, so the listener must be added before the
 * board is set going.
 */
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
        // Move.AllOn lists the moves by its own route, and the two must agree on each board.
        Assert.Equal(hasMove, Move.AllOn(game.Board).Count > 0);
    }

    [Fact]
    public void The_hint_leans_the_highest_move_and_puts_it_back()
    {
        using var game = TestGame.OnBoard("1121/3456/2212");
        game.Board.gameFinish.ShowTip();
        game.Wait(0.25f);
        // Both the top and the bottom row offer a match. The hint takes the top one, and the two
        // pieces to be swapped lean towards each other.
        Assert.Equal("..></..../....", game.Picture(Lean));
        game.Wait(0.8f);
        Assert.Equal("..../..../....", game.Picture(Lean));

        // The lean shows on the texture's node, not on the piece's own position, and counts from
        // beyond 13 pixels.
        char Lean(int r, int c) => game.Board.Box_Arr[r, c]!.m_texture.Node.Position.X switch { > 13 => '>', < -13 => '<', _ => '.' };
    }

    [Fact]
    public void A_shuffle_moves_only_the_free_coloured_pieces()
    {
        using var game = TestGame.OnBoard("1 2 b o d stone 3+ice 4+cage 5+pao");
        game.Hit().Until("nomorematch");
        // Only the 1 and the 2 are free, so the one visible change is that they trade places.
        game.AssertTakes(1.7, () => game.Picture() == "21bbbb...");
    }

    [Fact]
    public void After_ten_vain_shuffles_a_piece_becomes_a_seeker()
    {
        // Two pieces can never make a match in any order, so each shuffle is in vain until the
        // tenth turns one of them into ^.
        using var game = TestGame.OnBoard("12");
        int shuffles = 0;
        AudioManger.getInstance().Played += sound => shuffles += sound == "m_exchange" ? 1 : 0;
        game.Hit().AssertComesToRest();
        Assert.Equal((10, 1), (shuffles, game.Picture().Count('^')));
    }

    [Fact]
    public void A_board_without_any_free_piece_is_won_if_its_goals_are_met()
    {
        using var game = TestGame.OnBoard(BoardSketch.Draw("##/1b").WithGoal(1, 1));
        // The hit takes the last coloured piece and meets the goal, and the walls above keep new
        // ones out. The win leaves all 20 moves unspent.
        game.Hit((0, 0)).Settle();
        Assert.Equal((true, 20), (game.Board.gameFinish.isWin, game.Board.m_moveNum));
    }

    [Theory]
    [InlineData("##/1b", true)]
    [InlineData("1+cage 2+cage 1+cage / 2+cage 1+cage 2+cage", false)]
    public void A_board_that_cannot_go_on_is_lost_as_it_stands_without_an_offer_of_moves(string drawing, bool hit)
    {
        using var game = new TestGame();
        int shuffles = 0;
        AudioManger.getInstance().Played += sound => shuffles += sound == "m_exchange" ? 1 : 0;
        game.StartLevel(HeadlessGame.PlainLevel, BoardSketch.Draw(drawing).WithColors(3, 4, 5, 6).WithGoal(1, 5)).Settle();
        // In "##/1b" the hit removes the only free piece; the caged board is stuck from the start
        // and needs none.
        if (hit)
            game.Hit((0, 0));
        game.Until("LoseLayer").Wait(1);
        Assert.Equal(LanguageMgr.Text("lose_stuck"), game.TextOf("LoseLayer/bg/failed/Text"));
        Assert.Equal((20, 0, false), (game.Board.m_moveNum, shuffles, game.Shows("FuhuoLayer")));
    }

    [Fact]
    public void A_level_that_begins_without_a_move_is_shuffled()
    {
        using var game = new TestGame();
        game.StartLevel(HeadlessGame.PlainLevel, BoardSketch.Draw("123/456").WithGoal(1, 9)).Settle();
        Assert.True(game.TryWaitUntil(() => game.Shows("nomorematch"), seconds: 5));
    }
}
