/*
 * Builds the effects for specials that go off, fly or land, again as node trees made of Fx parts.
 * Two of them are finished by the caller after creation: Line gets its beam and two rockets from
 * Launch, and Flyer gets its load from ShowCargo. Launch passes one extent to Beam and its two
 * halves to Missile, so that beam and rockets cover the same cells. Blast and GreatBlast share
 * Explosion, which derives its sizes and counts from a radius and a number of puffs.
 */
using static Larkspur.Game.Fx;

namespace Larkspur.Game;

/// <summary>The specials going off: rockets, bombs, the rainbow ball and the pinwheel.</summary>
public static class SpecialEffects
{
    /// <summary>
    /// Picture paths of the specials. A row rocket and a column rocket share the first one.
    /// </summary>
    public const string Rocket = "m3game/box/box_row";
    public const string Bomb = "m3game/box/box_bomb";
    public const string RainbowBall = "m3game/box/box_color";
    public const string Pinwheel = "m3game/box/box_fly";

    /// <summary>In units a second.</summary>
    private const float RocketSpeed = 2000;

    /// <summary>The start of a line clear, to be given its length by <see cref="Launch"/>.</summary>
    [Template("m3game/effect/line/remove_3")]
    public static Node Line() => Stack(Flash(160, 0.18f, Gold));

    /// <summary>Sends a rocket to either end of the line, with a beam between them.</summary>
    public static void Launch(Node line, LineExtent extent) =>
        line.Holding(Beam(extent, 0.38f), Missile(extent.Forward), Missile(extent.Back).Scaled(-1, 1));

    [Template("m3game/effect/bomb/zhadna")]
    public static Node Blast() => Explosion(200, 12);

    /// <summary>
    /// Explosion(300, 22) already brings a shock ring of 780 units; the one added here is 900 wide
    /// and follows 0.14 seconds later.
    /// </summary>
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
        // The empty path addresses the root, so this fade covers the bats as well as the ghosts.
        // It ends at 1.3 seconds, after the bats' life of 1.2.
        var clip = new Clip("animation", 1.3f).Alpha("", (0, 0), (0.15f, 0.95f), (0.9f, 0.95f), (1.3f, 0));
        var root = Stack(Emit(new Particles(Folder + "bat")
        {
            Burst = 6, Life = 1.2f, Speed = (140, 260), Angle = (10, 170), Size = (30, 50), Rotation = (-20, 20),
        }));
        // The middle ghost is larger and is added last, after the two at the sides.
        foreach (var side in (int[])[-1, 1, 0])
        {
            // The name, such as "ghost-1", is the path by which the clip finds this ghost, so the
            // three must differ.
            var name = root.Add(Picture(Folder + "ghost", side == 0 ? 130 : 80, "ghost" + side)).Name;
            // The result is not kept: the tracks gather on the one clip. Side -1 drifts to x =
            // -150 and rises 120, while side 0 goes straight up by 190.
            clip.Scale(name, (0, 0.2f), (0.4f, 1, Ease.OutBack))
                .MoveX(name, (0, 0), (1.3f, side * 150, Ease.OutQuad))
                .MoveY(name, (0, 0), (1.3f, side == 0 ? 190 : 120, Ease.Linear))
                .Rotate(name, (0, 0), (0.3f, 12), (0.65f, -12), (1, 12), (1.3f, 0));
        }
        // Played after the loop, when the clip holds the tracks of all three ghosts.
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

    /// <summary>
    /// ShownInFlight sets the alpha of this root, so whoever sends the comet just has to move it. A
    /// fade set on the root from elsewhere would be overwritten each frame.
    /// </summary>
    [Template("m3game/effect/colorLine/trail")]
    public static Node Comet() => new Node("comet").With(new ShownInFlight()).Holding(
        Trail(Glow, 220, 64, Rainbow),
        Trail(Spark, 24, 30),
        Picture(Flare, 84).Lit().Spinning(0.8f));

