namespace Larkspur.Game;

/// <summary>One tile of a ground layer. It sits on a corner point and shows a quarter of each of the four cells that meet there.</summary>
public sealed class Ground : Component
{
    public const string BoardTile = "m3game/map/ground";
    public const string GrassTile = "m3game/map/grass";
    public const string OilTile = "m3game/map/oil";

    /// <summary>The tile's code; see <see cref="GroundCodes"/>.</summary>
    public int type;

    /// <summary>The pictures by the code's last digit. Those from <see cref="GroundCodes.Blank"/> on are none.</summary>
    public Sprite?[] groundSps = [];

    /// <summary>The pictures reach one unit into their neighbours, so that no hairline opens between tiles at any scale.</summary>
    [Template(BoardTile, BoardTile), Template(GrassTile, GrassTile), Template(OilTile, OilTile)]
    public static Node Build(string pictures)
    {
        var sprites = new Sprite?[10];
        for (var i = 0; i < GroundCodes.Blank; i++)
            sprites[i] = Resources.Sprite(pictures + i);
        return Image.Create("tile", sprites[0]).With(new Ground { groundSps = sprites });
    }

    public void Init()
    {
        Node.Get<Image>().Sprite = groundSps[type % 10];
        (Node.Rotation, Node.Scale) = (type / 10) switch
        {
            1 => (0, new Vector2(-1, 1)),
            2 => (0, new Vector2(1, -1)),
            3 => (0, new Vector2(-1, -1)),
            4 => (-90, Vector2.One),
            5 => (-90, new Vector2(-1, 1)),
            6 => (90, new Vector2(-1, 1)),
            7 => (90, Vector2.One),
            _ => (0, Vector2.One),
        };
    }

    protected override void Start() => Init();
}
