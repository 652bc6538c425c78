namespace Larkspur.Workshop;

/// <summary>Finds pale particles that linger over a number, whose white digits they make unreadable.</summary>
public static class SparkleCheck
{
    /// <summary>Above this in each channel, picture and tint together, or drawn additively, a particle is too pale to stand out against
    /// white.</summary>
    private const float Pale = 0.75f;

    /// <summary>In seconds: how often the check looks.</summary>
    private const float Look = 0.05f;

    /// <summary>Looks in which a particle must be over the number: a spark that only flies past does no harm.</summary>
    private const int Lingering = 4;

    /// <summary>Watches the screen for some seconds of its time. Sparkles come and go at random, so the longer, the surer.</summary>
    public static IEnumerable<string> Faults(HeadlessGame game, string shot, float seconds = 1.2f)
    {
        var seen = new Dictionary<(Node Emitter, Node Number), int>();
        for (var time = 0f; time < seconds; time += Look)
        {
            foreach (var pair in Covered())
                seen[pair] = seen.GetValueOrDefault(pair) + 1;
            game.Wait(Look);
        }
        return seen.Where(pair => pair.Value >= Lingering)
            .Select(pair => $"{shot}: the particles of {pair.Key.Emitter.Path} linger over the number at {pair.Key.Number.Path}");
    }

    /// <summary>Each emitter with a pale particle over a number drawn before it, and so beneath it.</summary>
    private static IEnumerable<(Node, Node)> Covered()
    {
        var nodes = Scenes.AllNodes();
        var screen = new Rect(-Screen.CanvasSize / 2, Screen.CanvasSize);
        var numbers = new List<(Text Text, Rect Box)>();
        foreach (var node in nodes.Where(node => node.IsShown))
        {
            // What a veil or a screen covers is not what the player reads now.
            if (node.GetOrNull<Image>() != null && node.WorldRect.Within(screen) == screen)
                numbers.Clear();
            if (node.GetOrNull<Text>() is { IsRunning: true } text && text.Value.Any(char.IsAsciiDigit))
                numbers.Add((text, GlyphBox(text)));
            if (node.GetOrNull<Particles>() is not { } emitter)
                continue;
            var picture = Resources.Sprite(emitter.Picture)?.MeanColor() ?? Color.Clear;
            // Confetti that can fly over half the screen celebrates the whole screen, and leaves no number hidden for long.
            if (Reach(emitter) > screen.Width / 2)
                continue;
            var pale = emitter.Alive().Where(particle => emitter.Additive || IsPale(particle.Tint, picture)).ToList();
            foreach (var (number, box) in numbers)
            {
                if (pale.Exists(particle => Reaches(box, particle.Position, particle.Radius)))
                    yield return (node, number.Node);
            }
        }
    }

    /// <summary>The widest that the emitter's particles can spread, in world units.</summary>
    private static float Reach(Particles emitter)
    {
        var flight = emitter.Speed.Max * (emitter.Drag > 0 ? 1 / emitter.Drag : emitter.Life.Max) + emitter.Radius.Max;
        return (emitter.Node.Size.X + 2 * flight) * emitter.Node.WorldScale.X;
    }

    /// <summary>Whether a particle's middle half lies over the box.</summary>
    private static bool Reaches(Rect box, Vector2 centre, float radius)
    {
        var nearest = Vector2.Clamp(centre, box.Min, box.Max);
        return Vector2.Distance(nearest, centre) < radius / 2;
    }

    private static bool IsPale(Color tint, Color picture) =>
        Math.Min(tint.R * picture.R, Math.Min(tint.G * picture.G, tint.B * picture.B)) > Pale;

    /// <summary>The world rectangle of the text itself, which is centred in its node.</summary>
    private static Rect GlyphBox(Text text)
    {
        var size = text.MeasuredSize * text.Node.WorldScale;
        return new Rect(text.Node.WorldRect.Center - size / 2, size);
    }
}
