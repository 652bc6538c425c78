namespace Larkspur.Game;

/// <summary>The two ways in which things leave the board. Their cells are freed at once; these only play the exit.</summary>
public static class Vanish
{
    public static void ShrinkAway(this Node node, float time = 0.1f, float delay = 0) =>
        node.ScaleTo(0, time).SetDelay(delay).OnComplete(node.Destroy);

    public static void PopAway(this Node node, float delay = 0) =>
        new Sequence(node).Wait(delay).Append(node.ScaleTo(1.2f, 0.1f)).Append(node.ScaleTo(0, 0.1f)).Call(node.Destroy);
}
