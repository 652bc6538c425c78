namespace Larkspur.Game;

/// <summary>
/// The words that effects are written in. An effect is a stack of layers, each a clip or an emitter, so it is worked out only when drawn
/// and costs nothing between its creation and its removal.
/// </summary>
public static class Fx
{
    public const string Folder = "m3game/fx/";
    public const string Glow = Folder + "glow";
    public const string Ring = Folder + "ring";
    public const string Flare = Folder + "flare";
    public const string Spark = Folder + "spark";
    public const string Star = Folder + "star";
    public const string Puff = Folder + "puff";
    public const string Splat = Folder + "splat";
    public const string Bubble = "m3game/box/bubble1";

    /// <summary>What the code scales a rigged effect by. <see cref="Rig"/> draws it that much smaller.</summary>
    public const float RigScale = 100;

    public static readonly Color Gold = Color.Hex(0xffd75e);
    public static readonly Color Fire = Color.Hex(0xff8a2a);
    public static readonly Color Frost = Color.Hex(0xa8e6ff);

    /// <summary>The colours of the six pieces, in the order of their codes.</summary>
    public static readonly Color[] Rainbow =
        [Color.Hex(0xff5468), Color.Hex(0xffd93e), Color.Hex(0x74dc3c), Color.Hex(0x45b8ff), Color.Hex(0xc76cff), Color.Hex(0xff9a30)];

    public static Node Stack(params IEnumerable<Node> layers) => new Node("effect").Holding(layers);

    /// <summary>The layers that an effect does without in a <see cref="Crowd"/>.</summary>
    public static Node Glare(params IEnumerable<Node> layers) => new Node(nameof(Glare)).Holding(layers);

    public static Node Rig(params IEnumerable<Node> layers) => new Node("rig").Scaled(1 / RigScale).Holding(layers);

    public static Node Picture(string picture, float size, string name = "picture") => Image.Create(name, picture).Sized(size, size);

    /// <summary>A picture that may blur: scaled rather than sized, so that no large copy is rasterised in the middle of a move.</summary>
    public static Node Soft(string picture, float size, string name = "picture")
    {
        var node = Image.Create(name, picture);
        return node.Scaled(size / node.Size.X);
    }

    /// <summary>A picture that swells to its size, turning by <paramref name="spin"/> degrees, and fades.</summary>
    public static Node Bloom(string picture, float size, float time, Color? color = null, float delay = 0, float spin = 0) =>
        Soft(picture, size, "bloom").Tinted(color ?? Color.White).Playing(new Clip("bloom", delay + time)
            .Scale("", (delay, 0.2f), (delay + time, 1, Ease.OutCubic))
            .Rotate("", (delay, 0), (delay + time, spin, Ease.OutQuad))
            .Alpha("", (delay - 0.001f, 0), (delay, 1), (delay + time * 0.35f, 1), (delay + time, 0)));

    /// <summary>A ball of light.</summary>
    public static Node Flash(float size, float time, Color color, float delay = 0) => Bloom(Glow, size, time, color, delay).Lit();

    /// <summary>A ring that closes in on the centre.</summary>
    public static Node Gather(float size, float time, Color color, float delay = 0) =>
        Soft(Ring, size).Tinted(color).Lit().Playing(new Clip("gather", delay + time)
            .Scale("", (delay, 1), (delay + time, 0.1f, Ease.InQuad))
            .Alpha("", (delay, 0), (delay + time * 0.4f, 1), (delay + time * 0.9f, 1), (delay + time, 0)));

    public static Node Emit(Particles particles, string name = "particles") => new Node(name).With(particles);

    /// <summary>Bits that are thrown up, tumble and fall.</summary>
    public static Node Debris(string picture, int count, float size, float speed, params Color[] colors) => Emit(
        new Particles(picture)
        {
            Burst = count, Life = (0.55f, 0.85f), Speed = (speed * 0.5f, speed), Angle = (-10, 190), Radius = (6, 24), Drag = 1.2f,
            Gravity = 1100, Size = (size * 0.6f, size), EndScale = 0.7f, Spin = (-540, 540), FadeOut = 0.3f, Colors = colors,
        },
        "debris");

    /// <summary>Twinkles that scatter as far as <paramref name="reach"/> and hang there.</summary>
    public static Node Sparks(int count, float reach, params Color[] colors) => Emit(new Particles(Spark)
    {
        Burst = count, Life = (0.4f, 0.85f), Speed = (reach * 2, reach * 6), Drag = 6, Size = (20, 42), EndScale = 0.1f,
        Spin = (-120, 120), Colors = colors, Additive = true,
    });

    /// <summary>Lines of light that shoot outward.</summary>
    public static Node Streaks(int count, float reach, params Color[] colors) => Emit(new Particles(Folder + "streak")
    {
        Burst = count, Life = (0.25f, 0.45f), Speed = (reach * 3, reach * 6), Drag = 5, Radius = 20, FacesAlong = true,
        Size = (24 + reach * 0.2f, 36 + reach * 0.3f), EndScale = 0.4f, Colors = colors, Additive = true,
    });

    /// <summary>Drops that squirt outward.</summary>
    public static Node Drops(int count, float reach, params Color[] colors) => Emit(
        new Particles(Folder + "drop")
        {
            Burst = count, Life = (0.35f, 0.55f), Speed = (reach * 3, reach * 6), Drag = 6, Radius = 14, Gravity = 260,
            FacesAlong = true, Size = (16, 30), EndScale = 0.3f, Colors = colors,
        },
        "drops");

    /// <summary>Puffs that roll outward and drift up.</summary>
    public static Node Smoke(int count, float reach, float size, Color color, float delay = 0) => Emit(new Particles(Puff)
    {
        Burst = count, Delay = delay, Life = (0.45f, 0.8f), Speed = (reach * 2.5f, reach * 5), Drag = 5, Gravity = -70,
        Size = (size * 0.8f, size * 1.3f), EndScale = 0.1f, Spin = (-60, 60), FadeOut = 0.15f, Colors = [color],
    });

    /// <summary>What something in flight leaves behind it.</summary>
    public static Node Trail(string picture, float rate, float size, params Color[] colors) => Emit(new Particles(picture)
    {
        Rate = rate, Loops = true, Trails = true, Life = (0.25f, 0.45f), Speed = (5, 45), Size = (size * 0.6f, size), EndScale = 0.1f,
        Colors = colors,
    });

    /// <summary>A pool of shadow, which lifts what is drawn over it off the busy board.</summary>
    public static Node Shade(float size) => Soft(Glow, size, "shade").Tinted(Color.Hex(0x120d33, 0.85f));

    /// <summary>Turns steadily, once in <paramref name="period"/> seconds; clockwise if that is negative.</summary>
    public static Node Spinning(this Node node, float period) =>
        node.Playing(new Clip("spin", Math.Abs(period), loops: true)
            .Rotate("", (0, 0), (Math.Abs(period), 360 * Math.Sign(period), Ease.Linear)));

    public static Node Playing(this Node node, params Clip[] clips) => node.With(new Animator(clips));

    /// <summary>Makes the node's picture add its light to what is behind it.</summary>
    public static Node Lit(this Node node)
    {
        node.Get<Graphic>().Additive = true;
        return node;
    }

    /// <summary>Holds an emitter back.</summary>
    public static Node Delayed(this Node node, float seconds)
    {
        node.Get<Particles>().Delay = seconds;
        return node;
    }
}
