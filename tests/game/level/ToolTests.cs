/*
 * Covers the four tools of the level screen: selecting, using, putting back, refilling and
 * unlocking them. Most tests enter a small drawn yard, press a tool and tap a cell, then compare
 * crates, specials, moves and stock. A tool is spent when it takes effect and not when it is
 * selected, and it costs no move. The selected tool is held in the board's tool index, which goes
 * back to none after use.
 */
namespace Larkspur.Tests;

public sealed class ToolTests
{
    /// <summary>The crates show what a tool hits: they are out of reach of any match.</summary>
    private const string Yard = """
        . . . . # carton # carton
        . . . . # #      # #
        . . . . # carton # carton
        . . . . # #      # #
        . . * . # carton # carton
        """;

    /// <summary>
    /// The yard has six crates, in columns 5 and 7 of rows 0, 2 and 4. This one has another in its
    /// row and two in its column, so the cross breaks four and leaves two, while the hammer leaves
    /// five.
    /// </summary>
    private static readonly Cell MiddleCrate = new(5, 2);

    [Theory]
    [InlineData(ToolSlot.Hammer, 5)]
    [InlineData(ToolSlot.Cross, 2)]
    public void The_hammer_hits_a_cell_and_the_cross_its_lines_without_a_move(int slot, int cratesLeft)
    {
        using var game = InYard().Press($"tool{slot}");
        game.Tap(MiddleCrate);
        // Until the hit has played out, the board must refuse further input.
        Assert.False(game.BoardTakesInput);
        game.AssertComesToRest();
        Assert.Equal((cratesLeft, 20), (Crates(game), game.Board.m_moveNum));
        // The tools' stock follows the three boosters in the same array, hence the offset: the
        // cross at slot 1 is entry 4.
        Assert.Equal((2, "2"), (game.OnDisk.walletData.toolNums[3 + slot], game.TextOf($"toolBg/tool{slot}/stock")));
    }

    [Fact]
    public void The_bomb_takes_only_a_plain_piece_and_waits_for_the_player()
    {
        using var game = InYard().Press("tool2");
        // Both the crate and the special cell in the bottom row are refused, which leaves the bomb
        // selected and unspent.
        game.Tap(MiddleCrate).Tap(new Cell(2, 0));
        Assert.Equal((ToolSlot.Bomb, 3), (game.Board.m_toolIndex, GameTool.Stock(ToolSlot.Bomb)));

        game.Tap(new Cell(0, 4)).Wait(2);
        // The bomb turns into two area specials, which are still on the board after two seconds
        // because they wait to be set off.
        Assert.Equal([SpecialType.Area_Clear, SpecialType.Area_Clear], game.Specials);
        Assert.Equal((ToolSlot.None, 2), (game.Board.m_toolIndex, GameTool.Stock(ToolSlot.Bomb)));
    }

    [Fact]
    public void The_windmill_shuffles()
    {
        using var game = InYard().Press("tool3");
        // Copied to a list, so that the later comparison is with the pieces as they stood before
        // the shuffle.
        var before = game.Pieces.ToList();
        game.Tap(new Cell(0, 0)).Wait(0.5f);
        Assert.NotEqual(before, game.Pieces);
        game.AssertComesToRest();
        Assert.Equal((20, 2), (game.Board.m_moveNum, GameTool.Stock(ToolSlot.Windmill)));
    }

    [Theory]
    [InlineData("tool0")]
    [InlineData("tool1")]
    [InlineData("frame/cancel")]
    public void A_selected_tool_can_be_put_back(string button)
    {
        using var game = InYard().Press("tool0").Press(button);
        // The tap on a crate shows that the tool is really put back. Pressing a second tool also
        // only cancels the first and does not select the second.
        game.Wait(0.5f).Tap(MiddleCrate).Wait(1);
        Assert.Equal((6, 3), (Crates(game), GameTool.Stock(ToolSlot.Hammer)));
        Assert.True(game.Shows("targetBg") && game.Shows("toolBg/tool0") && !game.Shows("toolPanel"));
    }

    [Theory]
    [InlineData(ToolSlot.Hammer, 125)]
    [InlineData(ToolSlot.Cross, 230)]
    [InlineData(ToolSlot.Bomb, 250)]
    [InlineData(ToolSlot.Windmill, 90)]
    public void An_empty_tool_comes_once_for_a_video_and_after_that_for_diamonds(int slot, int priceOfThree)
    {
        // The stock is emptied before the level is entered, so the first press leads to the video
        // instead of selecting the tool.
        using var game = InYard(() => (Saved.Wallet.toolNums[3 + slot], Saved.Wallet.diamond) = (0, 300)).Watch($"tool{slot}");
        game.Press($"tool{slot}");
        Assert.Equal((slot, "Free"), (game.Board.m_toolIndex, game.TextOf($"tool{slot}/stock")));

        // A plain piece, which all four tools accept, the bomb included.
        game.Tap(new Cell(0, 4)).Settle();
        Assert.Equal((ToolSlot.None, 0), (game.Board.m_toolIndex, GameTool.Stock(slot)));
        game.Press($"tool{slot}").Press("buy3");
        var saved = game.OnDisk.walletData;
        // Buying three selects the tool at once without spending one. For the hammer, 300 diamonds
        // become 175.
        Assert.Equal((slot, 3, 300 - priceOfThree), (game.Board.m_toolIndex, saved.toolNums[3 + slot], saved.diamond));
    }

    [Fact]
    public void A_locked_tool_does_nothing()
    {
        using var game = new TestGame().NextLevelIs(11).Enter().Press("tool0");
        Assert.Equal(ToolSlot.None, game.Board.m_toolIndex);
    }

    [Fact]
    public void At_ten_moves_a_video_buys_a_fly_seeker()
    {
        // Eleven moves less the one match leave ten, the number at which the offer appears.
        using var game = new TestGame().NextLevelIs(TestGame.LateLevel, moves: 11).Enter().MakeTheMatch();
        game.Settle().Wait(2);
        var before = game.Specials;
        game.Watch("videoTool").Wait(1);
        Assert.Equal([.. before, SpecialType.Fly_Clear], game.Specials);
        Assert.False(game.Shows("videoTool"));
    }

    /// <summary>
    /// The type filter also skips empty cells, so this counts the obstacles still standing.
    /// </summary>
    private static int Crates(TestGame game) => game.Board.Obstacle_Arr.OfType<Obstacle>().Count();

    private static TestGame InYard(Action? arrange = null)
    {
        var game = new TestGame().NextLevelIs(TestGame.LateLevel, drawing: Yard);
        arrange?.Invoke();
        return game.Enter();
    }
}
