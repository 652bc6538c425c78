namespace Larkspur.Game;

/// <summary>One piece on the board. It shows what the rules tell it and decides nothing.</summary>
public sealed partial class BaseBox : Component
{
    public const int TimeBombCount = 9;

    private const string Pictures = "m3game/box/";
    private const string Digits = "m3game/num/";

    // Set by the template.
    public Sprite[] boxSps = [];
    public Sprite[] actives = [];
    public Image m_texture = null!;
    public Node festivalObj = null!;

    /// <summary>The one overlay picture, shared by ice, rubber and the bubble.</summary>
    public Image m_rubber = null!;

    /// <summary>A <see cref="PieceColor"/> code; for a stone, its <see cref="StoneType"/>.</summary>
    public int m_type;

    public int m_row;
    public int m_col;
    public PieceKind m_kind;

    /// <summary>Hits left, or a timed bomb's count.</summary>
    public int m_level;

    public int rubberLv;
    public int iceLv;
    public bool m_isBubble;

    /// <summary>The piece is sliding into a creation cell, or stands on one whose special is not built yet.</summary>
    public bool m_bContract;

    public SpecialType m_specialType;

    /// <summary>Something in flight is heading for the piece, which therefore does not fall.</summary>
    public bool m_aim;

    /// <summary>The colour came out of the bag, and goes back when the piece is destroyed.</summary>
    public bool m_canRecover;

    public bool isFestival;

    /// <summary>A timed bomb's digit.</summary>
    public Image? numTxt;

    /// <summary>The light behind a special, or behind a piece that a colour bomb has taken.</summary>
    private Node? halo;

    /// <summary>Set by <see cref="GameClear.ClearItem"/>.</summary>
    public string? Tag { get; set; }

    public Cell Cell
    {
        get => new(m_row, m_col);
        set => (m_row, m_col) = value;
    }

    public bool IsSpecial => m_specialType != SpecialType.No_Clear;

    /// <summary>A special that a double tap sets off. A colour bomb needs a partner to name its colour.</summary>
    public bool FiresByTap => IsSpecial && m_specialType != SpecialType.Color_Clear;

    /// <summary>A piece of one of the six colours, or a special.</summary>
    public bool IsOrdinary => m_kind == PieceKind.Plain && m_type <= PieceColor.Last;

    public bool IsBottle => m_kind == PieceKind.Plain && m_type == PieceColor.Box;

    /// <summary>The piece is under ice or rubber.</summary>
    public bool IsCoated => iceLv > 0 || rubberLv > 0;

    /// <summary>The piece cannot be swapped, whatever its cell allows.</summary>
    public bool IsFixed => m_kind == PieceKind.Stone || IsCoated;

    /// <summary>A match beside the piece hits it or its rubber.</summary>
    public bool FeelsNeighbors => rubberLv > 0 || IsBottle || m_kind is PieceKind.Jelly or PieceKind.GrassBag or PieceKind.JamJar;

    public void InitRandom(int r, int c)
    {
        m_canRecover = true;
        if (InitColor(r, c, GameControl.gameControl.GetBoxType()) && FestivalOdds.ForDrawnPiece(GameControl.gameControl))
            SetFestivalImage(true);
    }

    public void InitType(int r, int c, int t, SpecialType spType)
    {
        if (!InitColor(r, c, t))
            return;
        if (spType != SpecialType.No_Clear)
            SetSpecial(spType);
        else if (FestivalOdds.ForPlacedPiece(GameControl.gameControl))
            SetFestivalImage(true);
    }

    public void InitQiu(int r, int c)
    {
        Become(r, c, PieceKind.Balloon, PieceColor.Balloon);
        ShowNative("box_qiu");
    }

    public void InitPingZi() => ShowNative("box_pingzi");

    public void InitSoup(int r, int c)
    {
        Become(r, c, PieceKind.Diamond, PieceColor.Box);
        Show("DIAMOND");
    }

    public void InitDuck(int r, int c)
    {
        Become(r, c, PieceKind.Duck, PieceColor.Box);
        ShowNative("wa");
    }

    public void InitJelly(int r, int c, int lv)
    {
        Become(r, c, PieceKind.Jelly, PieceColor.Box, lv);
        SetJelly();
    }

    public void InitGrassBag(int r, int c, int lv)
    {
        Become(r, c, PieceKind.GrassBag, PieceColor.Box, lv);
        SetBagLevel();
    }

    public void InitTimeBomb(int r, int c, int type)
    {
        Become(r, c, PieceKind.TimeBomb, type, TimeBombCount);
        ShowNative("bomb_" + type);
        numTxt = m_texture.Node.Add(new Node("txt")).AddComponent<Image>();
        ShowDigit(numTxt);
    }

    public void InitStone(int r, int c, int type, int lv)
    {
        Become(r, c, PieceKind.Stone, type, lv);
        SetStone();
    }

