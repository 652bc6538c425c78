/*
 * Lists the store's pictures, groups them by the first part of their path and cuts each group into
 * sheets of up to fifty. No scene is loaded: a sheet is built directly on the empty canvas.
 */
namespace Larkspur.Workshop;

/// <summary>Contact sheets of all pictures, folder by folder.</summary>
internal sealed class SpriteSheets : IGallerySection
{
    private const int Columns = 10;
    /// <summary>
    /// A folder of 120 pictures gives sheets 01 and 02 with 50 each and 03 with 20.
    /// </summary>
    private const int PerSheet = Columns * 5;

    public IEnumerable<Shot> Shots() =>
        from path in App.Current.Store.ListPictures()
        group path by path.Split('/')[0] into folder
        from sheet in folder.Chunk(PerSheet).Index()
        select new Shot($"sprites/{folder.Key}-{sheet.Index + 1:00}", game => Show(game, sheet.Item))
        {
            Options = options => options with { Width = 1920, Height = 1080 },
            IsScreen = false,
        };

    private static void Show(HeadlessGame game, string[] paths)
    {
        // Added first, so that it lies behind the grid.
        Scenes.Canvas.Add(Image.Solid("paper", Color.Hex(0x8fa3b8)));
        Scenes.Canvas.Add(new Node("sheet").Anchored(Anchor.TopLeft).Pivoted(Anchor.TopLeft))
            .With(new LayoutGroup { Columns = Columns, CellSize = new Vector2(128, 144), Align = Anchor.TopLeft })
            .Holding(paths.Select(Cell));
        game.Step();
    }

    private static Node Cell(string path)
    {
        var picture = Image.Create("picture", path).At(0, 12);
        // Shrinks but never enlarges: 224 by 56 is scaled by 0.5 to 112 by 28, while 40 by 40
        // keeps its size.
        picture.SetScale(Math.Min(1, 112 / Math.Max(picture.Size.X, picture.Size.Y)));
        var caption = string.Join('/', path.Split('/').Skip(1));
        var style = new TextStyle { FontSize = 11, Bold = false, SmallestShare = 0.1f };
        return new Node(path).Holding(picture, Text.Create("caption", caption, style, Color.Black).Sized(122, 16).At(0, -58));
    }
}
