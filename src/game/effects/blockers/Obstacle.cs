namespace Larkspur.Game;

/// <summary>A blocker that stands in a cell in place of a piece. It shows its kind and level; the rules change them.</summary>
public class Obstacle : Component
{
    protected const string Pictures = "m3game/box/";

    private static readonly Clip Shake = new Clip("obj_shake", 0.4f).Rotate("", (0, 0), (0.06f, 9), (0.16f, -8), (0.28f, 5), (0.4f, 0));

    /// <summary>The variant: an <see cref="ObstacleType"/>, a <see cref="BigType"/>, or a coloured carton's colour.</summary>
    public int m_type;

    /// <summary>Hits left; for a bubble machine, its charge.</summary>
    public int m_level;

    public ObstacleKind m_kind;

    /// <summary>A big blocker may take a hit now; a jewelry was hit during this turn.</summary>
    public bool m_can;

    /// <summary>The upper left cell of a big blocker.</summary>
    public int m_row, m_col;

    public Image m_texture = null!;

    [Template("m3game/obstacle")]
    public static Node Build() => Build(new Obstacle(), "carton1", Vector2.Zero);

    public void Init(int type, int level)
    {
        (m_type, m_level) = (type, level);
        ShowPlain();
    }

    public void InitBreadMachine() => Become(ObstacleKind.WashingMachine, 0, "BreadMachine");

    public void InitToyBox(int level) => Become(ObstacleKind.ToyBox, level, "Toybox" + level);

    public void InitGiftBox(int level) => Become(ObstacleKind.GiftBox, level, "GIFT_BOX" + level);

    public void InitIceMachine() => Become(ObstacleKind.IceMachine, 0, "ice_machine");

    public void InitJewelry(int level, ObstacleKind kind)
    {
        m_can = false;
        Become(kind, level, "JEWELRY" + level);
    }

    public void InitColorCorton(int color, int level) => Become(ObstacleKind.ColorCarton, level, $"wood/carton_{color}_{level}", color);

    public void InitFlowerpot(int level) => Become(ObstacleKind.ShellPot, level, "SHELL" + level, type: 1);

    public void InitNiukou(int level) => Become(ObstacleKind.Button, level, "niu" + level, type: 1);

    public void SetLevel()
    {
        ShowPlain();
        if (m_type == ObstacleType.Carton)
            Pop(1.3f, 0.2f, 0.1f);
    }

    public void DoToyBox() => ShowHit("Toybox", 1.2f, 0.2f, 0.1f);

    public void DoGiftBox() => ShowHit("GIFT_BOX", 1.2f, 0.15f, 0.15f);

    public void DoJewelry() => ShowHit("JEWELRY", 1.1f, 0.1f, 0.1f);

    public void DoColorCorton() => ShowHit($"wood/carton_{m_type}_", 1.3f, 0.2f, 0.1f);

    public void DoFlowerpot() => ShowHit("SHELL", 1.3f, 0.2f, 0.1f);

    public void DoNiukou() => ShowHit("niu", 1.3f, 0.2f, 0.1f);

    /// <summary>Draws the thread to the next button: with index 0 to the one on the right, otherwise to the one above.</summary>
    public void AddXian(int index)
    {
        const float border = GameControl.CellSize / 2f;
        var thread = Image.Create("xian", Pictures + "xian");
        Node.Add(index == 0 ? thread.At(border, 0) : thread.At(0, border).Rotated(90)).MoveToBack();
    }

    public void PlayShake() => m_texture.Node.Get<Animator>().Play(Shake.Name);

    protected static Node Build(Obstacle obstacle, string picture, Vector2 offset)
    {
        var texture = Image.Create("texture", Pictures + picture).At(offset).With(new Animator(Shake) { PlaysWhenShown = false });
        obstacle.m_texture = texture.Get<Image>();
        return new Node("obstacle").With(obstacle).Holding(texture);
    }

    protected void Show(string picture)
    {
        m_texture.Sprite = Resources.Sprite(Pictures + picture);
        m_texture.SetNativeSize();
    }

    protected void Pop(float scale, float time, float returnTime)
    {
        var picture = m_texture.Node;
        new Sequence(picture).Append(picture.ScaleTo(scale, time)).Append(picture.ScaleTo(1, returnTime));
    }

    private void Become(ObstacleKind kind, int level, string picture, int type = 0)
    {
        (m_kind, m_level, m_type) = (kind, level, type);
        Show(picture);
    }

    private void ShowPlain()
    {
        if (m_type == ObstacleType.Carton)
            Show("carton" + m_level);
        else if (m_type == ObstacleType.Lamp)
            Show("deng" + m_level);
    }

    /// <summary>With no level left, the blocker keeps its last picture while it shrinks away.</summary>
    private void ShowHit(string pictures, float scale, float time, float returnTime)
    {
        if (m_level <= 0)
            return;
        Show(pictures + m_level);
        Pop(scale, time, returnTime);
    }
}
