namespace Larkspur.Engine;

/// <summary>One line of typed text. A press gives it the keyboard; Enter or a press elsewhere takes it away, and Tab passes it on.</summary>
public sealed class TextInput : Component, IPressHandler
{
    [NotCopied] private Node? caret;

    /// <summary>Set on gaining the keyboard, so that the first key replaces the old text.</summary>
    private bool allSelected;

    public event Action<string>? Changed;

    public required Text Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>Seen while the input has the keyboard.</summary>
    public Node? FocusMark { get; set; }

    public int MaxLength { get; set; } = 32;

    public string Value
    {
        get => Label.Value;
        set
        {
            if (Label.Value == value)
                return;
            Label.Value = value;
            Placeholder?.Active = value.Length == 0;
            Changed?.Invoke(value);
        }
    }

    public void OnPress(Pointer pointer) => TakeKeyboard();

    /// <summary>Gives the keyboard to the next shown input in drawing order, or after the last to the first.</summary>
    internal void PassOn()
    {
        var inputs = Scenes.Canvas.GetAll<TextInput>().FindAll(input => input.IsRunning);
        inputs[(inputs.IndexOf(this) + 1) % inputs.Count].TakeKeyboard();
    }

    internal void Type(char key)
    {
        var kept = allSelected ? "" : Value;
        allSelected = false;
        if (key == '\b')
            Value = kept[..Math.Max(0, kept.Length - 1)];
        else if (!char.IsControl(key) && kept.Length < MaxLength)
            Value = kept + key;
    }

    internal override void BeforeDraw()
    {
        FocusMark?.Pose.Alpha = App.Current.Input.Focus == this ? 1 : 0;
        var selecting = allSelected && Value.Length > 0;
        caret!.Pose.Alpha = App.Current.Input.Focus != this ? 0 : selecting ? 0.25f : Time.Now % 1 < 0.6 ? 1 : 0;
        if (caret.Pose.Alpha == 0)
            return;
        var (box, width) = (Label.Node.Rect, Label.MeasuredSize.X);
        var start = box.Min.X + (box.Width - width) * Label.Style.Align.X;
        caret.Size = new Vector2(selecting ? width + 4 : 2, Label.Style.FontSize * 1.1f);
        caret.Position = new Vector2(selecting ? start + width / 2 : start + width + 2, box.Center.Y);
    }

    protected override void Awake()
    {
        Node.TakingHits();
        Placeholder?.Active = Value.Length == 0;
        caret = Label.Node.Find("caret") ?? Label.Node.Add(Image.Create("caret", Sprite.Solid).Tinted(Label.Color));
    }

    private void TakeKeyboard()
    {
        allSelected = App.Current.Input.Focus != this;
        App.Current.Input.Focus = this;
    }
}
