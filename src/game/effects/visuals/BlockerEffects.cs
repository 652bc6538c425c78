/*
 * Builds short bursts of light, smoke and flying bits, each as a new stack of Fx layers that start
 * together unless one is given a delay. The factories take no arguments, so their sizes, counts
 * and times are fixed here, and all motion lies in clips and emitters. The palette is the only
 * state they share. Two ties matter when editing: Chick embeds the whole of ToyBox, and MakeFoam
 * alters a burst laid out like Crate's.
 */
using static Larkspur.Game.Fx;

namespace Larkspur.Game;

/// <summary>What each blocker sheds when it is hit.</summary>
public static class BlockerEffects
{
    /// <summary>
    /// Each of these four tints colours a single effect: Dust goes to Sand, Amber to Rubber, Jam to
    /// Oil and Mint to Jelly.
    /// </summary>
    private static readonly Color Dust = Color.Hex(0xf3dca2);
    private static readonly Color Amber = Color.Hex(0xffb04d);
    private static readonly Color Jam = Color.Hex(0xd13a92);
    private static readonly Color Mint = Color.Hex(0x6fe0d2);

    [Template("m3game/effect/effects/box")]
    public static Node Crate() => Stack(Smoke(6, 44, 46, Color.Hex(0xfff0d8)), Debris(Folder + "chip", 9, 44, 480), Streaks(5, 56, Gold));

    /// <summary>Turns a crate's splinters into suds.</summary>
    public static void MakeFoam(Node burst)
    {
        // The emitter is found by the name that Fx.Debris gives its node, so the burst needs a
        // child called that, as Crate's has. Gravity goes from 1100 to -120, which makes the bits
        // rise, and drag from 1.2 to 6, which soon brakes them. Their count, size and life stay as
        // they were.
        var debris = burst.Child("debris").Get<Particles>();
        (debris.Picture, debris.Gravity, debris.Drag) = (Bubble, -120, 6);
    }

    [Template("m3game/effect/effects/light")]
    public static Node Lamp() => Stack(
        Flash(170, 0.3f, Fire),
        Bloom("ui/rays", 200, 0.5f, Gold, spin: 30),
        Emit(new Particles(Glow)
        {
            Burst = 9, Life = (0.7f, 1.3f), Speed = (40, 110), Drag = 1.5f, Gravity = -60, Size = (14, 26), Colors = [Gold], Additive = true,
        }));

    /// <summary>
    /// Fx.Debris takes the upper limits of size and speed, so 9 and 400 give grains of 5.4 to 9
    /// that start at 200 to 400.
    /// </summary>
    [Template("m3game/effect/effects/frame")]
    public static Node Sand() => Stack(
        Smoke(8, 50, 50, Dust),
        Debris(Folder + "dot", 22, 9, 400, Dust, Color.Hex(0xcfa052), Color.White).Sized(50, 40));

    [Template("m3game/effect/effects/ice")]
    public static Node Ice() => Stack(
        Bloom(Folder + "cell_glow", 130, 0.25f, Frost).Lit(),
        Debris(Folder + "shard", 11, 32, 420).Sized(44, 44),
        Sparks(6, 56, Color.White, Frost));

    /// <summary>
    /// The ring closes inward over 0.25 s, and the smoke waits 0.1 s so that it rolls out while the
    /// ring is still shrinking.
    /// </summary>
    [Template("lizi/iceBox")]
    public static Node Freeze() => Stack(
        Gather(170, 0.25f, Frost),
        Smoke(6, 40, 44, Frost, delay: 0.1f),
        Bloom(Folder + "flake", 110, 0.6f, spin: 90),
        Emit(new Particles(Folder + "flake")
        {
            Burst = 8, Life = (0.6f, 0.9f), Speed = (90, 200), Drag = 4, Gravity = 90, Size = (14, 26), Spin = 150,
        }));

    [Template("m3game/effect/effects/fengshan")]
    public static Node Jelly() =>
        Stack(Bloom(Ring, 130, 0.35f, Mint), Drops(12, 74, Mint, Color.Hex(0xff9cc8)), Debris(Folder + "dot", 5, 16, 340, Mint));

