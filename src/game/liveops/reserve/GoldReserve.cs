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
}
