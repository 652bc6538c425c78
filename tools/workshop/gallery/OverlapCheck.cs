namespace Larkspur.Workshop;

/// <summary>Finds words that something else is drawn across: another text, or a small picture such as a badge or an icon.</summary>
public static class OverlapCheck
{
    /// <summary>The share of a text's letters that may lie under another thing, since a line of letters does not fill its rectangle.</summary>
    private const float Allowed = 0.12f;

    /// <summary>The share of a text's letters beyond which a picture hides it whole.</summary>
    private const float Hidden = 0.9f;

    /// <summary>In square canvas units: a picture larger than this is a panel or a screen, which covers a text on purpose.</summary>
    private const float LargestPicture = 320 * 320;

    /// <summary>Through a thing fainter than this, as a veil over a claimed reward, the letters still read.</summary>
    private const float Faint = 0.6f;

    public static IEnumerable<string> Faults(string shot)
    {
        var screen = new Rect(-Screen.CanvasSize / 2, Screen.CanvasSize);
        var nodes = Scenes.AllNodes();

        // The tutorial's hand points at a thing, and so lies on it and on its label.
        var hands = nodes.Select(node => node.GetOrNull<Guide>()?._handObj).OfType<Node>().ToList();
        var texts = new List<(Text Text, Rect Box)>();
        var found = new List<string>();
        foreach (var node in nodes.Where(node => node.IsShown))
        {
            // What a veil or a screen covers, however faint, is not what the player reads now; nor what lies under a layer that
            // catches every tap, as an open list does.
            var graphic = node.GetOrNull<Graphic>() is { IsRunning: true } running ? running : null;
            if ((graphic is Image or Dimmer || node.GetOrNull<Button>() != null) && node.WorldRect.Within(screen) == screen)
            {
                texts.Clear();
                continue;
            }
            if (graphic is not (Image or Text))
                continue;

            // A glow or a light is drawn over things to brighten them.
            if (graphic.Additive || SeenAlpha(graphic) < Faint || hands.Exists(hand => node.IsWithin(hand)))
                continue;
            var box = Clipped(node, graphic is Text text ? LetterBox(text) : node.WorldRect).Within(screen);
            if (Area(box) <= 0 || (graphic is Image && Area(box) > LargestPicture))
                continue;
            foreach (var (under, letters) in texts.ToList())
            {
                var part = letters.Within(box);
                var covered = Area(part) * (graphic is Image image ? image.OpaqueShare(part) : 1);

                // A panel that hides a text whole, as an open list does, is meant to; so is what is drawn on that panel.
                if (graphic is Image && covered >= Hidden * Area(letters))
                    texts.Remove((under, letters));
                else if (covered > Allowed * (graphic is Text ? Math.Min(Area(letters), Area(box)) : Area(letters)))
                    found.Add($"{shot}: {node.Path} is drawn over the text at {under.Node.Path}: {under.Value}");
            }
            if (graphic is Text { Value: var value } shown && !string.IsNullOrWhiteSpace(value))
                texts.Add((shown, box));
        }
        return found;
    }

    /// <summary>The world rectangle of the letters, placed in the text's node as its style aligns them.</summary>
    public static Rect LetterBox(Text text)
    {
        var rect = text.Node.WorldRect;
        var size = text.MeasuredSize * Vector2.Abs(text.Node.WorldScale);
        return new Rect(rect.Min + (rect.Size - size) * text.Style.Align, size);
    }

    /// <summary>The part of a box that the views which clip the node let through.</summary>
    internal static Rect Clipped(Node node, Rect box)
    {
        for (var view = node.Parent; view != null; view = view.Parent)
        {
            if (view.ClipsChildren)
                box = box.Within(view.WorldRect);
        }
        return box;
    }

    private static float SeenAlpha(Graphic graphic)
    {
        var alpha = graphic.Alpha;
        for (var node = graphic.Node; node != null; node = node.Parent)
            alpha *= node.Alpha;
        return alpha;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
