/*
 * Builds the editor's screen and hands its controls to the component. Build loads the sprites,
 * then calls one method for each area of the screen. Those methods store their controls in fields
 * that the rest of the class reads, many of them through out parameters. The brush tiles gather in
 * the tiles list, and clicks on tiles and buttons pass through Audibly to the commands.
 */
using static Larkspur.Game.EditorKit;

namespace Larkspur.Game;

// The brushes stand on the left, the level's numbers and its file on the right, and the board takes what room is left between them.
// Within a panel, a row is placed by its distance from the top.
public sealed partial class EditerScene
{
    /// <summary>
    /// The layout is 720 units high on any screen and is scaled as a whole; only its width follows
    /// the canvas.
    /// </summary>
    private const float LayoutHeight = 720, HintHeight = 52;
    private const string Pieces = "m3game/box/";

    /// <summary>A little under a cell, so that neighbours and the layers beneath stay in sight.</summary>
    private const float MarkerSize = 72;

    /// <summary>
    /// The sprites have to be set before the areas are built, since BuildBrushes picks from
    /// boardSps and tpSps by index. For the same reason the order of the sprites must not change on
    /// its own.
    /// </summary>
    [Scene(SceneNames.Editor, "editor", "m3game/box")]
    public static void Build(Node canvas)
    {
        var editor = new EditerScene
        {
            boardSps = Resources.Sprites("editor/cell_open", "editor/cell_gap", "editor/cell_spawner", "editor/cell_wall"),
            tpSps = Resources.Sprites("editor/entrance", "editor/exit", "m3game/hole/pond"),
            setupSps = Resources.Sprites("editor/pencil"),
            deleteSp = Resources.Sprite("editor/erase"),
            deleteSp2 = Resources.Sprite("editor/erase_on"),
        };
        // Dividing by the factor makes up for the scaling of the root: a CanvasWidth of 1920 and a
        // Factor of 1.5 give a layout 1280 wide.
        var size = new Vector2(Screen.CanvasWidth / ScreenFit.Factor, LayoutHeight);
        // The 8 is a margin of 4 at the outer edge of each panel. A layout 1280 wide leaves 1280 -
        // 632 - 8 = 640 for the board.
        var middle = size.X - 2 * PanelWidth - 8;
        var root = new Node("editor") { Size = size }.Scaled(ScreenFit.Factor).With(editor).Holding(
            editor.BuildBoard().Sized(middle, size.Y - HintHeight).At(6, HintHeight / 2 + 4),
            editor.BuildWelcome().At(0, 10),
            editor.BuildHint(Math.Min(middle - 8, 760)).Anchored(Anchor.Bottom).At(0, HintHeight / 2 + 4),
            editor.BuildBrushes().Anchored(Anchor.Left).At(PanelWidth / 2 + 4, 0),
            editor.BuildLevel().Anchored(Anchor.Right).At(-PanelWidth / 2 - 4, 0));

        var garden = Kit.Picture("bg", "m3game/garden");
        // The larger ratio makes the picture cover the canvas. For a picture of 1000 by 800 on a
        // canvas of 1920 by 1080 the ratios are 1.92 and 1.35; 1.92 gives 1920 by 1536, while 1.35
        // would leave the sides bare. The garden is outside the scaled root, so it is measured in
        // canvas units.
        garden.Size *= Math.Max(Screen.CanvasSize.X / garden.Size.X, Screen.CanvasSize.Y / garden.Size.Y);
        canvas.Holding(garden, Image.Solid("dusk", Palette.Veil.WithAlpha(0.5f)), root);
    }

    private Node BuildBoard()
    {
        // Has to exist before the first Layer call, which adds to it. Tuples are evaluated from
        // left to right, so the layers are added in the order written, from ground to cells.
        board = new Node("board");
        mapGround = Layer("ground").AddComponent<MapGround>();
        (rulers, boardLayer, grassLayer, floorLayer) = (Layer("rulers"), Layer("codes"), Layer("grass"), Layer("floors"));
        (boxLayer, obstacleLayer, paoLayer, cageLayer) = (Layer("pieces"), Layer("obstacles"), Layer("covers"), Layer("cages"));
        (tpLayer, gameRoot) = (Layer("portals"), Layer("cells"));
        return board;

        Node Layer(string name) => board.Add(new Node(name));
    }

