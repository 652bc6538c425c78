/*
 * Builds the wind-up for each pair of specials and the wave of rainbow light over the board.
 * WindUp makes all four acts at once, hidden under one rig, and gives the stack one clip per act;
 * playing a clip reveals only the act that shares its name. Each act is timed by hand so that its
 * layers peak together at its end, so a change to an act's time must be carried through its
 * helpers.
 */
using static Larkspur.Game.Fx;
using static Larkspur.Game.SpecialEffects;

namespace Larkspur.Game;

/// <summary>Two specials swapped with each other: their wind-up, and the rainbow that sweeps the whole board.</summary>
public static class CombinationEffects
{
    /// <summary>One act for each pair; a clip shows the act of its own name.</summary>
    [Template("m3game/effect/effects/bombcol")]
    public static Node WindUp()
    {
        (string Name, float Time, Node Act)[] acts =
        [
            ("bombRocket", 0.6f, BombAndRocket()),
            ("doubleRocket", 0.6f, TwoRockets()),
            ("doubleBomb", 0.7f, TwoBombs()),
            ("doubleColor", 0.7f, TwoRainbowBalls()),
        ];
        // The clips sit on the outer stack because their paths start there: "rig/" and then the
        // act's name. Each act begins at zero alpha, so those whose clip is not playing stay
        // unseen. Dusk comes first to lie beneath the act.
        return Stack(Rig(acts.Select(act => new Node(act.Name).Faded(0).Holding(Dusk(), act.Act))))
            .Playing([.. acts.Select(act => Showing(act.Name, act.Time))]);

        // The act is held at full alpha until its time is up and then fades in 0.06 s: a 0.6 s act
        // is gone at 0.66 s.
        static Clip Showing(string act, float time) => new Clip(act, time + 0.06f).Alpha("rig/" + act, (time, 1), (time + 0.06f, 0));
    }

    /// <summary>
    /// The second rainbow starts 0.2 s late and ends at 1.1 s. The confetti lives up to 2.2 s, so
    /// it is the last to go.
    /// </summary>
    [Template("m3game/effect/dbcolor/doubleColor")]
    public static Node RainbowWave() => Stack(
        Bloom(Folder + "prism", 1500, 0.8f, Color.White.WithAlpha(0.7f), spin: 80),
        Bloom(Folder + "rainbow", 1900, 0.9f),
        Bloom(Folder + "rainbow", 1200, 0.9f, delay: 0.2f),
        Flash(900, 0.25f, Color.White),
        Streaks(36, 480, Rainbow),
        Sparks(50, 480, Rainbow),
        Emit(new Particles(Folder + "confetti")
        {
            Burst = 70, Life = (1.2f, 2.2f), Speed = (300, 1500), Drag = 3, Gravity = 130, Size = (16, 28), Spin = (-400, 400),
            Colors = Rainbow,
        }));

    /// <summary>The rockets whirl round and draw back, like two bowstrings.</summary>
    private static Node TwoRockets()
    {
        // The ring starts at 0.25 s and takes 0.35 s, closing just as the act ends at 0.6 s.
        return Stack(Halo("ui/rays", 330, 0.6f), Gather(340, 0.35f, Gold, 0.25f), Drawn(0, 360), Drawn(90, -360));

        // The wrapper turns and the rocket moves inside it, so the recoil runs along the rocket's
        // own line at either angle.
        static Node Drawn(float angle, float turn) => Stack(Picture(Rocket, 130, "rocket").At(66, 0)).Rotated(angle).Playing(Draw(turn));

        // The recoil of 30 starts at 0.3 s, just before the whirl settles, and is released in the
        // last 0.06 s.
        static Clip Draw(float turn) => new Clip("draw", 0.6f)
            .Rotate("", (0, turn), (0.35f, 0, Ease.OutCubic))
            .Scale("", (0, 0.55f), (0.3f, 1, Ease.OutBack))
            .MoveX("rocket", (0.3f, 0), (0.54f, -30), (0.6f, 20))
            .ScaleX("rocket", (0.3f, 1), (0.54f, 0.8f), (0.6f, 1.2f));
    }

