/*
 * Builds the nodes for the three kinds of big blocker. BuildWithParts keeps two orders apart: the
 * array order, which becomes m_cakeObject and which the class uses as an index to hide a slice or
 * cloth, and the drawing order, which only decides what covers what.
 */
namespace Larkspur.Game;

public sealed partial class BigObstacle
{
    /// <summary>
    /// From the upper left cell's centre, half a cell right and half a cell down.
    /// </summary>
    private static Vector2 Middle => new Vector2(1, -1) * GameControl.CellSize / 2;

    [Template("m3game/big_obstacle")]
    public static Node BuildCake()
    {
        // Slices go clockwise from twelve. Those further back are drawn first, so that each one's side is covered by the next.
        var slices = Enumerable.Range(0, CakeSlices).Select(Slice).ToArray();
        return BuildWithParts("cake_plate", slices, slices.OrderByDescending(slice => slice.AnchoredPosition.Y));

        static Node Slice(int index)
        {
            var (sin, cos) = MathF.SinCos((index + 0.5f) * MathF.Tau / CakeSlices);
            // Slice 0 is centred at 22.5 degrees, about (14.5, 30.9), and shows the picture for 7
            // slices left, because it is the first to go.
            return Image.Create("slice", SlicePicture(CakeSlices - 1 - index)).At(38 * sin, 33.4f * cos);
        }
    }

    [Template("m3game/big_obstacle2")]
    public static Node BuildCloth()
    {
        // Colour n must stay at index n - 1, where SetCloth looks for it.
        Node[] cloths = [Cloth(1, -45, 32), Cloth(2, 0, 31), Cloth(3, 45, 32), Cloth(4, -25, -35), Cloth(5, 25, -35)];
        return BuildWithParts("cloth_rack", cloths, cloths);

        static Node Cloth(int color, float x, float y) => Image.Create("cloth", ClothPicture(color)).At(x, y + 30)
            .Pivoted(new Vector2(0.5f, 0.9f))
            .Playing(Sway(2 + color * 0.2f));

        static Clip Sway(float time) => new Clip("sway", time, loops: true).Rotate("", (0, -2), (time / 2, 2), (time, -2));
    }

    [Template("m3game/big_obstacle3")]
    public static Node BuildBubbleMachine() => Build(new BigObstacle(), "haimpp1", Middle);

    private static Node BuildWithParts(string picture, Node[] parts, IEnumerable<Node> drawingOrder)
    {
        var blocker = new BigObstacle { m_cakeObject = parts };
        var root = Build(blocker, picture, Middle);
        blocker.m_texture.Node.Holding(drawingOrder);
        return root;
    }
}
