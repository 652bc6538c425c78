using static Larkspur.Game.Fx;

namespace Larkspur.Game;

/// <summary>The specials going off: rockets, bombs, the rainbow ball and the pinwheel.</summary>
public static class SpecialEffects
{
    public const string Rocket = "m3game/box/box_row";
    public const string Bomb = "m3game/box/box_bomb";
    public const string RainbowBall = "m3game/box/box_color";
    public const string Pinwheel = "m3game/box/box_fly";

    /// <summary>Two rockets leave a beam along the line, one to each side.</summary>
    [Template("m3game/effect/line/remove_3")]
    public static Node Line() => Stack(Beam(0.38f), Flash(160, 0.18f, Gold), Missile(), Missile().Scaled(-1, 1));

    [Template("m3game/effect/bomb/zhadna")]
    public static Node Blast() => Explosion(200, 12);

    [Template("m3game/effect/bomb/dbzha")]
    public static Node GreatBlast() => Stack(
        Flash(1300, 0.3f, Fire.WithAlpha(0.6f)),
        Explosion(300, 22),
        Bloom(Folder + "shock", 900, 0.6f, delay: 0.14f),
        Debris(Star, 16, 44, 1100));

    /// <summary>Three small ghosts are startled out of the smoke.</summary>
    [Template("ghostActive/GhostBombAction")]
    public static Node Ghosts()
    {
        var clip = new Clip("animation", 1.3f).Alpha("", (0, 0), (0.15f, 0.95f), (0.9f, 0.95f), (1.3f, 0));
        var root = Stack(Emit(new Particles(Folder + "bat")
        {
            Burst = 6, Life = 1.2f, Speed = (140, 260), Angle = (10, 170), Size = (30, 50), Rotation = (-20, 20),
        }));
        foreach (var side in (int[])[-1, 1, 0])
        {
            var name = root.Add(Picture(Folder + "ghost", side == 0 ? 130 : 80, "ghost" + side)).Name;
            clip.Scale(name, (0, 0.2f), (0.4f, 1, Ease.OutBack))
                .MoveX(name, (0, 0), (1.3f, side * 150, Ease.OutQuad))
                .MoveY(name, (0, 0), (1.3f, side == 0 ? 190 : 120, Ease.Linear))
                .Rotate(name, (0, 0), (0.3f, 12), (0.65f, -12), (1, 12), (1.3f, 0));
        }
        return root.Playing(clip);
    }

    /// <summary>The rainbow ball at work. It spins until told that it is "over".</summary>
    [Template("m3game/effect/colorLine/color")]
    public static Node ColorBomb() =>
        Stack(Shade(300), Picture(Folder + "prism", 210).Spinning(2), Picture(RainbowBall, 100).Spinning(-0.4f)).Playing(
            new Clip("begin", 0.3f).Scale("", (0, 0.8f), (0.3f, 1.2f, Ease.OutBack)),
            new Clip("over", 0.2f).Scale("", (0, 1.2f), (0.07f, 1.5f), (0.2f, 0, Ease.InQuad)));

    [Template("m3game/effect/colorLine/color_start")]
    public static Node ColorStart() =>
        Stack(Gather(320, 0.3f, Color.White), Bloom(Folder + "rainbow", 260, 0.5f, delay: 0.2f), Sparks(12, 110, Rainbow));

    [Template("m3game/effect/colorLine/color_disapear")]
    public static Node ColorEnd() => Stack(
        Bloom(Folder + "rainbow", 420, 0.55f, delay: 0.1f),
        Bloom(Flare, 320, 0.4f, delay: 0.1f, spin: 45).Lit(),
        Streaks(18, 170, Rainbow).Delayed(0.1f),
        Sparks(16, 160, Rainbow).Delayed(0.1f));

    [Template("m3game/effect/colorLine/trail")]
    public static Node Comet() => new Node("comet").With(new ShownInFlight()).Holding(
        Trail(Glow, 120, 56, Rainbow),
        Trail(Spark, 24, 30),
        Picture(Flare, 84).Lit().Spinning(0.8f));

