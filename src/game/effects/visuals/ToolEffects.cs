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

    [Template("m3game/effect/tool/cross")]
    public static Node Cross()
    {
        return Stack(Arm(), Arm().Rotated(90), Bloom(Flare, 340, 0.9f, spin: 90).Lit());

        static Node Arm() => Stack(
            SpecialEffects.Beam(1.1f),
            Emit(new Particles(Spark)
            {
                Rate = 50, Duration = 0.9f, Life = 0.4f, Size = (18, 40), FadeIn = 0.3f, Colors = [Gold], Additive = true,
            }).Sized(900, 64));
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
        return Stack(whirl.Playing(new Clip("whirl", 1.7f)
            .Rotate("", (0, 0), (1.7f, -800))
            .Scale("", (0, 0.2f), (0.5f, 1, Ease.OutQuad), (1.7f, 1.15f))
            .Alpha("", (0, 0), (0.25f, 1), (1.1f, 1), (1.7f, 0))));

        static Node Litter(string picture) =>
            Emit(new Particles(Folder + picture)
            {
                Burst = 16, Life = 1.7f, Radius = (60, 280), Speed = (30, 110), Size = (20, 34), Spin = (-300, 300),
            });
    }
}
