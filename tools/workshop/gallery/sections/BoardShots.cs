/*
 * Draws boards from text sketches and turns them into gallery pictures and motion strips. Shots
 * pairs names with actions that run later on a HeadlessGame. Start has Map turn a drawing into a
 * level, begins it and lets it settle, and an action may then open popups or set fields before its
 * picture. Strip entries set something moving with a swipe, a tool effect or a clear, then hand
 * the game to FrameStrip. Swipes count x from the left and y from the bottom, while drawings are
 * written top row first.
 */
namespace Larkspur.Workshop;

/// <summary>Boards that show every blocker and every joint of the ground, the banners, and frame strips of the effects.</summary>
internal sealed class BoardShots : IGallerySection
{
    private const int Level = HeadlessGame.PlainLevel;
    /// <summary>
    /// Swiping (2, 0) up lifts the 1 of the bottom row into 11422 and makes 11122. When those three
    /// 1s go, 342 drops in from the row above and gives 34222, so a second match follows by itself.
    /// A change to any of these digits can break the chain.
    /// </summary>
    private const string Cascade = "52415/45634/34253/11422/53145";
    /// <summary>
    /// Nine rows of nine cells with a slash between rows, 89 characters in all. Combine cuts this
    /// string by index, so it has to keep an odd width and height and one character per cell.
    /// </summary>
    private const string Open = "........./........./........./........./........./........./........./........./.........";

    /// <summary>
    /// Serves as the backdrop of five pictures, among them the goal banners and the notices, so an
    /// edit here changes them all.
    /// </summary>
    private const string Garden = """
        # # . . . # . . . # #
        # . . . . . . . . . #
        . . - . . . . . . . .
        . . . . . . . * . . .
        . . . . . @ . . ^ . .
        ice ice2 . . . . . . . cage cage2
        . . . . carton carton2 carton . . . .
        # . . carton carton2 carton3 carton2 carton . . #
        """;

    /// <summary>
    /// The editor lists the cake as a 2 × 2 piece, so the cells round cake8 and cake5 are left
    /// plain.
    /// </summary>
    private const string Obstacles = """
        carton1 carton2 carton3 . cake8 . . cloth . bubbler .
        lamp1 lamp2 lamp3 . . . . . . . .
        toy1 toy2 toy3 . cake5 . . washer freezer . .
        gift1 gift2 gift3 . . . . . . . .
        jewel1 jewel2 jewel3 . . . crate1:1 crate2:2 crate3:3 . .
        shell1 shell2 shell3 . . . crate1:4 crate2:5 crate3:6 . .
        button1 button2 button3 . . . . . . . .
        button1 . . . . . . . . . .
        """;

    /// <summary>
    /// A plus sign stacks two things in one cell, as in diamond+rubber2.
    /// </summary>
    private const string Layers = """
        jelly1 jelly2 jelly3 . ice1 ice2 ice3 . out1 d
        bag1 bag2 bag3 . rubber1 rubber2 rubber3 . . .
        stone1 stone2 stone3 . cage1 cage2 cage3 . timer:1 timer:4
        turf1 turf2 turf3 . pao1 pao2 pao3 . o b
        jar1 jar2 jar3 . sand1 sand2 sand3 . bubble diamond+rubber2
        in1 . . . sand1 sand2 sand3 . . .
        # - | * @ ^ . . . exit
        """;

    /// <summary>
    /// The x is a placeholder that must be replaced by grass or oil before the text is drawn. No
    /// other cell here contains that letter, so a plain text replacement is enough.
    /// </summary>
    private const string Joints = """
        x # x . . x x x
        # x # . . x # x
        x # x x . x x x
        . . . # x . . .
        x x . x # . x .
        x x x . . x . x
        # x . . x . # .
        """;

