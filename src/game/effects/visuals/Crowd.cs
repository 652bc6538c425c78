namespace Larkspur.Game;

/// <summary>
/// The effects of one kind that go off in the same frame. More than <paramref name="limit"/> would add up to a white screen,
/// so then each is shrunk to <paramref name="scale"/> and loses its <see cref="Fx.Glare"/>.
/// </summary>
public sealed class Crowd(int limit, float scale)
{
    private readonly List<Node> atFullSize = [];
    private double frameTime;
    private int count;

    /// <returns>The effect.</returns>
    public Node Join(Node effect)
    {
        if (frameTime != Time.Now)
        {
            (frameTime, count) = (Time.Now, 0);
            atFullSize.Clear();
        }
        atFullSize.Add(effect);
        if (++count > limit)
        {
            foreach (var member in atFullSize)
                member.Scaled(scale).Child(nameof(Fx.Glare)).Active = false;
            atFullSize.Clear();
        }
        return effect;
    }
}
