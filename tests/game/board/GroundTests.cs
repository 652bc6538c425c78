/*
 * Checks the ground tiles, which sit on the corners between cells rather than on the cells, so
 * that a board of w by h has (w + 1) * (h + 1) of them. One test compares corner codes with
 * written examples. Another draws every possible shape of some small boards and samples the four
 * quarters of each tile against the cells beneath. The last checks that two kinds of ground on one
 * board stay apart.
 */
namespace Larkspur.Tests;

public class GroundTests
{
    /// <summary>The quarters that each picture shows, anticlockwise from the upper right: A is the light shade, B the dark one.</summary>
    private static readonly string[] Quarters = ["..A.", "ABAB", "..B.", ".B.B", ".A.A", "B.BA", "A.AB", "..AB", "...."];

    /// <summary>
    /// The order must match the characters in Quarters, as one index serves both.
    /// </summary>
    private static readonly Vector2[] Diagonals = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    [Theory]
    [InlineData(".", "10 0/30 40")]
    [InlineData("#", "8 8/8 8")]
    [InlineData("..../..../....", "10 7 17 7 2/67 11 1 11 57/77 1 11 1 47/30 27 37 27 42")]
    [InlineData(".../.#./...", "10 7 17 0/67 35 25 47/77 15 5 57/30 27 37 40")]
    [InlineData("#../.../...", "8 12 17 0/12 5 1 47/77 1 11 57/30 27 37 40")]
    [InlineData("###/#.#/###", "8 8 8 8/8 10 0 8/8 30 40 8/8 8 8 8")]
    public void A_shape_gets_its_corner_codes(string shape, string codes) =>
        Assert.Equal(codes.Split(' ', '/').Select(int.Parse), BoardSketch.Draw(shape).groundData!);

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(2, 3)]
    [InlineData(1, 4)]
    public void The_tiles_of_every_shape_cover_just_its_cells_in_a_chequer(int w, int h)
    {
        using var game = new TestGame();
        var layer = game.Canvas.Add(new Node("grass")).AddComponent(new MapGround { m_ground = Ground.GrassTile });
        layer.InitGrassData(w, h);
        // Each bit of shape opens one cell: a 3 by 3 board has 512 shapes, and bit 5 is cell (2,
        // 1).
        for (var shape = 0; shape < 1 << w * h; shape++)
        {
            var open = new bool[w, h];
            for (var i = 0; i < w * h; i++)
                open[i % w, i / w] = (shape >> i & 1) == 1;
            layer.JihuoBorad(w, h, open);

            foreach (var tile in layer.Node.GetAll<Ground>())
            {
                foreach (var (quarter, diagonal) in Diagonals.Index())
                {
                    // Samples a point 20 units out on the diagonal, in the tile's own turned
                    // frame, and converts it to cells counted from the lower left. On a 3 by 3
                    // board the world point (-100, 100) gives (0.25, 2.75), which is cell (0, 2)
                    // and shade A.
                    var point = tile.Node.ToWorld(diagonal * 20) / 80 + new Vector2(w, h) / 2;
                    // Floor sends points just off the board to -1, where a plain cast would give 0
                    // and read a real cell.
                    var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
                    var shade = x >= 0 && x < w && y >= 0 && y < h && open[x, y] ? "AB"[(x + h - 1 - y) % 2] : '.';
                    Assert.True(shade == Quarters[tile.type % 10][quarter], $"Shape {shape}: code {tile.type} is wrong at ({x}, {y}).");
                }
            }
        }
        // One layer draws all the shapes in turn, so this also shows that old tiles do not pile
        // up.
        Assert.Equal((w + 1) * (h + 1), layer.Node.Children.Count);
    }

    [Fact]
    public void Grass_and_oil_on_one_board_each_show_their_own_tiles()
    {
        using var game = TestGame.OnBoard("1+grass 2 3+oil 4");
        // Cutting the digits off the picture's path leaves the kind of tile. Adding 2 counts
        // corners from the left edge of the four cells, so grass on cell 0 has corners 0 and 1,
        // and oil on cell 2 has corners 2 and 3.
        var corners = game.Board.LevelScreen.GetAll<Ground>()
            .Where(tile => tile.Node.Get<Image>().Sprite is { } picture && !picture.Path.StartsWith(Ground.BoardTile))
            .ToLookup(tile => tile.Node.Get<Image>().Sprite!.Path.TrimEnd("0123456789".ToCharArray()), tile => tile.Node.Position.X / 80 + 2);
        Assert.Equal(("0 1", "2 3"), (Columns(Ground.GrassTile), Columns(Ground.OilTile)));

        string Columns(string tiles) => string.Join(' ', corners[tiles].Distinct().Order());
    }
}
