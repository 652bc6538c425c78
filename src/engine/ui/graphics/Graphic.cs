namespace Larkspur.Engine;

/// <summary>Something that is drawn in its node's rectangle and may stop the pointer.</summary>
public abstract class Graphic : Component
{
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

    /// <summary>How often the picture's resolution must double for it to stay sharp at the size shown.</summary>
    internal virtual int Doublings => 0;

    internal abstract void Draw(Painter painter);

    internal virtual bool IsHit(Vector2 local) => Node.Rect.Contains(local);
}
