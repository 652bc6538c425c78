/*
 * Builds the node trees for the celebration at a level's end, one builder for each path named in a
 * Template attribute. The builders keep no state: each call makes a new tree, with its animation
 * and particles already attached. Clips find their targets by node name, so a renamed node needs
 * the same change in its clip.
 */
namespace Larkspur.Game;

/// <summary>What is shown between the winning move and the win screen.</summary>
public static class WinBanners
{
    public const string LevelComplete = "m3game/combo/LevelComplete";
    public const string SkipHint = "m3game/effect/effects/text";
    public const string ShootingStar = "m3game/effect/effects/shootingStar";
    public const string GoodJob = "Prefabs/GoodJob";

    /// <summary>How much the level's end enlarges <see cref="GoodJob"/>.</summary>
    public const float GoodJobScale = 9;

    /// <summary>Turns the garden's day into an evening for fireworks.</summary>
    private static Color Dusk => Color.Hex(0x1f1270, 0.72f);

    [Template(LevelComplete)]
    public static Node BuildLevelComplete()
    {
        // The stars pop one after another, 0.13 seconds apart: left at 0.15, middle at 0.28, right
        // at 0.41. From 1.3 to 1.5 the banner swells while the whole root, addressed by the empty
        // path, fades out.
        var clip = new Clip("show", 1.5f)
            .Alpha("", (0, 0), (0.15f, 1), (1.3f, 1), (1.5f, 0))
            .Scale("banner", (0, 0.2f), (0.35f, 1, Ease.OutBack), (1.3f, 1.04f), (1.5f, 1.25f))
            .Scale("banner/left", (0.15f, 0), (0.45f, 1, Ease.OutBack))
            .Scale("banner/middle", (0.28f, 0), (0.58f, 1, Ease.OutBack))
            .Scale("banner/right", (0.41f, 0), (0.71f, 1, Ease.OutBack));
        var banner = Kit.Group(
            "banner",
            Kit.Rays("rays", 620).At(0, 50),
            Kit.Picture("bunting", "level/bunting", 560).At(0, -128),
            Kit.Picture("left", "level/star_big", 130).At(-134, 66).Rotated(16),
            Kit.Picture("right", "level/star_big", 130).At(134, 66).Rotated(-16),
            Kit.Picture("middle", "level/star_big").At(0, 96),
            Kit.Heading("title", "level_complete", 660).At(0, -50));
        var veil = Image.Create("veil", Sprite.Solid).Sized(Screen.CanvasSize.X, Screen.CanvasSize.Y).Tinted(Palette.Veil.WithAlpha(0.5f));
        // Only the banner follows the screen's fit; the veil is already as large as the canvas,
        // and it takes the touches so that they do not reach the board behind. The confetti's life
        // equals the clip's 1.5 seconds.
        return Kit.Group("root", veil.TakingHits(), banner.Scaled(ScreenFit.Factor), Celebration.ConfettiBurst("confetti", life: 1.5f))
            .With(new Animator(clip));
    }

    [Template(SkipHint)]
    public static Node BuildSkipHint() => Kit.Sliced("root", "ui/pill_dark", 300, 48, new Insets(22, 0))
        .Breathing()
        .Holding(Kit.Title("Text", "tap_to_skip", 27, 260).At(0, 2));

    [Template(ShootingStar)]
    public static Node BuildShootingStar()
    {
        // Emission lasts 0.2 seconds, until the star begins to shrink. Sparks live up to 0.45
        // seconds, so the last ones outlast the 0.3 second clip.
        var trail = new Particles(Fx.Spark)
        {
            Rate = 220, Duration = 0.2f, Trails = true, Life = (0.2f, 0.45f), Speed = (5, 60), Size = (30, 54), EndScale = 0.1f,
            Colors = [Fx.Gold, Color.White],
        };
        return Fx.Stack(Fx.Emit(trail), Kit.Picture("star", "level/star_big", 64))
            .Playing(new Clip("fly", 0.3f).Rotate("star", (0, 0), (0.3f, -200)).Scale("star", (0.2f, 1), (0.3f, 0)));
    }

    [Template(GoodJob)]
    public static Node BuildGoodJob()
    {
        var veil = Image.Create("veil", Sprite.Solid).Sized(4000, 4000).Tinted(Dusk);
        var show = Kit.Group(
            "show",
            veil,
            Celebration.Firework(Fx.Rainbow[0], delay: 0.3f).At(-450, 230),
            Celebration.Firework(Fx.Gold, delay: 0.8f).At(440, 200),
            Celebration.Firework(Fx.Frost, delay: 1.5f).At(-310, 270).Scaled(0.7f),
            Celebration.Firework(Fx.Rainbow[4], delay: 2.1f).At(480, 40).Scaled(0.8f),
            Celebration.ConfettiRain("rain"),
            Celebration.ConfettiBurst("burst", 2));
        // The inverse scale cancels the later enlargement: a firework at -450 lies at -50 in the
        // root's units, and at -450 again once the root is 9 times as large. Changing one scale
        // without the other would resize the whole show.
        return Kit.Group("root", show.Scaled(1 / GoodJobScale)).With(new Animator(new Clip("appear", 0.3f).Alpha("", (0, 0), (0.3f, 1))));
    }
}
