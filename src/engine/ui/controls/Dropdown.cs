namespace Larkspur.Engine;

/// <summary>
/// A button that shows one of its options and, when clicked, a list of them all named "options" on top of the canvas.
/// The back key or a click beside the list closes it. With no options the button is faint and does nothing.
/// </summary>
public sealed class Dropdown : Button
{
    private const int MostRowsShown = 12;
    private const float Padding = 8;
    private const float EmptyAlpha = 0.45f;

    private List<DropdownOption> options = [];
    private int index;

    /// <summary>How far the caption has given way to the icon.</summary>
    private float indent;
    [NotCopied] private Node? list;

    public event Action<int>? Changed;

    /// <summary>Shows the chosen option. The rows of the list take their look from it.</summary>
    public required Text Caption { get; init; }

    /// <summary>Shows the chosen option's picture, if it has one, in the left end of the caption's room.</summary>
    public Image? Icon { get; init; }

    /// <summary>The picture behind the list, and its nine-slice borders.</summary>
    public Sprite ListSprite { get; set; } = Sprite.Solid;
    public Insets ListBorders { get; set; }

    public Color Highlight { get; set; } = Color.Hex(0x5fd0c8, 0.45f);
    public float RowHeight { get; set; } = 38;
    public IReadOnlyList<DropdownOption> Options => options;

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
    public void SetOptions(IEnumerable<DropdownOption> replacement)
    {
        options = [.. replacement];
        Interactable = options.Count > 0;
        Node.Alpha = Interactable ? 1 : EmptyAlpha;
        Show(0);
    }

    public void SetOptions(params IEnumerable<string> names) => SetOptions(names.Select(name => new DropdownOption(name)));

    public void Clear() => SetOptions(Array.Empty<DropdownOption>());

    /// <summary>Chooses an option without raising <see cref="Changed"/>.</summary>
    public void Show(int option)
    {
        index = Math.Clamp(option, 0, Math.Max(0, options.Count - 1));
        var chosen = options.ElementAtOrDefault(index);
        Caption.Value = chosen?.Name ?? "";
        Icon?.Sprite = chosen?.Icon;

        var wanted = Icon?.Sprite == null ? 0 : Icon.Node.Size.X + Padding / 2;
        Indent(Caption.Node, wanted - indent);
        indent = wanted;
    }

    protected override void Click()
    {
        if (options.Count == 0)
            return;

        // Half a row in sight tells that the list goes on.
        var size = new Vector2(Node.Size.X, Math.Min(options.Count, MostRowsShown + 0.5f) * RowHeight + 2 * Padding);
        var view = ScrollView.Create("view", vertical: true).Stretched(Padding, Padding);
        var scroll = view.Get<ScrollView>();
        scroll.Content.With(LayoutGroup.Column()).Holding(options.Select((option, number) => BuildRow(option, number, size.X - 2 * Padding)));

        var panel = new Node("list") { Size = size, Scale = Node.WorldScale }.With(new Image { Sprite = ListSprite, Borders = ListBorders });
        panel.Holding(view).At(PlaceOfList(size * panel.Scale));
        if (options.Count > MostRowsShown)
            panel.Add(BuildThumb(scroll));
        list = Scenes.Canvas.Add(new Node("options").Stretched().With(new Button(Close) { ShowsFeedback = false }).Holding(panel));
        scroll.Reveal(scroll.Content.Children[index]);
    }

    protected override void Update()
    {
        if (App.Current.Input.BackPressed)
            Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private static void Indent(Node text, float amount)
    {
        text.SizeDelta -= new Vector2(amount, 0);
        text.AnchoredPosition += new Vector2(amount / 2, 0);
    }

    /// <summary>Under the button, or over it where only that has room, and always on the screen.</summary>
    private Vector2 PlaceOfList(Vector2 size)
    {
        var (field, limit) = (Node.WorldRect, Vector2.Max(Vector2.Zero, Screen.CanvasSize - size) / 2);
        var (below, above) = (field.Min.Y - size.Y / 2, field.Max.Y + size.Y / 2);
        return Vector2.Clamp(new Vector2(field.Center.X, below < -limit.Y && above <= limit.Y ? above : below), -limit, limit);
    }

    private Node BuildRow(DropdownOption option, int number, float width)
    {
        var text = Text.Create("Text", option.Name, Caption.Style, Caption.Color).Stretched(Padding);
        var row = Image.Create(number.ToString(), Sprite.Solid).Sized(width, RowHeight).Holding(text);
        if (option.Icon != null)
        {
            var side = RowHeight - Padding / 2;
            row.Add(new Node("icon").Sized(side, side).Anchored(Anchor.Left).At(RowHeight / 2, 0))
                .With(new Image { Sprite = option.Icon, PreservesAspect = true });
            Indent(text, side);
        }
        return row.With(new Row(Highlight, number == index)).With(new Button(() =>
        {
            Close();
            Value = number;
        }));
    }

    /// <summary>A bar along the list's right edge that shows which part of it is in sight.</summary>
    private Node BuildThumb(ScrollView scroll)
    {
        var track = scroll.Node.Size.Y - Padding;
        var length = track * MostRowsShown / options.Count;
        var thumb = Image.Create("thumb", Sprite.Solid).Sized(4, length).Anchored(Anchor.Right).Tinted(Caption.Color.WithAlpha(0.4f));
        scroll.Scrolled += Place;
        Place(Vector2.One);
        return thumb;

        void Place(Vector2 position) => thumb.At(-Padding - 2, (Math.Clamp(position.Y, 0, 1) - 0.5f) * (track - length));
    }

    private void Close() => list?.Destroy();

    /// <summary>Tints the chosen row, and more faintly the one under the pointer.</summary>
    private sealed class Row(Color highlight, bool isChosen) : Component, IHoverHandler
    {
        public void OnHover(bool inside) => Node.Tinted(highlight.WithAlpha(highlight.A * (isChosen ? 1 : inside ? 0.4f : 0)));

        protected override void Awake() => OnHover(inside: false);
    }
}
