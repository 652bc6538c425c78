/*
 * Instantiates, on the scenes' canvas, the template that Build supplies under the same path, and
 * hands the caller the node to destroy later.
 */
namespace Larkspur.Game;

/// <summary>Blocks the screen while a service is at work. Whoever shows it destroys it.</summary>
public static class BusyPanel
{
    private const string TemplatePath = "Prefabs/buyLoad";

    public static Node Show() => Resources.Instantiate(TemplatePath, Scenes.Canvas);

    [Template(TemplatePath)]
    private static Node Build()
    {
        var panel = Image.Solid("panel", Color.Black.WithAlpha(0.6f)).TakingHits();
        var spinner = panel.Add(Image.Create("spinner", "loading/spinner"));
        return panel.With(new Spin(spinner));
    }

    private sealed class Spin(Node spinner) : Component
    {
        /// <summary>
        /// Each incremental loop turns on from where the last ended, and linear easing keeps the
        /// speed even across the join.
        /// </summary>
        protected override void Start() => spinner.RotateBy(360, 1.6f).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Incremental);
    }
}
