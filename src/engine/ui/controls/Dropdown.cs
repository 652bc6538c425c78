namespace Larkspur.Engine;

/// <summary>A button that shows one of its options and, when clicked, a list of them all named "options" on top of the canvas.</summary>
public sealed class Dropdown : Button
{
    private const int MostRowsShown = 9;
    private const float Padding = 8;

    private readonly List<string> options = [];
    private int index;
    [NotCopied] private Node? list;

    public event Action<int>? Changed;

    /// <summary>Shows the chosen option. The rows of the list take their look from it.</summary>
    public required Text Caption { get; init; }

    /// <summary>The picture behind the list, and its nine-slice borders.</summary>
    public Sprite ListSprite { get; set; } = Sprite.Solid;
    public Insets ListBorders { get; set; }

    public Color Highlight { get; set; } = Color.Hex(0x5fd0c8, 0.45f);
    public float RowHeight { get; set; } = 38;
    public IReadOnlyList<string> Options => options;

    /// <summary>The chosen option. Setting another raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => index;
        set
        {
            var before = index;
            Show(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    /// <summary>Replaces the options and silently chooses the first.</summary>
    public void SetOptions(params IEnumerable<string> names)
    {
        string[] replacement = [.. names];
        options.Clear();
        options.AddRange(replacement);
        Show(0);
    }

    /// <summary>Chooses an option without raising <see cref="Changed"/>.</summary>
    public void Show(int option)
    {
        index = Math.Clamp(option, 0, Math.Max(0, options.Count - 1));
        Caption.Value = options.ElementAtOrDefault(index) ?? "";
    }

    protected override void Click()
    {
        if (options.Count == 0)
            return;
        var field = Node.WorldRect;
        var size = new Vector2(field.Width, Math.Min(options.Count, MostRowsShown + 0.5f) * RowHeight + 2 * Padding);
        var limit = (Screen.CanvasSize - size) / 2;
        var view = ScrollView.Create("view", vertical: true).Stretched(Padding, Padding);
        var scroll = view.Get<ScrollView>();
        scroll.Content.With(LayoutGroup.Column()).Holding(options.Select((option, number) => BuildRow(option, number, size.X - 2 * Padding)));

        var panel = new Node("list") { Size = size }.With(new Image { Sprite = ListSprite, Borders = ListBorders }).Holding(view);
        panel.At(Vector2.Clamp(new Vector2(field.Center.X, field.Min.Y - size.Y / 2), -limit, limit));
        list = Scenes.Canvas.Add(new Node("options").Stretched().With(new Button(Close) { ShowsFeedback = false }).Holding(panel));
        scroll.Reveal(scroll.Content.Children[index]);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private Node BuildRow(string option, int number, float width) => Image.Create(number.ToString(), Sprite.Solid)
        .Sized(width, RowHeight)
        .Tinted(number == index ? Highlight : Color.Clear)
        .Holding(Text.Create("Text", option, Caption.Style, Caption.Color).Stretched(Padding))
        .With(new Button(() =>
        {
            Close();
            Value = number;
        }));

    private void Close() => list?.Destroy();
}
