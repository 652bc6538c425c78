/*
 * Builds the node tree of a blank board piece and holds the pictures and clips it uses. Build
 * fills the component's fields, and an Init method must then give the piece its cell and look.
 * Later calls swap sprites and play clips by name, so a clip renamed here must be renamed in its
 * callers too.
 */
namespace Larkspur.Game;

public sealed partial class BaseBox
{
    /// <summary>The pictures of the festival tokens: summer, Halloween, Christmas.</summary>
    public static readonly string[] Tokens = ["m3game/festival/bear", "ui/icons/coin_halloween", "ui/icons/coin_christmas"];

    /// <summary>
    /// The second argument of Range is a count, which ends the list at Last only while First is 1.
    /// InitColor relies on the same base: colour 3 reads boxSps[2], which is box3.
    /// </summary>
    private static readonly string[] ColorPictures =
        [.. Enumerable.Range(PieceColor.First, PieceColor.Last).Select(color => $"{Pictures}box{color}")];

    // Clips hold no state, so all pieces share them.
    private static readonly Clip[] Clips =
    [
        new Clip("line_row", 1.1f, loops: true)
            .MoveX("", (0, 0), (0.35f, -3), (0.55f, 4, Ease.OutQuad), (1.1f, 0))
            .ScaleX("", (0, 1), (0.35f, 0.94f), (0.55f, 1.05f), (1.1f, 1)),
        new Clip("line_col", 1.1f, loops: true)
            .MoveY("", (0, 0), (0.35f, -3), (0.55f, 4, Ease.OutQuad), (1.1f, 0))
            .ScaleY("", (0, 1), (0.35f, 0.94f), (0.55f, 1.05f), (1.1f, 1)),
        new Clip("color_idle", 1.8f, loops: true)
            .Scale("", (0, 1), (0.45f, 1.08f), (0.9f, 1), (1.35f, 1.08f), (1.8f, 1))
            .Rotate("", (0, -7), (0.9f, 7), (1.8f, -7)),
        new Clip("color_share", 0.18f, loops: true).Rotate("", (0, -7), (0.09f, 7), (0.18f, -7)),
        new Clip("will_bomb", 0.3f, loops: true).Scale("", (0, 1), (0.1f, 1.18f), (0.3f, 1)),
        new Clip("land", 0.26f)
            .ScaleX("", (0, 1), (0.06f, 1.1f, Ease.OutQuad), (0.17f, 0.97f), (0.26f, 1))
            .ScaleY("", (0, 1), (0.06f, 0.86f, Ease.OutQuad), (0.17f, 1.04f), (0.26f, 1)),
    ];

    private static readonly Clip HaloPulse = new Clip("pulse", 1.8f, loops: true).Scale("", (0, 0.9f), (0.9f, 1.06f), (1.8f, 0.9f));

    [Template("m3game/baseBox")]
    public static Node Build()
    {
        var root = new Node("piece").Sized(GameControl.CellSize, GameControl.CellSize);
        var piece = root.AddComponent<BaseBox>();
        piece.boxSps = Resources.Sprites(ColorPictures);
        piece.actives = Resources.Sprites(Tokens);
        var texture = root.Add(Image.Create("texture", piece.boxSps[0]).With(new Animator(Clips) { PlaysWhenShown = false }));
        piece.m_texture = texture.Get<Image>();
        piece.m_rubber = root.Add(Image.Create("overlay", Pictures + "bubble1").Hidden()).Get<Image>();
        // The token hangs under the picture, so it moves and scales with the picture's clips.
        // SetFestivalImage keeps this first sprite unless Christmas or Halloween is on.
        piece.festivalObj = texture.Add(Image.Create("token", piece.actives[0]).Sized(38, 38).At(22, -22).Hidden());
        return root;
    }

    /// <summary>
    /// ShineWith calls this once per piece and adds the halo beside the picture, whose clips
    /// therefore leave it alone.
    /// </summary>
    private static Node BuildHalo() => Image.Create("halo", Fx.Folder + "halo").Playing(HaloPulse);
}
