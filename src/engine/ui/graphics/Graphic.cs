namespace Larkspur.Engine;

/// <summary>Something that is drawn in its node's rectangle and may stop the pointer.</summary>
public abstract class Graphic : Component
{
    [NotCopied] private Texture? lastDrawn;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Off unless asked for, so that decoration never gets in a button's way.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    internal virtual Sprite? ShownSprite => null;

    internal virtual Texture? WantedTexture => ShownSprite?.TextureAt(0);

    /// <summary>The wanted texture or, while that is still being painted, the one drawn before it.</summary>
    internal virtual Texture? TextureToDraw()
    {
        var wanted = WantedTexture;
        if (wanted == null || wanted.IsReady)
            return lastDrawn = wanted;
        return lastDrawn is { IsReady: true } ? lastDrawn : null;
    }

    internal virtual void Draw(Painter painter, Texture texture) => painter.Draw(this, texture, Node.Rect, Color);

    internal virtual bool IsHit(Vector2 local) => Node.Rect.Contains(local);
}
