/*
 * Creates a node that plays one tool's clip at a given place. The tool's name must match both a
 * picture and a clip in Build. Play neither waits nor cleans up: GameControl destroys the node it
 * gets back.
 */
namespace Larkspur.Game;

/// <summary>A tool at work over the board. Each of its three clips shows the picture of the same name.</summary>
public static class ToolAnimation
{
    private const string Template = "m3game/effect/tool/toolSpine";

    public static Node Play(Node parent, string tool, Vector2 position)
    {
        var node = Resources.Instantiate(Template, parent).At(position);
        // The template starts with the hammer visible, so the pictures are switched for each tool.
        foreach (var picture in node.Children)
            picture.Active = picture.Name == tool;
        node.Get<Animator>().Play(tool, loop: false);
        return node;
    }

    /// <summary>
    /// The clip lengths of 0.7, 1 and 1.3 seconds equal the delays after which GameControl destroys
    /// the nodes, so change them together.
    /// </summary>
    [Template(Template)]
    public static Node Build() => Kit.Group(
        "toolSpine",
        Kit.Picture("hammer", "level/hammer", 210).Pivoted(new Vector2(0.5f, 0.1f)).At(100, 34),
        Kit.Picture("cross", "level/cross", 140).Hidden(),
        Kit.Picture("windmill", "level/pinwheel").Hidden()).With(new Animator(
        new Clip("hammer", 0.7f).Rotate("hammer", (0, 20), (0.45f, -24), (0.52f, -26), (0.68f, 84, Ease.InQuad)),
        new Clip("cross", 1)
            .Scale("cross", (0, 0.2f), (0.25f, 1, Ease.OutBack), (0.7f, 0.85f), (1, 1.7f))
            .Rotate("cross", (0, 90), (0.3f, 0, Ease.OutQuad))
            .Alpha("cross", (0.75f, 1), (1, 0)),
        new Clip("windmill", 1.3f).Rotate("windmill", (0, 0), (1.3f, -1080)).Scale("windmill", (1.05f, 1), (1.3f, 0, Ease.InBack))));
}
