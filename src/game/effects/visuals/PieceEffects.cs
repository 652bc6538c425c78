/*
 * Builds the node trees for a piece's burst, its change into a special, and the balloon's pop and
 * blast, out of the shared Fx parts. Template attributes tie the builders to the addresses they
 * are asked for by. The timing is fixed inside each tree through delays and clips. Burst is the
 * one that needs a second step: Paint has to run on the built node to give it the piece's colour.
 */
using static Larkspur.Game.Fx;

namespace Larkspur.Game;

/// <summary>Pieces bursting, and turning into specials.</summary>
public static class PieceEffects
{
    private static readonly Color Pink = Color.Hex(0xff83c0);

    /// <summary>A splash of juice and bits of the piece, to be given its colour by <see cref="Paint"/>.</summary>
    [Template("m3game/effect/boxAction/element")]
    public static Node Burst() => Stack(
        Bloom(Splat, 120, 0.24f, spin: 20),
        Drops(7, 62),
        Flash(76, 0.14f, Color.White),
        Debris(Folder + "bit1", 6, 32, 420),
        Glare(Sparks(3, 46)));

    /// <summary>
    /// Finds the parts by node name, so Burst must keep children called "bloom", "drops" and
    /// "debris". The white flash and the sparks keep their own look.
    /// </summary>
    public static void Paint(Node burst, int color)
    {
        // Rainbow counts from 0 but colours from PieceColor.First, so the first colour takes
        // Rainbow[0].
        burst.Child("bloom").Tinted(Rainbow[color - PieceColor.First]);
        burst.Child("drops").Tinted(Rainbow[color - PieceColor.First]);
        // The picture name takes the colour number as it is, without the offset: colour 3 shows
        // "bit3".
        burst.Child("debris").Get<Particles>().Picture = $"{Folder}bit{color}";
    }

    [Template("m3game/effect/effects/rocket")]
    public static Node Build() => Stack(
        Flash(150, 0.22f, Gold),
        Bloom(Ring, 160, 0.38f, Gold),
        Bloom(Flare, 190, 0.28f, spin: -60).Lit(),
        Emit(new Particles(Star)
        {
            Burst = 7, Life = 0.55f, Radius = 30, Speed = (200, 300), Drag = 6, Size = (18, 28), EndScale = 0.2f, Spin = 240,
        }));

    /// <summary>A shaft of light from above, and stars that rise from the gift.</summary>
    [Template("m3game/effect/effects/transfer")]
    public static Node Bring() => Stack(
        Image.Create("shaft", Folder + "beam").Sized(420, 120).At(0, 110).Rotated(90).Lit().Playing(new Clip("shaft", 0.6f)
            .ScaleY("", (0, 0), (0.1f, 1), (0.6f, 0))),
        Bloom(Folder + "prism", 230, 0.7f, spin: 70).Lit(),
        Bloom(Ring, 180, 0.5f, delay: 0.08f).Lit(),
        Emit(new Particles(Star)
        {
            Rate = 26, Duration = 0.4f, Speed = (90, 200), Angle = 90, Size = (14, 26), EndScale = 0.3f, Spin = 200,
        }).Sized(80, 40));

    [Template("m3game/effect/effects/transfor")]
    public static Node Transform() => Stack(
        Gather(190, 0.3f, Frost),
        Bloom(Flare, 170, 0.35f, Frost, delay: 0.25f, spin: 45).Lit(),
        Sparks(7, 60, Frost).Delayed(0.25f));

    [Template("m3game/effect/qiu/qiubomb")]
    public static Node BalloonBlast() => Stack(
        Flash(260, 0.3f, Pink, delay: 0.1f),
        Bloom(Ring, 300, 0.45f, Pink, delay: 0.1f).Lit(),
        Streaks(12, 120, Color.White, Pink).Delayed(0.1f));

    /// <summary>
    /// The balloon fades from 0.12 to 0.15 seconds, and the scraps start at 0.13, so they seem to
    /// come out of it.
    /// </summary>
    [Template("m3game/effect/qiu/balloon")]
    public static Node BalloonPop() => Stack(
        Picture("m3game/box/box_qiu", 80).Playing(new Clip("swell", 0.15f)
            .Scale("", (0, 1), (0.14f, 1.9f, Ease.OutQuad))
            .Alpha("", (0.12f, 1), (0.15f, 0))),
        Debris(Folder + "scrap", 8, 36, 520).Delayed(0.13f),
        Debris(Folder + "confetti", 16, 20, 600, Rainbow).Delayed(0.13f));

    /// <summary>
    /// One builder serves three addresses, and the attribute's second argument arrives as the
    /// picture. The alpha of 0 keeps the flash unseen until something raises it.
    /// </summary>
    [Template("m3game/effect/effects/grassImage", "grass_patch"), Template("m3game/effect/effects/oilImage", "oil_patch")]
    [Template("m3game/effect/num_guang", "cell_glow")]
    public static Node CellFlash(string picture) => Image.Create("flash", Folder + picture).Tinted(Color.White.WithAlpha(0));
}
