namespace Larkspur.Game;

/// <summary>The button of one brush in the editor's left panel. The one in use is lit.</summary>
public sealed class BrushTile : Component
{
    public ObjectType Category { get; init; }

    /// <summary>The cell code or the portal type; 0 for a palette category.</summary>
    public int Variant { get; init; }

    public string Caption => LanguageMgr.Text(CaptionKey(Node.Name));

    /// <summary>What the brush paints, in a sentence.</summary>
    public string Hint => LanguageMgr.Text("editor_hint_" + Node.Name);

    public static Node Build(string name, Sprite picture, ObjectType category, int variant) =>
        Kit.Picture(name, "editor/tile").Sized(64, 68).With(new BrushTile { Category = category, Variant = variant }).Holding(
            Kit.Picture("lit", "editor/tile_chosen").Sized(70, 74).Hidden(),
            Kit.Picture("icon", picture.Path, 38).At(0, 10),
            Kit.Label("Text", CaptionKey(name), 13, 48).At(0, -18));

    public void Light(bool lit) => Node.Child("lit").Active = lit;

    private static string CaptionKey(string name) => "editor_brush_" + name;
}
