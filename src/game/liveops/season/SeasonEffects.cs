/*
 * Builds the nodes for the sparks, trail, confetti, padlock and shine of the season track. Each
 * builder is registered under one of the path constants, and its motion comes from a particle
 * emitter, an animation clip or both. The class keeps no state and neither spawns nor removes the
 * effects, so whoever instantiates one must let it run its length first.
 */
namespace Larkspur.Game;

/// <summary>The short-lived effects of a level-up on the season track.</summary>
public static class SeasonEffects
{
    public const string Flash = "lizi/unlock";
    public const string Trail = "lizi/Trail 1";
    public const string LockSparks = "lizi/unlock_3";
    public const string Confetti = "lizi/bigLock";
    /// <summary>
    /// The clip runs two seconds: the lock shakes from 0.3 to 0.6, then the shackle rises while
    /// rays and text grow, and the whole fades from 1.7 on.
    /// </summary>
    public const string BigLock = "Season/unlock";
    public const string Shine = "Season/saoguang";

    /// <summary>
    /// One builder serves two templates, and the values after the path become count and speed.
    /// Speed is the upper bound and a third of it the lower, so LockSparks throws 22 sparks at
    /// about 107 to 320.
    /// </summary>
    [Template(Flash, 14, 190f)]
    [Template(LockSparks, 22, 320f)]
    public static Node BuildSparks(int count, float speed) => new Node("sparks").With(
        new Particles("ui/sparkle") { Burst = count, Speed = (speed / 3, speed), Size = (18, 40), Life = (0.5f, 0.9f), Drag = 2.5f });

    /// <summary>
    /// The ticket turns once in 0.8 seconds and shrinks away over the last 0.3. Sparkles are
    /// emitted for 0.45 seconds and live as long again, so the last die at about 0.9, after the
    /// ticket has gone.
    /// </summary>
    [Template(Trail)]
    public static Node BuildTrail() => Kit.Group("trail", Kit.Picture("ticket", SeasonLayer.TicketIcon, 56))
        .With(new Particles("ui/sparkle") { Rate = 90, Duration = 0.45f, Trails = true, Speed = (10, 50), Size = (18, 36), Life = 0.45f })
        .With(new Animator(new Clip("fly", 0.8f).Rotate("ticket", (0, 0), (0.8f, 360)).Scale("ticket", (0.5f, 1), (0.8f, 0))));

    /// <summary>
    /// The 0.6 second delay equals the moment the shackle springs in BuildBigLock, so the two line
    /// up if started together. The last pieces are gone by 1.75 seconds.
    /// </summary>
    [Template(Confetti)]
    public static Node BuildConfetti() => new Node("confetti").With(new Particles("ui/sparkle")
    {
        Delay = 0.6f,
        Burst = 60,
        Speed = (300, 900),
        Size = (24, 56),
        Life = (0.7f, 1.15f),
        Drag = 2,
        Gravity = 300,
        Colors = [Palette.Gold, Color.White, Color.Hex(0x9ff0ff), Color.Hex(0xffb0d0)],
    });

    /// <summary>A big padlock that shakes and springs open.</summary>
    [Template(BigLock)]
    public static Node BuildBigLock() => Kit.Group(
            "bigLock",
            Image.Create("veil", Sprite.Solid).Sized(4000, 4000).Tinted(Palette.Veil),
            Kit.Rays("rays", 620),
            Kit.Group(
                "lock",
                Kit.Picture("shackle", "liveops/season/shackle").At(0, 70),
                Kit.Picture("body", "liveops/season/big_lock").At(0, -20)),
            Kit.Title("Text", "pass_level_up", 56, 800).At(0, -170))
        .With(new Animator(new Clip("open", 2)
            .Alpha("", (0, 0), (0.2f, 1), (1.7f, 1), (2, 0))
            .Scale("lock", (0, 0.3f), (0.3f, 1, Ease.OutBack))
            .Rotate("lock", (0.3f, 0), (0.38f, 9), (0.46f, -9), (0.54f, 9), (0.6f, 0))
            .MoveY("lock/shackle", (0.6f, 0), (0.8f, 32, Ease.OutBack))
            .Scale("rays", (0.6f, 0), (0.9f, 1))
            .Scale("Text", (0.6f, 0), (0.9f, 1, Ease.OutBack))));

    /// <summary>
    /// Brightest at 0.3 seconds, then fades while it keeps growing to 1.35 times its size.
    /// </summary>
    [Template(Shine)]
    public static Node BuildShine() => Kit.Picture("shine", "liveops/season/shine")
        .With(new Animator(new Clip("shine", 1).Alpha("", (0, 0), (0.3f, 1), (1, 0)).Scale("", (0, 0.7f), (1, 1.35f))));
}
