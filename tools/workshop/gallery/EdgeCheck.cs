namespace Larkspur.Workshop;

/// <summary>Finds a badge or an icon of a button that sticks out past the edge of the screen, while its button is on it.</summary>
public static class EdgeCheck
{
    /// <summary>In canvas units: how far a picture's opaque part may reach past the edge, for an outline or a shadow.</summary>
    private const float Slack = 2;

    /// <summary>In square canvas units: a control larger than this is a page that a tap anywhere turns, whose pictures may run off it.</summary>
    private const float LargestControl = 320 * 320;

    public static IEnumerable<string> Faults(string shot)
    {
        var screen = new Rect(-Screen.CanvasSize / 2, Screen.CanvasSize);
        var inner = new Rect(screen.Min - new Vector2(Slack), screen.Size + new Vector2(2 * Slack));
        return
            from node in Scenes.AllNodes()
            where node.IsShown && node.GetOrNull<Image>() is { IsRunning: true, Additive: false }
            let button = Control(node)
            where button != null && button.WorldRect.Width * button.WorldRect.Height < LargestControl
                && button.WorldRect.Within(screen) == button.WorldRect
            let rect = OverlapCheck.Clipped(node, node.WorldRect)
            where rect.Within(inner) != rect && node.Get<Image>().OpaqueShare(Outside(rect, screen)) > 0
            select $"{shot}: the screen's edge cuts {node.Path}";
    }

    /// <summary>The nearest control above the node, not the node itself: a button that is its own picture is placed whole.</summary>
    private static Node? Control(Node node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.GetOrNull<Button>() != null)
                return above;
        }
        return null;
    }

    /// <summary>The widest strip of the rectangle that lies beyond one edge of the screen.</summary>
    private static Rect Outside(Rect rect, Rect screen)
    {
        Rect[] strips =
        [
            new(rect.Min, new Vector2(Math.Max(0, screen.Min.X - rect.Min.X), rect.Height)),
            new(new Vector2(screen.Max.X, rect.Min.Y), new Vector2(Math.Max(0, rect.Max.X - screen.Max.X), rect.Height)),
            new(rect.Min, new Vector2(rect.Width, Math.Max(0, screen.Min.Y - rect.Min.Y))),
            new(new Vector2(rect.Min.X, screen.Max.Y), new Vector2(rect.Width, Math.Max(0, rect.Max.Y - screen.Max.Y))),
        ];
        return strips.MaxBy(strip => strip.Width * strip.Height);
    }
}