    /// <summary>
    /// The attribute gives the size, and the parts scale with it: at 108 the shade is 216 and the
    /// swirl 162, at 56 they are 112 and 84.
    /// </summary>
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
        // Rows and columns both show the rocket, and other cargo adds nothing. The picture joins
        // the flyer, not the pinwheel, so it does not spin along.
        if (cargo is FlyCargo.Row or FlyCargo.Col or FlyCargo.Bomb)
            flyer.Add(Picture(cargo == FlyCargo.Bomb ? Bomb : Rocket, 84));
    }

    /// <summary>
    /// The picture spins while the clip scales and fades its parent, so the two motions do not
    /// touch the same node.
    /// </summary>
    [Template("m3game/effect/select/quan")]
    public static Node Aim() => Stack(Picture(Folder + "aim", 100).Spinning(2.4f))
        .Playing(new Clip("lock", 0.3f).Scale("", (0, 2), (0.3f, 1, Ease.OutBack)).Alpha("", (0, 0), (0.15f, 1)));

    /// <summary>The pinwheel's take-off: a whirl, and a gust into each of the four cells that it hits.</summary>
    [Template("m3game/effect/effects/ring")]
    public static Node TakeOff() => Stack(
    [
        Bloom(Folder + "swirl", 270, 0.5f, spin: -220),
        Glare(Bloom(Ring, 230, 0.35f, Frost).Lit()),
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
    public static Node Beam(LineExtent extent, float time)
    {
        // Length and pivot come from the same extent. With 2 cells back and 4 forward the beam is
        // 7 cells long and its pivot is 2.5 / 7, the centre of the third cell.
        var beam = Image.Create("beam", Folder + "beam").Sized(extent.Length, 84).Pivoted(extent.Pivot);
        beam.Get<Image>().Borders = new Insets(124, 0);
        // The growth along x takes 0.16 seconds whatever the time, but the thickness follows it:
        // for 0.38 it peaks at 0.076 and is gone at 0.38.
        return beam.Playing(new Clip("beam", time)
            .ScaleX("", (0, 0.1f), (0.16f, 1, Ease.OutQuad))
            .ScaleY("", (0, 0.6f), (time * 0.2f, 1), (time, 0, Ease.InQuad)));
    }

    /// <summary>A rocket that flies that many cells along x and goes out in sparks.</summary>
    private static Node Missile(int cells)
    {
        // A way of 400 units takes 0.04 + 0.2 = 0.24 seconds. With 0 cells the rocket stays put
        // and goes out after 0.04.
        float way = cells * GameControl.CellSize, time = 0.04f + way / RocketSpeed;
        var exhaust = Emit(new Particles(Puff)
        {
            Rate = 70, Duration = time, Trails = true, Life = 0.35f, Speed = (10, 50), Size = (28, 46), EndScale = 0.2f,
        });
        // The pivot on the right edge makes the flame grow backwards from the rocket as its x
        // scale rises.
        var flame = Image.Create("flame", Folder + "flame").Pivoted(new Vector2(1, 0.5f)).At(-20, 0);
        // The clip below reaches these nodes as "rocket" and "rocket/flame", so the names must
        // match its paths.
        var rocket = new Node("rocket").Holding(flame, Picture(Rocket, 92));
        // The inner stack moves and takes the exhaust and the final sparks along. The outer one
        // stands still, so Launch can mirror it and turn the whole flight round.
        return Stack(Stack(exhaust, rocket, Bloom(Folder + "blast", 110, 0.2f, delay: time), Sparks(5, 44, Gold).Delayed(time))
            .Playing(new Clip("fly", time + 0.05f)
                .MoveX("", (0, 0), (time, way, Ease.Linear))
                .ScaleX("rocket/flame", (0, 0), (0.15f, 1, Ease.Linear))
                .Alpha("rocket", (time, 1), (time + 0.05f, 0))));
    }

    /// <summary>
    /// Counts are whole numbers, and multiplying before dividing keeps the smoke from coming to 0:
    /// 12 puffs give 8 clouds, 22 give 14. Smoke and sparks start late, at 0.12 and 0.15 seconds,
    /// once the flash is under way.
    /// </summary>
    private static Node Explosion(float radius, int puffs) => Stack(
        Smoke(puffs * 2 / 3, radius * 0.9f, radius * 0.5f, Color.Hex(0xffe2c4), delay: 0.12f),
        Emit(new Particles(Folder + "fireball")
        {
            Burst = puffs, Life = (0.3f, 0.5f), Speed = (radius * 2, radius * 6), Drag = 7, Size = (radius * 0.5f, radius * 0.85f),
            EndScale = 0.3f, Spin = (-90, 90),
        }),
        Bloom(Folder + "blast", radius * 2.1f, 0.3f, spin: 12),
        Glare(
            Flash(radius * 1.5f, 0.14f, Color.White),
            Bloom(Folder + "shock", radius * 2.6f, 0.4f),
            Streaks(puffs + 4, radius * 1.1f, Gold, Fire),
            Sparks(puffs, radius, Gold).Delayed(0.15f)));
}