    /// <summary>Four rockets wheel round the swelling bomb and end up facing along their lines.</summary>
    private static Node BombAndRocket()
    {
        // The wheel turns from 360 back to 0 by 0.5 s, so the spokes come to rest at their own
        // angles, along the row and the column.
        return Stack(
            Halo("ui/rays", 440, 0.6f),
            Stack(Spoke(0), Spoke(90), Spoke(180), Spoke(270)).Playing(new Clip("wheel", 0.6f)
                .Rotate("", (0, 360), (0.5f, 0, Ease.OutCubic))
                .Scale("", (0, 0.2f), (0.4f, 1, Ease.OutBack))),
            Picture(Bomb, 150).Playing(new Clip("swell", 0.6f)
                .Scale("", (0, 0.5f), (0.2f, 1), (0.3f, 0.88f), (0.42f, 1.1f), (0.5f, 0.95f), (0.6f, 1.3f))),
            Gather(420, 0.3f, Fire, 0.3f));

        static Node Spoke(float angle) =>
            Stack(Image.Create("flame", Folder + "flame").Sized(120, 36).At(20, 0), Picture(Rocket, 100).At(108, 0)).Rotated(angle);
    }

    /// <summary>The bombs bounce apart and slam together into one that trembles.</summary>
    private static Node TwoBombs()
    {
        // The swap is hidden at 0.33 s: the halves fade as the big bomb appears at half of 240,
        // close to their 110, under a flare that starts at 0.32 s.
        return Stack(
            Halo(Glow, 420, 0.7f).Tinted(Fire),
            Half(-1),
            Half(1),
            Picture(Bomb, 240).Playing(new Clip("tremble", 0.7f)
                .Scale("", (0.33f, 0), (0.34f, 0.5f), (0.48f, 0.9f, Ease.OutBack), (0.7f, 1.15f, Ease.InQuad))
                .Rotate("", (0.4f, 0), (0.46f, 7), (0.52f, -7), (0.57f, 8), (0.62f, -8), (0.66f, 8), (0.7f, 0))),
            Bloom(Flare, 380, 0.25f, delay: 0.32f).Lit(),
            Gather(560, 0.3f, Gold, 0.4f));

        // The side, -1 or 1, mirrors both the slide and the tilt: the bombs part to -115 and 115
        // and meet at 0 at 0.34 s.
        static Node Half(int side) => Picture(Bomb, 110).Playing(new Clip("slam", 0.36f)
            .MoveX("", (0, side * 20), (0.2f, side * 115, Ease.OutQuad), (0.34f, 0, Ease.InCubic))
            .Rotate("", (0, 0), (0.2f, side * -30), (0.34f, side * 20))
            .Alpha("", (0.33f, 1), (0.36f, 0)));
    }

    /// <summary>The balls chase each other faster and faster until they meet.</summary>
    private static Node TwoRainbowBalls()
    {
        // The parent makes two turns while each ball slides on its own axis, which together draw a
        // spiral.
        var orbit = Stack(Ball(1), Ball(-1)).Playing(new Clip("orbit", 0.7f).Rotate("", (0, 0), (0.7f, -720, Ease.InSine)));
        return Stack(Halo(Folder + "prism", 520, 0.7f), orbit, Gather(600, 0.35f, Color.White, 0.35f), Flash(420, 0.3f, Color.White, 0.55f));

        static Node Ball(int side) => Stack(Trail(Glow, 140, 70, Rainbow), Picture(RainbowBall, 116)).Playing(new Clip("close", 0.7f)
            .MoveX("", (0, side * 30), (0.3f, side * 120, Ease.OutQuad), (0.7f, 0, Ease.InQuad))
            .Scale("", (0, 0.7f), (0.3f, 1)));
    }

    /// <summary>
    /// It has no fade-out of its own, since the act that holds it takes it away.
    /// </summary>
    private static Node Dusk() => Shade(900).Playing(new Clip("dusk", 0.2f).Alpha("", (0, 0), (0.2f, 1)));

    /// <summary>
    /// Callers pass the act's full time, so it grows until the end. It returns the picture's own
    /// node, which lets TwoBombs tint it.
    /// </summary>
    private static Node Halo(string picture, float size, float time) => Soft(picture, size)
        .Playing(new Clip("halo", time).Scale("", (0, 0.2f), (time, 1, Ease.OutQuad)).Rotate("", (0, 0), (time, 70, Ease.Linear)));
}