    private Node BuildWelcome() => welcome = Kit.Frame("welcome", 540, 420).Holding(
        Kit.Heading("title", "editor_title", 420, RibbonColor.Violet).Anchored(Anchor.Top).At(0, -20),
        Kit.Picture("pencil", "editor/pencil", 96).At(0, 86).Bobbing(),
        Kit.Label("Text", "editor_welcome", 25, 430, 180).At(0, -64));

    /// <summary>
    /// The pill takes the whole room and the text 36 less, which leaves 18 at either end. The text
    /// starts empty, and brushHint keeps hold of it.
    /// </summary>
    private Node BuildHint(float room)
    {
        var hint = Text.Create("Text", "", new TextStyle { FontSize = 19 }, Color.White).Sized(room - 36, 0).At(0, 1);
        brushHint = hint.Get<Text>();
        return Kit.Sliced("hint", "ui/pill_dark", room, 40, new Insets(22, 0)).Holding(hint);
    }

    /// <summary>
    /// A tile's name is also part of its text keys: "gap" leads to editor_brush_gap and
    /// editor_hint_gap, so a renamed tile needs texts under the new keys.
    /// </summary>
    private Node BuildBrushes()
    {
        var panel = SidePanel("brushes", "editor_brushes", RibbonColor.Teal);
        panel.Row(76, Heading("editor_cells"));
        // Four tiles of 64 with three gaps of 4 make 268, the whole inner width, so a fifth tile
        // would run over the margin.
        panel.Row(
            122,
            Cell("playable", GameControl.Playable),
            Cell("gap", GameControl.__Can_Fill_),
            Cell("spawner", GameControl.__Can_Create_),
            Cell("wall", GameControl.__Not_Fill_Create_));
        panel.Row(172, Heading("editor_things"));
        panel.Row(
            218,
            Thing("piece", ObjectType.BOX, "box1"),
            Thing("obstacle", ObjectType.OBSTACLE, "carton1"),
            Thing("floor", ObjectType.FLOOR, "sand2"),
            Thing("cage", ObjectType.CAGE, "cage2"));
        panel.Row(
            288,
            Thing("foam", ObjectType.PaoPao, "paopao3"),
            Thing("grass", ObjectType.GRASS, "brush/grass"),
            Thing("rubber", ObjectType.RUBBER, "ICE2"),
            Thing("ice", ObjectType.ICE, "obj_ice_3"));
        panel.Row(338, Heading("editor_portals"));
        panel.Row(
            384,
            Portal("entrance", ElementCode.PortalEntrance),
            Portal("exit", ElementCode.PortalExit),
            Portal("pond", ElementCode.DuckExit));
        panel.Row(434, Heading("editor_brush"));
        panel.Row(494, BuildPreview());
        panel.Row(564, Caption("editor_kind", 56), Choice("kind", 206, OnDropKind, out dropKind));
        panel.Row(606, Caption("editor_type", 56), Choice("type", 206, OnDropType, out dropType));
        panel.Row(648, Caption("editor_level", 56), Choice("level", 206, OnDropLevel, out dropLevel));
        return panel;

        // The cell codes are 0 or below, so the sign is turned to get an index: a code of -2 takes
        // the third sprite.
        Node Cell(string name, int code) => Tile(name, boardSps[-code], ObjectType.BORAD, code, () => SeletBorad(code));

        // Portal types index tpSps as they are, so they have to match the order of its three
        // sprites.
        Node Portal(string name, int type) => Tile(name, tpSps[type], ObjectType.TP, type, () => TpClick(type));

        Node Thing(string name, ObjectType category, string picture) =>
            Tile(name, Resources.Sprite(Pieces + picture), category, 0, () => SeletObjType((int)category));

        Node Tile(string name, Sprite picture, ObjectType category, int variant, Action choose)
        {
            tiles.Add(BrushTile.Build(name, picture, category, variant).Get<BrushTile>());
            // The tile is fetched back as the last entry, so this has to follow the Add directly.
            return tiles[^1].Node.Clickable(Audibly(choose));
        }
    }

    private Node BuildPreview()
    {
        var preview = Kit.Picture("brush", "editor/cell_open", MarkerSize)
            .Holding(Kit.Number("Text", "", 27, 0, Palette.Violet).At(23, 0).Hidden());
        var name = Kit.Label("name", "", 18, 106, 76).At(10, 0);
        var erase = Kit.Picture("erase", "editor/erase").At(98, 8).Clickable(Audibly(OnDeleteClick));
        (m_curImage, brushName, deleteBtn) = (preview.Get<Image>(), name.Get<Text>(), erase.Get<Image>());
        return Kit.Inset("preview", InnerWidth, 94).Holding(
            Kit.Picture("swatch", "editor/swatch").At(-88, 1).Holding(preview),
            name,
            erase,
            Kit.Label("eraseLabel", "editor_erase", 14, 52).At(96, -30));
    }