    public void InitGuojiang(int r, int c, int lv)
    {
        Become(r, c, PieceKind.JamJar, PieceColor.Box, lv);
        SettGuojiangLevel();
    }

    // A blocker that has just reached level 0 keeps its last picture while it shrinks away.
    public void SetJelly()
    {
        if (m_level > 0)
            ShowNative("fens" + m_level);
    }

    public void SetBagLevel()
    {
        if (m_level > 0)
            Show("JAM_BAG" + m_level);
    }

    public void SettGuojiangLevel()
    {
        if (m_level > 0)
            Show("guojiang" + m_level);
    }

    public void SetStone()
    {
        if (m_level > 0 && m_type == StoneType.GrassBlock)
            Show("caom" + m_level);
        else if (m_level > 0 && m_type == StoneType.Stone)
            ShowNative("stone" + m_level);
    }

    public void SetTimeBomb()
    {
        if (m_level <= 0 || numTxt == null)
            return;
        ShowDigit(numTxt);
        numTxt.Node.Scale = new Vector2(1.2f);
    }

    public void SetIce(int lv)
    {
        iceLv = lv;
        ShowOverlay();
    }

    public void SetRubber(int lv)
    {
        rubberLv = lv;
        ShowOverlay();
    }

    public void SetBubble()
    {
        m_isBubble = true;
        ShowOverlay();
    }

    public void RemoveBubble()
    {
        m_isBubble = false;
        ShowOverlay();
    }

    public void SetSpecial(SpecialType spType)
    {
        SetFestivalImage(false);
        m_type = PieceColor.Special;
        m_specialType = spType;
        if (spType == SpecialType.No_Clear)
            return;
        var (picture, clip) = spType switch
        {
            SpecialType.Row_Clear => ("box_row", "line_row"),
            SpecialType.Col_Clear => ("box_col", "line_col"),
            SpecialType.Area_Clear => ("box_bomb", "color_idle"),
            SpecialType.Color_Clear => ("box_color", "color_idle"),
            _ => ("box_fly", "color_idle"),
        };
        Show(picture);
        ShineWith(clip);
    }

    public void SetFestivalImage(bool flag)
    {
        isFestival = flag;
        festivalObj.Active = flag;
        if (Global.OpenChristmasActive)
            festivalObj.Get<Image>().Sprite = actives[2];
        else if (Global.OpenGhostActive)
            festivalObj.Get<Image>().Sprite = actives[1];
    }

    /// <summary>Shows that a colour bomb has taken the piece.</summary>
    public void ColorShare()
    {
        ShineWith("color_share");
        if (PieceColor.IsPlain(m_type))
            Show($"box{m_type}_1");
    }

    public void WillBomb() => PlayClip("will_bomb");

    public void StopAnimtion() => m_texture.Node.Get<Animator>().Stop();

    protected override void OnDestroy()
    {
        StopMove();
        if (m_canRecover)
            GameControl.gameControl.RecoverBoxType(m_type);
    }

    /// <returns>False for a balloon or a bottle, which can be no special and carry no token.</returns>
    private bool InitColor(int r, int c, int type)
    {
        Cell = new Cell(r, c);
        m_type = type;
        if (type == PieceColor.Balloon)
            InitQiu(r, c);
        else if (type > PieceColor.Balloon)
            InitPingZi();
        else if (type >= PieceColor.First)
            m_texture.Sprite = boxSps[type - 1];
        return type <= PieceColor.Last;
    }

    private void Become(int r, int c, PieceKind kind, int type, int level = 0)
    {
        Cell = new Cell(r, c);
        m_kind = kind;
        m_type = type;
        m_level = level;
    }

    private void Show(string picture) => m_texture.Sprite = Resources.Sprite(Pictures + picture);

    private void ShowNative(string picture)
    {
        Show(picture);
        m_texture.SetNativeSize();
    }

    private void ShowDigit(Image digit)
    {
        digit.Sprite = Resources.Sprite(Digits + m_level);
        digit.SetNativeSize();
    }

    /// <summary>Shows the layer that the next hit takes, so that one which lay under another comes to light.</summary>
    private void ShowOverlay()
    {
        string? picture = iceLv > 0 ? "obj_ice_" + iceLv : rubberLv > 0 ? "ICE" + rubberLv : m_isBubble ? "bubble1" : null;
        m_rubber.Node.Active = picture != null;
        if (picture != null)
            m_rubber.Sprite = Resources.Sprite(Pictures + picture);
    }

    /// <summary>Sets the piece off from the plain ones, with a looping clip and a halo.</summary>
    private void ShineWith(string clip)
    {
        PlayClip(clip);
        halo ??= Node.Add(BuildHalo());
        halo.MoveToBack();
    }

    private void PlayClip(string clip) => m_texture.Node.Get<Animator>().Play(clip);
}
