namespace Larkspur.Engine;

/// <summary>A button that is on or off, showing its mark while on.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Mark?.Active = IsOn;
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