    [Template("lizi/chocolate")]
    public static Node Stone() => Stack(
        Smoke(7, 46, 52, Color.Hex(0xd6d2dc)),
        Bloom(Folder + "crack", 96, 0.2f),
        Debris(Folder + "rock", 9, 30, 420));

    /// <summary>
    /// Rainbow is passed as the shared array itself, because params does not copy a whole array.
    /// Its colours must not be changed in place.
    /// </summary>
    [Template("lizi/giftBox 1")]
    public static Node Gift() => Stack(
        Flash(140, 0.2f, Gold),
        Debris(Folder + "confetti", 22, 22, 620, Rainbow),
        Debris(Star, 5, 28, 480));

    [Template("lizi/wood 1")]
    public static Node ToyBox() => Stack(
        Bloom(Ring, 130, 0.3f, Gold),
        Debris(Folder + "chip", 7, 32, 420, Color.Hex(0xff7a7a), Color.Hex(0x8fd0ff)),
        Debris(Star, 4, 22, 460));

    /// <summary>
    /// The feathers live exactly as long as the hop, 0.95 s. The chick climbs 96 in the first 0.4 s
    /// and only 24 more after that, fading from 0.7 s.
    /// </summary>
    [Template("lizi/chick")]
    public static Node Chick() => Stack(
        ToyBox(),
        Emit(new Particles(Folder + "feather")
        {
            Burst = 9, Life = 0.95f, Speed = (120, 300), Drag = 4, Gravity = 130, Size = (22, 36), Spin = (-200, 200),
        }),
        Picture(Folder + "chick", 64).Playing(new Clip("hop", 0.95f)
            .MoveY("", (0, 0), (0.4f, 96, Ease.OutQuad), (0.95f, 120))
            .Scale("", (0, 0.3f), (0.3f, 1, Ease.OutBack))
            .Rotate("", (0, 0), (0.2f, 14), (0.4f, -14), (0.6f, 14), (0.8f, -14))
            .Alpha("", (0.7f, 1), (0.95f, 0))));

    /// <summary>
    /// Bubbles come 4 at once and then at 24 a second for 0.35 s, about 8 more. The last dies at
    /// about 0.95 s, just after the swirl has ended its two and a half turns.
    /// </summary>
    [Template("m3game/effect/effects/washingAni")]
    public static Node Washing() => Stack(
        Picture(Folder + "swirl", 44).At(0, -7).Playing(new Clip("spin", 0.9f)
            .Rotate("", (0, 0), (0.9f, -900))
            .Alpha("", (0.6f, 1), (0.9f, 0))),
        Emit(new Particles(Bubble)
        {
            Burst = 4, Rate = 24, Duration = 0.35f, Life = 0.6f, Speed = (90, 200), Angle = (10, 170), Radius = 16, Drag = 3, Gravity = -90,
            Size = (14, 30), EndScale = 1.4f, Rotation = 0,
        }));

    [Template("m3game/effect/effects/cageAni")]
    public static Node Cage() => Stack(Bloom(Flare, 130, 0.22f).Lit(), Streaks(9, 70, Gold, Fire), Debris(Folder + "bar", 7, 48, 440));

    /// <summary>
    /// Width and height swap over: wide and flat at 0.1 s, tall at 0.2 s. Delayed needs the
    /// emitter's own node, so it is called on each layer and not on the stack.
    /// </summary>
    [Template("m3game/effect/effects/bubble")]
    public static Node Rubber() => Stack(
        Picture("m3game/box/ICE1", 80).Playing(new Clip("snap", 0.3f)
            .ScaleX("", (0, 1), (0.1f, 1.45f), (0.2f, 1.1f), (0.3f, 1.5f))
            .ScaleY("", (0, 1), (0.1f, 0.85f), (0.2f, 1.4f), (0.3f, 1.5f))
            .Alpha("", (0.15f, 1), (0.3f, 0))),
        Debris(Folder + "confetti", 7, 32, 460, Amber).Delayed(0.08f),
        Drops(6, 64, Amber).Delayed(0.08f));

    [Template("lizi/po")]
    public static Node Oil() => Stack(Bloom(Splat, 140, 0.5f, Jam, spin: -15), Drops(12, 80, Jam, Color.Hex(0xf27fc0)));
}
