namespace Larkspur.Game;

/// <summary>Pieces that several of the level's dialogs are made with.</summary>
public static class DialogParts
{
    public static string LevelTitle => $"{LanguageMgr.Text("level")} {Global.curLevel}";

    /// <summary>Ilvie on the lower edge of the screen, to the left of a dialog.</summary>
    public static Node Ilvie(string name, string mood) => Kit.Picture(name, $"cast/ilvie_{mood}")
        .Anchored(Anchor.BottomLeft)
        .Pivoted(Anchor.Bottom)
        .At(170, -4)
        .With(new Animator(new Clip("idle", 3.2f, loops: true).ScaleY("", (0, 1), (1.6f, 1.012f), (3.2f, 1))));

    /// <summary>Ilvie pointing the way, or sad, in the costume of the running event if there is one.</summary>
    public static Sprite IlvieInSeason(bool sad = false) =>
        Global.OpenGhostActive ? IlvieDressedFor("halloween", sad)
        : Global.OpenChristmasActive ? IlvieDressedFor("christmas", sad)
        : Resources.Sprite(sad ? "cast/ilvie_sad" : "cast/ilvie_point");

    public static Sprite IlvieDressedFor(string season, bool sad = false) => Resources.Sprite($"cast/ilvie_{season}{(sad ? "_sad" : "")}");

    /// <summary>The group "suo": a padlock over a plate that names the level at which a slot opens.</summary>
    public static Node Padlock(int unlockLevel) => Kit.Group(
        "suo",
        Kit.Picture("lock", "ui/lock", 46).At(0, 9),
        Kit.Sliced("plate", "ui/pill_dark", 80, 28, new Insets(22, 0)).At(0, -33)
            .Holding(Kit.Number("Text", LanguageMgr.Text("tool_unlock", unlockLevel), 18, 66).At(0, 1))).Hidden();

    /// <summary>The counter "DiamondBar", parked above the screen.</summary>
    public static Node DiamondBar() => Kit.Counter("DiamondBar", Icons.Diamond).Anchored(Anchor.TopLeft).At(140, 50);

    /// <summary>Shows the player's diamonds and slides the counter in.</summary>
    public static void LowerDiamondBar(Node bar)
    {
        bar.SetText(Saved.Wallet.diamond);
        bar.AnchorYTo(-50, 0.2f);
    }

    /// <summary>A board on two ropes that reach 230 above it.</summary>
    public static Node Sign(string name, float width, float height) => Kit.Panel(name, width, height).Holding(
        Kit.Picture("ropeLeft", "level/rope").Anchored(Anchor.TopLeft).At(34, 102),
        Kit.Picture("ropeRight", "level/rope").Anchored(Anchor.TopRight).At(-34, 102));

    /// <summary>A picture in a window on a sunny meadow, as the centre of a dialog. The twinkles stay behind it, clear of its number.</summary>
    public static Node Showcase(string name, float width, float height, Node picture)
    {
        var light = new Node("light") { ClipsChildren = true }.Sized(width - 8, height - 12).Holding(Kit.Rays("rays", 400));
        return Kit.Picture(name, "level/meadow").Sized(width, height).Holding(light, Kit.Twinkles("twinkles", 340, height * 0.7f), picture);
    }
}
