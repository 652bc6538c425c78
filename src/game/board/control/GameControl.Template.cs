/*
 * Builds the level screen's node tree and wires a new controller into it. Build first has
 * BuildLayers create the board's layers and attach the controller to one of them, then makes the
 * bars, tool panel and banner, and finally hangs everything under the canvas. The layers must come
 * first, because the later steps read their nodes from the controller's fields.
 */
namespace Larkspur.Game;

public sealed partial class GameControl
{
    [Scene(SceneNames.Level, "m3game")]
    public static void Build(Node canvas)
    {
        var control = new GameControl();
        control.BuildLayers();
        control.m_targetBg = control.BuildGoalBar();
        control.m_toolBg = control.BuildToolBar();
        control.m_toolPanel = ToolPanelCtrl.Build(control);
        control.m_5MoveLeft = BoardBanners.FewMovesLeft().At(0, WarningParkedY);
        control.m_target_collect = FlyingIcon();

        // The list runs from the backdrop up to the overlays, so moving an entry changes what
        // covers what. The collect icon sits under a hidden parent and is not seen there itself.
        canvas.Holding(
            Image.Create("bg", "m3game/garden").Sized(1280, 720).Scaled(Math.Max(1, ScreenFit.HeightRatio)).Holding(Blossom()),
            Setting.Build(),
            control.mapGround.Node,
            control.m_grassLayer.Node,
            control.m_oilLayer.Node,
            control.Node,
            control.objLayer,
            control.m_boardLayer,
            control.m_targetBg,
            control.m_toolBg,
            control.m_toolPanel.Node,
            control.m_actionRoot,
            control.m_5MoveLeft,
            control.BuildSkipPanel(),
            new Node("originals").Hidden().Holding(control.m_target_collect),
            SceneMusic.Build(SceneMusic.Level));
    }

    private void BuildLayers()
    {
        mapGround = Layer("ground").AddComponent<MapGround>();
        m_grassLayer = Layer("grass").AddComponent(new MapGround { m_ground = Ground.GrassTile });
        m_oilLayer = Layer("oil").AddComponent(new MapGround { m_ground = Ground.OilTile });
        // This gives the controller its Node, the parent of new pieces. BoardLayers reads it
        // below.
        Layer("board").With(this);
        objLayer = Layer("obstacles");
        m_boardLayer = Layer("cells");
        m_actionRoot = Layer("effects");

        Clip[] shakes = [ShakeClip("jolt", 0.26f, 6), ShakeClip("quake", 0.5f, 14)];
        // BoardLayers reads the fields set above, so this must stay after them. The cells and
        // effects layers are not in that list and do not shake.
        shakers = [.. BoardLayers.Select(layer => layer.AddComponent(new Animator(shakes) { PlaysWhenShown = false }))];

        static Node Layer(string name) => new Node(name).Scaled(BoardScale);
    }

    /// <summary>The shimmer behind the icon tells it apart from the pieces that it flies over.</summary>
    private static Node FlyingIcon() => new Node("collect").Sized(54, 54)
        .With(new Particles(Fx.Glow)
        {
            Rate = 30, Loops = true, Trails = true, Life = 0.22f, Size = 96, EndScale = 0.5f, FadeOut = 1, Colors = [Fx.Gold.WithAlpha(0.6f)],
        })
        .With(new Particles(Fx.Spark)
        {
            Rate = 30, Loops = true, Trails = true, Life = 0.4f, Speed = (20, 50), Radius = (8, 24), Size = (10, 20), EndScale = 0.2f,
            Colors = [Fx.Gold, Color.White],
        })
        .With(new Image());

    /// <summary>Petals that drift down from the cherry tree.</summary>
    private static Node Blossom() => Fx.Emit(new Particles(Fx.Folder + "petal")
    {
        Rate = 1, Loops = true, Life = (7, 11), Speed = (45, 80), Angle = (-75, -25), Size = (11, 18), Spin = (-70, 70), FadeIn = 0.08f,
    }).Sized(300, 60).Anchored(Anchor.TopLeft).At(190, -70);

    /// <summary>
    /// Each swing flips sign and shrinks evenly to zero, so the layer ends at rest. For "jolt", x
    /// runs -4.2, 3.36, -2.52, 1.68, -0.84, 0.
    /// </summary>
    private static Clip ShakeClip(string name, float time, float reach)
    {
        return new Clip(name, time).MoveX("", Swings(5, reach * 0.7f)).MoveY("", Swings(7, reach));

        Key[] Swings(int count, float first) =>
            [.. Enumerable.Range(0, count + 1).Select(i => new Key(time * i / count, (i % 2 == 0 ? -first : first) * (count - i) / count))];
    }
}
