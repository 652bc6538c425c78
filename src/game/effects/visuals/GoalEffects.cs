using static Larkspur.Game.Fx;

namespace Larkspur.Game;

/// <summary>Small celebrations, on the goal bar and off the board too.</summary>
public static class GoalEffects
{
    /// <summary>The tick is stamped on, and stays until the goal box's own one takes over.</summary>
    [Template("m3game/effect/effects/dagou")]
    public static Node Tick() => Stack(Rig(
        Bloom(Ring, 150, 0.45f, Color.Hex(0x8fe04a), delay: 0.18f),
        Debris(Star, 8, 24, 380).Delayed(0.18f),
        Image.Create("tick", "ui/tick").Playing(new Clip("stamp", 0.45f)
            .Scale("", (0, 2.6f), (0.2f, 0.8f, Ease.InQuad), (0.45f, 1, Ease.OutBack))
            .Alpha("", (0, 0), (0.12f, 1)))));

    [Template("m3game/effect/effects/coinAni")]
    public static Node Coin() => Stack(
        Trail(Spark, 22, 28, Gold),
        Picture("ui/icons/coin", 60).Playing(new Clip("flip", 0.5f, loops: true)
            .ScaleX("", (0, 1), (0.25f, 0.15f, Ease.InSine), (0.5f, 1, Ease.OutSine))));

    [Template("lizi/sockets")]
    public static Node Fanfare() => Stack(
        Flash(340, 0.45f, Gold),
        Bloom("ui/rays", 420, 0.6f, spin: 40).Lit(),
        Sparks(16, 170, Color.White, Gold),
        Debris(Star, 10, 34, 680),
        Debris(Folder + "confetti", 18, 22, 760, Rainbow));
}
