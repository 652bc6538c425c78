using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>
/// An emitter, drawn in one batch. A particle is a pure function of its number and its age, so nothing is simulated between frames
/// and the game's random numbers are left alone. Particles are born all over the node's rectangle.
/// </summary>
public sealed class Particles(string picture) : Graphic
{
    private static uint emitters;

    private uint seed;
    private double startedAt = double.PositiveInfinity;
    private double stoppedAt = double.PositiveInfinity;
    [NotCopied] private Batch? batch;

    public string Picture { get; set; } = picture;

    /// <summary>Particles let out at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second throughout each round.</summary>
    public float Rate { get; set; }

    /// <summary>The length of a round in seconds.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }
    public float Delay { get; set; }
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    public bool Trails { get; set; }

    public Between Life { get; set; } = 0.6f;
    public Between Speed { get; set; }

    /// <summary>The direction of flight in degrees: 0 is right, 90 up.</summary>
    public Between Angle { get; set; } = (0, 360);

    /// <summary>How far out along its direction a particle starts.</summary>
    public Between Radius { get; set; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; set; } = 20;

    /// <summary>The width at death as a multiple of that at birth.</summary>
    public float EndScale { get; set; } = 1;

    public Between Rotation { get; set; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Whether a particle's right side points along its direction of flight, in place of <see cref="Rotation"/>.</summary>
    public bool FacesAlong { get; set; }

    /// <summary>Downward pull in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public float FadeIn { get; set; }
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Tints to pick from. With none, all take the emitter's colour.</summary>
    public Color[] Colors { get; set; } = [];

    internal override Sprite ShownSprite => Resources.Sprite(Picture);

    private int PerRound => Burst + (int)(Rate * Duration);

    public void Play()
    {
        (seed, batch) = (++emitters, null);
        (startedAt, stoppedAt) = (Time.Now, double.PositiveInfinity);
    }

    /// <summary>Lets out no more. Those in the air live on.</summary>
    public void Stop() => stoppedAt = Time.Now;

    internal override void Draw(Painter painter)
    {
        var time = Time.Now - startedAt - Delay;
        if (time < 0 || PerRound == 0 || !Loops && time > Duration + Life.Max || painter.ImageOf(this) is not { } image)
            return;

        var origin = Vector2.Transform(Vector2.Zero, painter.World);
        batch ??= new Batch(Loops ? Burst * (int)(Life.Max / Duration + 1) + (int)(Rate * Life.Max) + 2 : PerRound, origin, time);
        Matrix3x2.Invert(painter.World, out var toLocal);
        var born = CountBorn(Math.Min(time, stoppedAt - startedAt - Delay));

        // A slot without a live particle draws an empty rectangle. Scaled to nothing, it would end Skia's raster batch early.
        Array.Clear(batch.Sources);
        Array.Fill(batch.Placements, SKRotationScaleMatrix.Identity);
        for (var number = Math.Max(0, born - batch.Capacity); number < born; number++)
        {
            var slot = (int)(number % batch.Capacity);
            var age = (float)(time - BirthTime(number));
            if (number >= batch.Born)
                batch.Origins[slot] = Vector2.Lerp(origin, batch.LastOrigin, Math.Min(1, age / (float)Math.Max(1e-3, time - batch.LastTime)));
            Place(slot, (uint)number, age, Trails ? Vector2.Transform(batch.Origins[slot], toLocal) : Vector2.Zero, image);
        }
        (batch.Born, batch.LastOrigin, batch.LastTime) = (born, origin, time);
        painter.Canvas.DrawAtlas(image, batch.Sources, batch.Placements, batch.Tints, SKBlendMode.Modulate, Painter.Smooth, painter.PaintFor(this));
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    private long CountBorn(double time)
    {
        var rounds = Loops ? (long)(time / Duration) : 0;
        return time < 0 ? 0 : rounds * PerRound + Math.Min(PerRound, Burst + (long)Math.Ceiling((time - rounds * Duration) * Rate));
    }

    private double BirthTime(long number)
    {
        var (round, index) = Math.DivRem(number, PerRound);
        return round * (double)Duration + (index < Burst ? 0 : (index - Burst) / Rate);
    }

    private void Place(int slot, uint number, float age, Vector2 origin, SKImage image)
    {
        var share = age / Life.At(Chance(number, 0));
        if (share is < 0 or >= 1)
            return;

        var angle = float.DegreesToRadians(Angle.At(Chance(number, 1)));
        var travelled = Speed.At(Chance(number, 2)) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age) + Radius.At(Chance(number, 3));
        var position = origin + Node.Rect.Min + Node.Size * new Vector2(Chance(number, 4), Chance(number, 5))
            + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * travelled - Vector2.UnitY * (Gravity * age * age / 2);
        var scale = Size.At(Chance(number, 6)) * float.Lerp(1, EndScale, share) / image.Width;
        var turn = FacesAlong ? angle : float.DegreesToRadians(Rotation.At(Chance(number, 7)) + Spin.At(Chance(number, 8)) * age);
        var alpha = Math.Min(FadeIn > 0 ? share / FadeIn : 1, FadeOut > 0 ? (1 - share) / FadeOut : 1);
        var tint = Colors.Length == 0 ? Color.White : Colors[(int)(Chance(number, 9) * Colors.Length)];

        batch!.Sources[slot] = new SKRect(0, 0, image.Width, image.Height);
        batch.Placements[slot] = SKRotationScaleMatrix.Create(scale, -turn, position.X, -position.Y, image.Width / 2f, image.Height / 2f);
        batch.Tints[slot] = Painter.ToSkia(tint.WithAlpha(tint.A * Math.Min(1, alpha)));
    }

    /// <summary>A fixed number from 0 up to 1 for one trait of one particle.</summary>
    private float Chance(uint number, uint trait)
    {
        var hash = seed * 0x9E3779B9 + number * 0x85EBCA6B + trait * 0xC2B2AE35;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return ((hash ^ hash >> 16) >> 8) / (float)(1 << 24);
    }

    private sealed class Batch(int capacity, Vector2 origin, double time)
    {
        public int Capacity => Sources.Length;
        public SKRect[] Sources { get; } = new SKRect[capacity];
        public SKRotationScaleMatrix[] Placements { get; } = new SKRotationScaleMatrix[capacity];
        public SKColor[] Tints { get; } = new SKColor[capacity];
        public Vector2[] Origins { get; } = new Vector2[capacity];
        public long Born { get; set; }
        public Vector2 LastOrigin { get; set; } = origin;
        public double LastTime { get; set; } = time;
    }
}
