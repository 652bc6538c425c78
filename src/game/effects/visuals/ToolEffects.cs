/*
 * Builds what the hammer, the cross and the shuffle show on the board. Hammer and Whirlwind are
 * complete when created, while Cross is just a flare until LayCross adds the two arms. The arms
 * reuse the beam of the line clears, with a longer time.
 */
using static Larkspur.Game.Fx;

namespace Larkspur.Game;

/// <summary>What the tools do to the board.</summary>
public static class ToolEffects
{
    [Template("m3game/effect/tool/hammer")]
    public static Node Hammer() => Stack(
        Smoke(8, 70, 52, Color.White),
        Bloom(Folder + "crack", 190, 0.5f),
        Bloom(Folder + "shock", 240, 0.35f).Lit(),
        Debris(Star, 7, 34, 560));

    /// <summary>The middle of the cross, to be given its arms by <see cref="LayCross"/>.</summary>
    [Template("m3game/effect/tool/cross")]
    public static Node Cross() => Stack(Bloom(Flare, 340, 0.9f, spin: 90).Lit());

    /// <summary>
    /// Both arms are built along x and the column is then turned by 90 degrees, so its Forward
    /// cells count along the turned axis.
    /// </summary>
    public static void LayCross(Node cross, LineExtent row, LineExtent column)
    {
        // Moved to the back so that the flare stays on top of the arms.
        cross.Add(Stack(Arm(row), Arm(column).Rotated(90))).MoveToBack();

        // The sparks' box has the beam's length and pivot, so they appear along the same cells.
        static Node Arm(LineExtent extent) => Stack(
            SpecialEffects.Beam(extent, 1.1f),
            Emit(new Particles(Spark)
            {
                Rate = 50, Duration = 0.9f, Life = 0.4f, Size = (18, 40), FadeIn = 0.3f, Colors = [Gold], Additive = true,
            }).Sized(extent.Length, 64).Pivoted(extent.Pivot));
    }

    /// <summary>A whirlwind full of leaves and petals, as long as the shuffle takes.</summary>
    [Template("m3game/effect/tool/windmill")]
    public static Node Whirlwind()
    {
        var whirl = Stack(
            Soft(Folder + "swirl", 820).Faded(0.75f),
            Soft(Folder + "swirl", 460).Spinning(-1),
            Litter("bit3"),
            Litter("bit5"));
        // The clip turns the swirls and the litter together, by 800 degrees or a good two turns.
        return Stack(whirl.Playing(new Clip("whirl", 1.7f)
            .Rotate("", (0, 0), (1.7f, -800))
            .Scale("", (0, 0.2f), (0.5f, 1, Ease.OutQuad), (1.7f, 1.15f))
            .Alpha("", (0, 0), (0.25f, 1), (1.1f, 1), (1.7f, 0))));

        // The pieces live 1.7 seconds, as long as the clip above; change the two together.
        static Node Litter(string picture) =>
            Emit(new Particles(Folder + picture)
            {
                Burst = 16, Life = 1.7f, Radius = (60, 280), Speed = (30, 110), Size = (20, 34), Spin = (-300, 300),
            });
    }
}