    [Template("m3game/effect/fly/flyBox", 108), Template("m3game/effect/fly/flyBox2", 56)]
    public static Node Flyer(int size) => Stack(
        Shade(size * 2),
        Trail(Glow, 70, size * 0.6f),
        Trail(Spark, 36, size * 0.4f, Rainbow),
        Picture(Folder + "swirl", size * 1.5f).Spinning(-0.4f),
        Picture(Pinwheel, size).Spinning(-0.28f));

    /// <summary>Seats the rocket or bomb that a seeker carries on its hub.</summary>
    public static void ShowCargo(Node flyer, FlyCargo cargo)
    {
        if (cargo is FlyCargo.Row or FlyCargo.Col or FlyCargo.Bomb)
            flyer.Add(Picture(cargo == FlyCargo.Bomb ? Bomb : Rocket, 84));
    }

    [Template("m3game/effect/select/quan")]
    public static Node Aim() => Stack(Picture(Folder + "aim", 100).Spinning(2.4f))
        .Playing(new Clip("lock", 0.3f).Scale("", (0, 2), (0.3f, 1, Ease.OutBack)).Alpha("", (0, 0), (0.15f, 1)));

    /// <summary>The pinwheel's take-off: a whirl, and a gust into each of the four cells that it hits.</summary>
    [Template("m3game/effect/effects/ring")]
    public static Node TakeOff() => Stack(
    [
        Bloom(Folder + "swirl", 270, 0.5f, spin: -220),
        Bloom(Ring, 230, 0.35f, Frost).Lit(),
        .. Enumerable.Range(0, 4).Select(side => Emit(new Particles(Puff)
        {
            Burst = 3, Life = 0.4f, Speed = (300, 520), Angle = (side * 90 - 8, side * 90 + 8), Drag = 5, Size = (24, 40), FadeOut = 0.7f,
        })),
    ]);

    [Template("m3game/effect/fly/airSpark")]
    public static Node Landing() => Stack(
        Bloom(Folder + "blast", 150, 0.25f),
        Bloom(Ring, 190, 0.35f).Lit(),
        Streaks(10, 90, Rainbow),
        Debris(Folder + "confetti", 8, 22, 420, Rainbow));

    /// <summary>A bar of light that shoots out along x and thins away.</summary>
    public static Node Beam(float time) => Image.Create("beam", Folder + "beam").Sized(1400, 96).Playing(new Clip("beam", time)
        .ScaleX("", (0, 0.1f), (time * 0.45f, 1, Ease.OutQuad))
        .ScaleY("", (0, 0.6f), (time * 0.2f, 1), (time, 0, Ease.InQuad)));

    private static Node Missile() => Stack(Stack(
        Emit(new Particles(Puff)
        {
            Rate = 60, Duration = 0.3f, Trails = true, Life = 0.4f, Speed = (10, 50), Size = (30, 50), EndScale = 0.2f,
        }),
        Trail(Spark, 70, 38, Gold, Color.White),
        Image.Create("flame", Folder + "flame").At(-140, 0),
        Picture(Rocket, 92)).Playing(new Clip("fly", 0.62f)
            .MoveX("", (0, 10), (0.62f, 1300, Ease.Linear))
            .Alpha("", (0.3f, 1), (0.5f, 0))));

    private static Node Explosion(float radius, int puffs) => Stack(
        Smoke(puffs, radius * 0.9f, radius * 0.6f, Color.Hex(0xfff1e0), delay: 0.12f),
        Emit(new Particles(Folder + "fireball")
        {
            Burst = puffs, Life = (0.3f, 0.5f), Speed = (radius * 2, radius * 6), Drag = 7, Size = (radius * 0.5f, radius * 0.85f),
            EndScale = 0.3f, Spin = (-90, 90),
        }),
        Bloom(Folder + "blast", radius * 2.1f, 0.3f, spin: 12),
        Flash(radius * 1.5f, 0.14f, Color.White),
        Bloom(Folder + "shock", radius * 2.6f, 0.4f),
        Streaks(puffs + 4, radius * 1.1f, Gold, Fire),
        Sparks(puffs, radius, Gold).Delayed(0.15f));
}
