namespace Larkspur.Engine;

// The words that templates are written in. Each returns the node, so that they chain.
public sealed partial class Node
{
    /// <summary>Sets the anchored position.</summary>
    public Node At(float x, float y) => At(new Vector2(x, y));

    public Node At(Vector2 anchoredPosition)
    {
        AnchoredPosition = anchoredPosition;
        return this;
    }

    public Node Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    /// <summary>Ties the node to one point of its parent; see <see cref="Anchor"/>.</summary>
    public Node Anchored(Vector2 anchor)
    {
        AnchorMin = AnchorMax = anchor;
        return this;
    }

    /// <summary>Fills the parent but for a margin, which may be negative.</summary>
    public Node Stretched(float marginX = 0, float marginY = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = new Vector2(marginX, marginY) * -2;
        return this;
    }

    public Node Pivoted(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    public Node Scaled(float scale) => Scaled(scale, scale);

    public Node Scaled(float x, float y)
    {
        Scale = new Vector2(x, y);
        return this;
    }

    public Node Rotated(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    public Node Faded(float alpha)
    {
        Alpha = alpha;
        return this;
    }

    public Node Tinted(Color color)
    {
        Get<Graphic>().Color = color;
        return this;
    }

    public Node Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>Makes the node's graphic, or else its bare rectangle, stop the pointer.</summary>
    public Node TakingHits()
    {
        (GetOrNull<Graphic>() ?? AddComponent<HitArea>()).TakesHits = true;
        return this;
    }

    public Node With(Component component)
    {
        AddComponent(component);
        return this;
    }

    public Node Holding(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
        return this;
    }
}