    private Node BuildLevel()
    {
        var panel = SidePanel("level", "editor_level", RibbonColor.Violet);
        panel.Add(Kit.CloseButton(Audibly(OnCloseClick)).Scaled(0.62f).At(-24, -28));
        panel.Row(76, Heading("editor_board"));
        panel.Row(100, Caption("editor_width", 66), Caption("editor_height", 66), new Node("space").Sized(128, 0));
        // The two sizes get no change handler, so picking one runs nothing; the button beside them
        // acts.
        panel.Row(
            130,
            Choice("width", 66, null, out dropMapRow),
            Choice("height", 66, null, out dropMapCol),
            Kit.Button("new", "editor_new", Audibly(OnNewBoardClick), ButtonColor.Teal, 128, 46));
        panel.Row(174, Caption("editor_moves", 66), Caption("editor_difficulty", 198));
        panel.Row(204, Field("moves", 66, "20", out moveInput), Choice("difficulty", 198, OnDropDifficulty, out dropDiff));
        panel.Row(248, Heading("editor_goals"));
        // Both goal lists are still empty here; InitTargetDrop fills them in Start, once the
        // palettes have been read.
        panel.Row(282, Choice("goal1", 198, null, out targetDrop_1), Field("count1", 66, "0", out targetInput_1));
        panel.Row(324, Choice("goal2", 198, null, out targetDrop_2), Field("count2", 66, "0", out targetInput_2));
        panel.Row(368, Heading("editor_weights"));
        BuildWeights(panel, 402);
        panel.Row(550, Heading("editor_file"));
        // The number starts blank, so saving and testing are refused until one is typed. It may
        // have four characters, where the other fields take three.
        panel.Row(
            588,
            Caption("editor_number", 62),
            Field("number", 72, "", out inputLevel, digits: 4),
            Command("open", OnOpenEvent, ButtonColor.Teal, 126, 46));
        panel.Row(644, Command("save", OnSaveEvent, ButtonColor.Green, 132, 54), Command("test", OnTestLevel, ButtonColor.Orange, 132, 54));

        foreach (var side in new[] { dropMapRow, dropMapCol })
        {
            // The + 1 keeps MaxSize itself in the list. An option's index is its size less
            // MinSize: with a MinSize of 3, size 9 would be option 6.
            side.SetOptions(Enumerable.Range(MinSize, GameControl.MaxSize - MinSize + 1).Select(size => size.ToString()));
            side.Show(width - MinSize);
        }
        // Counting from 0 makes an option's index equal to its grade, which OnDropDifficulty
        // relies on when it copies the index to difficulty.
        dropDiff.SetOptions(Enumerable.Range(0, DifficultyImage.Grades).Select(grade =>
            Option(LanguageMgr.Text("editor_difficulty" + grade), DifficultyImage.Pictures + grade)));
        return panel;

        // The name gives both the icon and the text key: "save" leads to editor/save and
        // editor_save.
        static Node Command(string name, Action run, ButtonColor color, float width, float height) =>
            Kit.IconButton(name, "editor/" + name, "editor_" + name, Audibly(run), color, width, height);
    }

    /// <summary>Two rows of four. A new level starts with five even colours.</summary>
    private void BuildWeights(Node panel, float top)
    {
        // A picture's place decides which colour is saved, as ToMapData adds the index to
        // PieceColor.First. Moving a picture would show a weight under the wrong colour.
        string[] pictures = ["box1", "box2", "box3", "box4", "box5", "box6", "box_qiu", "box_pingzi"];
        // Needed before the loop, whose Field calls write into it by index.
        creatorInputs = new TextInput[pictures.Length];
        // With top at 402, the pictures stand at 402 and 478, and the fields 37 below them at 439
        // and 515.
        foreach (var (row, colors) in Enumerable.Range(0, pictures.Length).Chunk(4).Index())
        {
            panel.Row(top + row * 76, [.. colors.Select(i => Kit.Picture("color", Pieces + pictures[i], 36).Sized(64, 36))]);
            // A blank weight is not a weight of 0: ToMapData leaves that colour out of the level
            // altogether.
            panel.Row(top + row * 76 + 37, [.. colors.Select(i => Field($"weight{i + 1}", 64, i < 5 ? "10" : "", out creatorInputs[i]))]);
        }
    }
}
