namespace Larkspur.Game;

/// <summary>The piggy bank that won levels fill with diamonds.</summary>
public static class GoldReserve
{
    public const string Preference = "Reserve_total";
    public const int OpensAt = 300, Cap = 500;

    public static int Total
    {
        get => Prefs.GetInt(Preference);
        set => Prefs.SetInt(Preference, Math.Min(value, Cap));
    }

    /// <summary>0 while it is filling, 1 once it can be opened, 2 when it is full.</summary>
    public static int Stage => Total >= Cap ? 2 : Total >= OpensAt ? 1 : 0;

    /// <summary>The bank's pictures by stage.</summary>
    public static Sprite[] Pictures => Resources.Sprites("liveops/reserve/bank0", "liveops/reserve/bank1", "liveops/reserve/bank2");

    public static float Fullness => (float)Total / Cap;

    /// <summary>An empty bar, "bar", with a mark where the bank opens and one where it is full.</summary>
    public static Node BuildGauge(float width) => Kit.Bar("bar", width, 36, "ui/bar_fill_teal").Holding(
        from amount in (int[])[OpensAt, Cap]
        select Kit.Picture($"mark{amount}", "liveops/season/marker_reached", 54)
            .At((width - 24) * ((float)amount / Cap - 0.5f), 0)
            .Holding(Kit.Number("Text", amount.ToString(), 18, 40).At(0, 1)));
}
