namespace Larkspur.Game;

// The brush: what the next click on the grid paints.
public sealed partial class EditerScene
{
    public Dropdown dropKind = null!, dropType = null!, dropLevel = null!;

    public ObjectType m_objectType = ObjectType.BORAD;

    /// <summary>The cell code of the board brush.</summary>
    public int m_boardType;

    /// <summary>Types count from 1.</summary>
    public int m_boxType = 1, m_obstacleType, m_floorType;

    /// <summary>An entrance, an exit or the ducks' exit; see <see cref="ElementCode"/>.</summary>
    public int m_tpType;

    public int m_kind;
    public int m_level = 1;

    /// <summary>The pictures of the cell codes (by the code without its sign), of the portal types and of the set-up kinds.</summary>
    public Sprite[] boardSps = [], tpSps = [], setupSps = [];

    /// <summary>The brush's preview. Every marker on the grid is a copy of its node.</summary>
    public Image m_curImage = null!;

    public bool m_isDelete;

    /// <summary>The erase button's picture while erase mode is off, and while it is on.</summary>
    public Sprite deleteSp = null!, deleteSp2 = null!;
    public Image deleteBtn = null!;

    private readonly List<BrushTile> tiles = [];
    private Text brushName = null!, brushHint = null!;

    private bool PaintsFromPalette => m_objectType is >= ObjectType.BOX and <= ObjectType.ICE;
    private IReadOnlyList<PaletteType> TypesOfKind => KindsOf(m_objectType)[m_kind].Types;

    public void SeletBorad(int index)
    {
        m_boardType = index;
        TakeFixedBrush(ObjectType.BORAD, boardSps[Math.Abs(index)]);
    }

    public void TpClick(int type)
    {
        m_tpType = type;
        TakeFixedBrush(ObjectType.TP, tpSps[type]);
    }

    public void SetupClick(int kind)
    {
        m_kind = kind;
        TakeFixedBrush(ObjectType.SETUP, setupSps[kind]);
    }

    /// <summary>Takes up the first entry of a palette category.</summary>
    public void SeletObjType(int type)
    {
        if (!RequirePalettes())
            return;
        if ((ObjectType)type is >= ObjectType.BOX and <= ObjectType.ICE and var category)
        {
            m_objectType = category;
            SetType(1);
            m_level = category == ObjectType.BOX ? 0 : 1;
        }
        setDropdown(type);
    }

    public void setDropdown(int type)
    {
        Clear(dropKind, dropType, dropLevel);
        if (type < (int)ObjectType.BOX)
            return;
        dropKind.SetOptions(KindsOf((ObjectType)type).Select(kind => Option(kind.Name, kind.Types[0].Pictures[0])));
        OnDropKind();
    }

    public void OnDropKind()
    {
        m_kind = dropKind.Value;
        Clear(dropType, dropLevel);
        if (!PaintsFromPalette)
            return;
        dropType.SetOptions(TypesOfKind.Select(type => Option(type.Name, type.Pictures[0])));
        OnDropType();
    }

    public void OnDropType()
    {
        var type = TypesOfKind[dropType.Value];
        dropLevel.SetOptions(type.Levels.Zip(type.Pictures, Option));
        OnDropLevel();
    }

    public void OnDropLevel()
    {
        m_curImage.Sprite = Resources.Sprite(TypesOfKind[dropType.Value].Pictures[dropLevel.Value]);
        DescribeBrush();
    }

    public void OnDeleteClick()
    {
        m_isDelete = !m_isDelete;
        deleteBtn.Sprite = m_isDelete ? deleteSp2 : deleteSp;
        DescribeBrush();
    }

    /// <summary>The level of the first option: a coloured piece's level is its special, from 0; all others count hits, from 1.</summary>
    private static int FirstLevel(ObjectType category, int kind, int type) =>
        category == ObjectType.BOX && kind == (int)PieceKind.Plain && PieceColor.IsPlain(type) ? 0 : 1;

    private static DropdownOption Option(string name, string picture) => new(name, Resources.Sprite(picture));

    private static void Clear(params Dropdown[] dropdowns) => Array.ForEach(dropdowns, dropdown => dropdown.Clear());

    private List<PaletteKind> KindsOf(ObjectType category) => m_objectList[category - ObjectType.BOX];

    /// <summary>Only pieces, obstacles and floors have more than one type.</summary>
    private void SetType(int type)
    {
        if (m_objectType == ObjectType.BOX)
            m_boxType = type;
        else if (m_objectType == ObjectType.OBSTACLE)
            m_obstacleType = type;
        else if (m_objectType == ObjectType.FLOOR)
            m_floorType = type;
    }

    private void TakeFixedBrush(ObjectType category, Sprite picture)
    {
        Clear(dropKind, dropType, dropLevel);
        m_objectType = category;
        m_curImage.Sprite = picture;
        DescribeBrush();
    }

    /// <summary>Lights the brush's tile, names the brush and says what a click will do.</summary>
    private void DescribeBrush()
    {
        var variant = m_objectType switch { ObjectType.BORAD => m_boardType, ObjectType.TP => m_tpType, _ => 0 };
        var chosen = tiles.Find(tile => tile.Category == m_objectType && tile.Variant == variant);
        tiles.ForEach(tile => tile.Light(tile == chosen));

        var erases = m_isDelete && m_objectType != ObjectType.BORAD;
        brushName.Value = PaintsFromPalette ? PaletteEntryName() : chosen?.Caption ?? "";
        brushHint.Value = erases ? LanguageMgr.Text("editor_hint_erase", chosen?.Caption ?? "") : chosen?.Hint ?? "";
        brushHint.Color = erases ? Palette.Gold : Color.White;
    }

    private string PaletteEntryName()
    {
        var type = TypesOfKind[dropType.Value];
        return type.Levels.Count > 1 ? $"{type.Name}\n{type.Levels[dropLevel.Value]}" : type.Name;
    }
}
