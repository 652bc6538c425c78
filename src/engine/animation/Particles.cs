namespace Larkspur.Engine;

/// <summary>
/// An emitter, drawn in one batch. A particle is a pure function of its number and its age, so nothing is simulated between frames
/// and the game's random numbers are left alone. Particles are born all over the node's rectangle.
/// </summary>
public sealed class Particles(string picture) : Graphic
{
    private static readonly Quad.Corners WholePicture = new(Vector2.UnitY, Vector2.One, Vector2.UnitX, Vector2.Zero);
    private static uint emitters;

    private uint seed;
    private double startedAt = double.PositiveInfinity;
    private double stoppedAt = double.PositiveInfinity;
    [NotCopied] private Trail? trail;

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
    private int MostAlive => Loops ? Burst * (int)(Life.Max / Duration + 1) + (int)(Rate * Life.Max) + 2 : PerRound;

    public void Play()
    {
        (seed, trail) = (++emitters, null);
        (startedAt, stoppedAt) = (Time.Now, double.PositiveInfinity);
    }

    /// <summary>Lets out no more. Those in the air live on.</summary>
    public void Stop() => stoppedAt = Time.Now;

    /// <summary>The particles that can be seen now: where they are and half their width, in world units, and their tints. Trails are
    /// not followed.</summary>
    public List<(Vector2 Position, float Radius, Color Tint)> Alive()
    {
        var time = Time.Now - startedAt - Delay;
        var alive = new List<(Vector2, float, Color)>();
        if (!Node.IsShown || time < 0 || PerRound == 0 || !Loops && time > Duration + Life.Max)
            return alive;
        var born = CountBorn(Math.Min(time, stoppedAt - startedAt - Delay));
        for (var number = Math.Max(0, born - MostAlive); number < born; number++)
        {
            if (Place((uint)number, (float)(time - BirthTime(number)), Vector2.Zero) is var (placement, tint) && tint.A > 0.1f)
                alive.Add((Node.ToWorld(placement.Translation), new Vector2(placement.M11, placement.M12).Length() / 2 * Node.WorldScale.X, tint));
        }
        return alive;
    }

    internal override void Draw(Painter painter, Texture texture)
    {
        var time = Time.Now - startedAt - Delay;
        if (time < 0 || PerRound == 0 || !Loops && time > Duration + Life.Max)
            return;

        var born = CountBorn(Math.Min(time, stoppedAt - startedAt - Delay));
        var first = Math.Max(0, born - MostAlive);
        Matrix3x2.Invert(painter.World, out var toLocal);
        if (Trails)
            FollowEmitter(painter.World.Translation, time, first, born);

        var shape = new Vector2(0.5f, 0.5f * ShownSprite.Size.Y / ShownSprite.Size.X);
        for (var number = first; number < born; number++)
        {
            var origin = Trails ? Vector2.Transform(trail!.Origins[number % trail.Origins.Length], toLocal) : Vector2.Zero;
            if (Place((uint)number, (float)(time - BirthTime(number)), origin) is var (placement, tint))
                painter.Draw(this, texture, new Quad.Corners(new Rect(-shape, 2 * shape)).Transformed(placement), WholePicture, tint);
        }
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

    /// <summary>Notes where on its way since the last frame the emitter let out each new particle.</summary>
    private void FollowEmitter(Vector2 origin, double time, long first, long born)
    {
        var last = trail ?? new Trail(new Vector2[MostAlive], 0, origin, time);
        for (var number = Math.Max(first, last.Born); number < born; number++)
        {
            var behind = (float)Math.Min(1, (time - BirthTime(number)) / Math.Max(1e-3, time - last.Time));
            last.Origins[number % last.Origins.Length] = Vector2.Lerp(origin, last.Origin, behind);
        }
        trail = new Trail(last.Origins, born, origin, time);
    }

    private (Matrix3x2 Placement, Color Tint)? Place(uint number, float age, Vector2 origin)
    {
        var share = age / Life.At(Chance(number, 0));
        if (share is < 0 or >= 1)
            return null;

        var angle = float.DegreesToRadians(Angle.At(Chance(number, 1)));
        var travelled = Speed.At(Chance(number, 2)) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age) + Radius.At(Chance(number, 3));
        var position = origin + Node.Rect.Min + Node.Size * new Vector2(Chance(number, 4), Chance(number, 5))
            + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * travelled - Vector2.UnitY * (Gravity * age * age / 2);
        var scale = Size.At(Chance(number, 6)) * float.Lerp(1, EndScale, share);
        var turn = FacesAlong ? angle : float.DegreesToRadians(Rotation.At(Chance(number, 7)) + Spin.At(Chance(number, 8)) * age);
        var alpha = Math.Min(FadeIn > 0 ? share / FadeIn : 1, FadeOut > 0 ? (1 - share) / FadeOut : 1);
        var tint = Colors.Length == 0 ? Color.White : Colors[(int)(Chance(number, 9) * Colors.Length)];

        return (
            Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(position),
            new Color(tint.R * Color.R, tint.G * Color.G, tint.B * Color.B, tint.A * Color.A * Math.Min(1, alpha)));
    }

    /// <summary>A fixed number from 0 up to 1 for one trait of one particle.</summary>
    private float Chance(uint number, uint trait)
    {
        var hash = seed * 0x9E3779B9 + number * 0x85EBCA6B + trait * 0xC2B2AE35;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return ((hash ^ hash >> 16) >> 8) / (float)(1 << 24);
    }

    private sealed record Trail(Vector2[] Origins, long Born, Vector2 Origin, double Time);
}