    /// <summary>
    /// Pair must be exactly two characters, as it takes the place of two neighbouring cells in
    /// Combine. The first four entries set a special piece beside a plain 1, the rest set two
    /// specials side by side. Step is handed to FrameStrip, with larger values for some of the
    /// pairs.
    /// </summary>
    private static readonly (string Name, string Pair, float Step)[] Combinations =
    [
        ("rocket", "-1", 0.05f), ("bomb", "*1", 0.05f), ("pinwheel", "^1", 0.12f), ("rainbow", "@1", 0.15f),
        ("rocket-rocket", "-|", 0.09f), ("bomb-rocket", "*-", 0.09f), ("bomb-bomb", "**", 0.12f), ("rainbow-rainbow", "@@", 0.12f),
        ("pinwheel-pinwheel", "^^", 0.15f), ("pinwheel-rocket", "^-", 0.13f), ("pinwheel-bomb", "^*", 0.13f),
        ("rainbow-rocket", "@-", 0.18f), ("rainbow-bomb", "@*", 0.18f), ("rainbow-pinwheel", "@^", 0.24f),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        new("board/garden", game => Charge(Start(game, Garden, Goal.Carton, 1))),
        new("board/obstacles", game => Start(game, Obstacles, Goal.Cake, Goal.Cloth)),
        new("board/layers", game => Start(game, Layers, Goal.Duck)),
        new("board/grass", game => Start(game, Joints.Replace("x", "grass"), Goal.Grass)),
        new("board/oil", game => Start(game, Joints.Replace("x", "oil"), Goal.Oil)),
        new("board/grass-and-oil", game => Start(game, GrassAndOil(), Goal.Grass, Goal.Oil)),
        new("board/largest", game => Start(game, string.Join('/', Enumerable.Repeat(new string('.', 11), 11)), 2, 5)),
        new("board/festival", Festival),
        new("board/goal-banner", game => game.StartLevel(Level, Map(Garden, Goal.Carton, 1)).Wait(2.4f)),
        new("board/goal-banner-single", game => game.StartLevel(Level, Map(Garden, Goal.Carton)).Wait(2.4f)),
        new("board/notices", Notices),
        new("board/no-matches", game => Start(game, Garden, 1).Open("m3game/combo/nomorematch")),
        Strip("swap", game => FrameStrip.Show(Start(game, "52435/45634/34253/11412/53145", 6).Swipe(2, 0, Direction.Up), 0.06f, 460)),
        Strip("lines", Lines),
        Strip("cascade", game => FrameStrip.Show(Start(game, Cascade, 6).Swipe(2, 0, Direction.Up), 0.11f, 460)),
        Strip("tools", Tools),
        Strip("blockers", game => FrameStrip.Show(HitEverything(game), 0.05f, 560)),
        Strip("shuffle", game =>
        {
            // The shuffle is called for directly, so the random board need not really be out of
            // moves.
            Start(game, Open, 6).Board.gameFinish.NoMoreMatches();
            FrameStrip.Show(game.Wait(0.8f), 0.18f);
        }),
        .. Combinations.Select(combination => Strip(combination.Name, game => Combine(game, combination.Pair, combination.Step))),
    ];

    private static Shot Strip(string name, Action<HeadlessGame> show) => new("board/motion-" + name, show) { Options = FrameStrip.Options };

    /// <summary>
    /// Goals are added one after another in the order given, each with a count of 35, so Garden
    /// with Goal.Carton and 1 asks for 35 of both. Without goals the map comes back with its
    /// colours and 23 moves only.
    /// </summary>
    private static MapData Map(string drawing, params int[] goals) =>
        goals.Aggregate(BoardSketch.Draw(drawing).WithColors(1, 2, 3, 4, 5, 6).WithMoves(23), (map, goal) => map.WithGoal(goal, 35));

    private static HeadlessGame Start(HeadlessGame game, string drawing, params int[] goals) =>
        game.StartLevel(Level, Map(drawing, goals)).Settle();

    /// <summary>
    /// The field is written before SetEnergy, which is given no value of its own.
    /// </summary>
    private static void Charge(HeadlessGame game)
    {
        game.Board.m_energy = 600;
        game.Board.SetEnergy();
        game.Wait(1);
    }

    private static void Festival(HeadlessGame game)
    {
        // The switches are set before the level starts, so that they already hold while the board
        // is being built.
        Global.OpenGhostActive = Global.OpenPassSwitch = SaveManager.Instance.GetSingleData().buyGoldPass = true;
        Start(game, Open, 3, 4);
    }

