namespace Larkspur.Engine;

/// <summary>How a text looks, apart from the colour of its letters.</summary>
public sealed record TextStyle
{
    public float FontSize { get; init; } = 28;
    public bool Bold { get; init; } = true;

    /// <summary>Set on a text that is not in <see cref="Fonts.Language"/>.</summary>
    public string? Language { get; init; }

    /// <summary>Where the text sits in its box; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    public bool Wraps { get; init; }
    public bool ShrinksToFit { get; init; } = true;

    /// <summary>The share of <see cref="FontSize"/> below which the text rather overflows than shrinks.</summary>
    public float SmallestShare { get; init; } = 0.5f;

    /// <summary>From line to line, in ems.</summary>
    public float LineHeight { get; init; } = 1.2f;

    public Color OutlineColor { get; init; }
    public float OutlineWidth { get; init; }
    public Color ShadowColor { get; init; }
    public Vector2 ShadowOffset { get; init; } = new(0, -3);

    /// <summary>The same style with its outline and its shadow in another colour.</summary>
    public TextStyle Edged(Color color) => this with { OutlineColor = color, ShadowColor = color };
}
