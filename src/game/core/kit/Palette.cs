namespace Larkspur.Game;

/// <summary>The colours of lettering, chosen to go with the pictures under "ui/".</summary>
public static class Palette
{
    /// <summary>Text on cream.</summary>
    public static Color Ink => Color.Hex(0x8a4f1c);

    /// <summary>Notes and small print on cream.</summary>
    public static Color SoftInk => Color.Hex(0xb07a42);

    /// <summary>The usual outline of white lettering.</summary>
    public static Color Bark => Color.Hex(0x6b3810);

    public static Color Green => Color.Hex(0x23741a);
    public static Color Teal => Color.Hex(0x14666f);
    public static Color Orange => Color.Hex(0xa34c06);
    public static Color Grey => Color.Hex(0x5d6272);
    public static Color Red => Color.Hex(0x8e0f27);
    public static Color Rose => Color.Hex(0x8f2140);
    public static Color Violet => Color.Hex(0x3b2c8f);
    public static Color Gold => Color.Hex(0xffe66b);

    /// <summary>The word "free" in place of a count.</summary>
    public static Color Free => new(0, 1, 0);

    /// <summary>What a popup draws over the screen behind it.</summary>
    public static Color Veil => Color.Hex(0x1b1233, 0.72f);

    /// <summary>The veil of a popup without a panel, whose words stand right on it.</summary>
    public static Color DeepVeil => Veil.WithAlpha(0.87f);

    public static Color OutlineOf(ButtonColor color) => color switch
    {
        ButtonColor.Green => Green,
        ButtonColor.Teal => Teal,
        ButtonColor.Orange => Orange,
        ButtonColor.Red => Red,
        ButtonColor.Violet => Violet,
        _ => Grey,
    };

    public static Color OutlineOf(RibbonColor color) => color switch
    {
        RibbonColor.Green => Green,
        RibbonColor.Teal => Teal,
        RibbonColor.Orange => Orange,
        RibbonColor.Violet => Violet,
        _ => Rose,
    };
}