    private static void Notices(HeadlessGame game)
    {
        // The counters are changed only after the level has started, and SetMove follows the new
        // move count. The collect effect then runs 0.7 before the combo opens and 0.5 more after
        // it, so the picture shows the first at 1.2 and the second at 0.5.
        var board = Start(game, Garden, Goal.Carton, 1).Board;
        (board.m_moveNum, board.m_targetCounts2[0]) = (5, 1);
        board.SetMove();
        board.gameAction.BoxCollect(0, 0, 0, null, 0);
        game.Wait(0.7f).Open("m3game/combo/combo").Get<Combo>().SetCombo(7);
        game.Open("Prefabs/Add5Step").At(0, -200);
        game.Wait(0.5f);
    }

    private static void Tools(HeadlessGame game)
    {
        var effects = Start(game, Open, 6).Board.gameAction;
        // No time passes between these five calls, so the strip shows the effects running together
        // from their start. They are aimed at different cells of the nine by nine board.
        effects.ToolAction(1, 7, 0);
        effects.ToolAction(4, 4, 1);
        effects.BringAction(7, 6);
        effects.BoxTransfer2(1, 1);
        effects.IceMachineAction(7, 1);
        FrameStrip.Show(game, 0.07f);
    }

    /// <summary>A cross off the middle, with one arm that a jelly stops.</summary>
    private static void Lines(HeadlessGame game)
    {
        const string drawing = """
            # # . . . . .
            . . . . . . .
            . . . . . . .
            - | . . jelly2 . .
            . . . . . . .
            """;
        // The swipe moves the row piece at (0, 1) onto the column piece at (1, 1). The jelly
        // stands in column 4 of the same row, in the way of the arm that runs right. The wait
        // skips the opening of the move, so the closely spaced frames fall on what comes after it.
        FrameStrip.Show(Start(game, drawing, Goal.Jelly).Swipe(0, 1, Direction.Right).Wait(0.72f), 0.035f, 600);
    }

    /// <summary>The joints, with grass on their left half and oil on their right, and the two side by side in the middle.</summary>
    private static string GrassAndOil() => string.Join('\n', Joints.Split('\n').Select(row =>
    {
        // Trim takes off a carriage return too, should the source file have such line ends.
        string[] cells = row.Trim().Split(' ');
        // Rows have eight cells, so columns 0 to 3 turn to grass and 4 to 7 to oil: "x # x x . x x
        // x" becomes "grass # grass grass . oil oil oil".
        return string.Join(' ', cells.Select((cell, x) => cell.Replace("x", x < cells.Length / 2 ? "grass" : "oil")));
    }));

    private static void Combine(HeadlessGame game, string pair, float step)
    {
        // With 89 characters the middle is index 44, which is column 4 of row 4, as a row takes
        // ten characters with its slash. The pair replaces indexes 43 and 44, so it lies at (3, 4)
        // and (4, 4), and the swipe below swaps its two halves.
        var middle = Open.Length / 2;
        Start(game, Open[..(middle - 1)] + pair + Open[(middle + 1)..], 6).Swipe(3, 4, Direction.Right);
        FrameStrip.Show(game.Wait(0.15f), step);
    }

    private static HeadlessGame HitEverything(HeadlessGame game)
    {
        const string drawing = """
            . carton1 . lamp2 . toy1 .
            gift2 . washer . stone2 . jelly2
            . ice1 . . . rubber1 .
            cage1 . . . . . sand1
            . pao2 . . . jar2 .
            o . toy3 . oil . shell2
            . . . . . . .
            """;
        var board = Start(game, drawing, Goal.Lamp).Board;
        // Picks cells that hold something besides a plain, uncoated piece, or that have a cover, a
        // floor or oil. The "is not" pattern is also true for null, so cells without a box are
        // marked as well.
        foreach (var (r, c) in board.CellsByLine.Where(cell => board.Box_Arr[cell.R, cell.C] is not { IsOrdinary: true, IsCoated: false }
            || board.IsCovered(cell.R, cell.C) || board.Floor_Arr[cell.R, cell.C] != null || board.OilBg_Arr[cell.R, cell.C]))
        {
            board.gameClear.MarkAvail(r, c, 0);
        }
        // One clear after the loop hits the marked cells together, and keeps the board from being
        // cleared while the loop is still reading it.
        board.DoClear();
        return game;
    }
}
