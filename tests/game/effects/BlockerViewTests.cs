/*
 * Checks that what a big blocker shows agrees with what it has lost, by lowering m_level by hand
 * and redrawing it with SetLevel or SetCloth instead of playing hits.
 */
namespace Larkspur.Tests;

public class BlockerViewTests
{
    [Fact]
    public void The_slice_that_flies_off_a_cake_is_the_one_that_went()
    {
        using var game = new TestGame();
        var board = game.StartLevel(HeadlessGame.PlainLevel, BoardSketch.Draw("cake7 . . ./. . . ./1 1 2 1").WithGoal(Goal.Cake, 7))
            .Settle().Board;
        var cake = (BigObstacle)board.Obstacle_Arr[0, 2]!;
        for (var left = 6; left > 0; left--)
        {
            var shown = cake.m_cakeObject.Where(slice => slice.Active).ToList();
            cake.m_level = left;
            cake.SetLevel();
            // The hit cell is the cake's lower right one, yet the icon has to start from the
            // cake's own cell (0, 2).
            board.gameAction.CollectTarget(1, 1, Goal.Cake);

            var (gone, icon) = (Assert.Single(shown, slice => !slice.Active), board.m_actionRoot.Children[^1]);
            Assert.Equal(left + 1, shown.Count);
            // With 6 left, seven slices were showing and the one that goes uses cake_8.
            Assert.Equal($"m3game/box/cake_{left + 2}", icon.Get<Image>().Sprite!.Path);
            Assert.Same(gone.Get<Image>().Sprite, icon.Get<Image>().Sprite);
            Assert.Equal(board.GetPoint(0, 2) + (left < 4 ? new Vector2(40, -10) : Vector2.Zero), icon.Position);
        }
    }

    [Fact]
    public void A_cloth_loses_the_chosen_colour_or_else_its_last()
    {
        using var game = new TestGame();
        var cloth = game.Open("m3game/big_obstacle2").Get<BigObstacle>();
        cloth.InitCloth(0, 1);

        // Colour 3 is there once; asked for again it is gone, so the last one, 5, goes instead, as
        // 4 does for the unknown 6. The query is lazy and strips the cloth while it runs, so it
        // may be enumerated only once.
        var taken = ((int[])[3, 3, 6, 1, 0]).Select(chosen =>
        {
            cloth.ExistType(chosen);
            cloth.m_level--;
            cloth.SetCloth();
            Assert.False(cloth.m_cakeObject[cloth.m_collectType - 1].Active);
            return cloth.m_collectType;
        });
        Assert.Equal([3, 5, 4, 1, 2], taken.ToList());
    }
}
