namespace Larkspur.Workshop;

/// <summary>Finds hints whose lark sits on a button or a counter and hides it.</summary>
public static class HintCheck
{
    /// <summary>In square canvas units: a control larger than this is a screen or a board, over which a hint is meant to stand.</summary>
    private const float LargestControl = 320 * 320;

    /// <summary>The share of the smaller of the two that the lark may overlap, as its outline is round.</summary>
    private const float Allowed = 0.12f;

    public static IEnumerable<string> Faults(string shot) =>
        from guide in Scenes.AllNodes().Select(node => node.GetOrNull<Guide>()).OfType<Guide>()
        where guide._guideImage.Node.IsShown
        let lark = guide._guideImage.Node.WorldRect
        from control in Scenes.AllNodes()
        where control.IsShown && control.GetOrNull<Button>() != null
        let area = Area(control.WorldRect)
        where area is > 0 and < LargestControl && Area(lark.Within(control.WorldRect)) > Allowed * Math.Min(area, Area(lark))
        select $"{shot}: the hint's lark covers {control.Path}";

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
