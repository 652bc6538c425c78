namespace Larkspur.Game;

/// <summary>The layouts and parts that the offer and event popups are made of.</summary>
public static class OfferKit
{
    /// <summary>The middle of the column to the right of a <see cref="SidePopup"/>'s picture.</summary>
    public const float ColumnX = 214;
    public const float ColumnWidth = 372;

    /// <summary>The height of the main button of a <see cref="BannerPopup"/>.</summary>
    public const float BannerButtonY = -208;

    /// <summary>Stands for playing a level.</summary>
    public const string LevelIcon = "liveops/icons/board";

    private const float LargestTile = 116;

    /// <summary>The room that the words under the tiles at the ends of a row keep from its edges; neighbours keep half of it between theirs.</summary>
    private const float WordsMargin = 10;

    /// <summary>From one tile's middle to the next one's, in tiles.</summary>
    private const float TilePitch = 1.08f;

    /// <summary>A tall picture with a line of words beside it, and <paramref name="footer"/> units of room below both.</summary>
    public static Node SidePopup<T>(string key, string picture, RibbonColor color, Action<T, Node> fill, float footer = 0)
        where T : Component, new() => Kit.Popup<T>(key, 900, 540 + footer, (popup, bg) =>
    {
        var art = bg.Add(Kit.Picture("picture", picture).At(-200, footer / 2 - 10));
        art.Add(Kit.Twinkles("twinkles", 340, 360));
        bg.Add(Kit.Label("blurb", key + "_text", 24, ColumnWidth, 66).At(ColumnX, footer / 2 + 162));
        fill(popup, bg);
    }, color);

    /// <summary>A wide picture under the ribbon. The lower half of the panel is left free.</summary>
    public static Node BannerPopup<T>(string key, string picture, RibbonColor color, Action<T, Node> fill)
        where T : Component, new() => Kit.Popup<T>(key, 816, 610, (popup, bg) =>
    {
        bg.Add(Kit.Picture("picture", picture).At(0, 128)).MoveToBack();
        fill(popup, bg);
    }, color);

    /// <summary>A picture that fills the whole panel.</summary>
    public static Node ScenePopup<T>(string key, string picture, RibbonColor color, Action<T, Node> fill)
        where T : Component, new() => Kit.Popup<T>(key, 1076, 630, (popup, bg) =>
    {
        bg.Add(Kit.Picture("picture", picture).At(0, 4)).MoveToBack();
        fill(popup, bg);
    }, color);

    /// <summary>A <see cref="BannerPopup"/> that explains an event in three steps and has one button, "play".</summary>
    public static Node Explainer<T>(string key, string picture, RibbonColor color, (string Icon, string Key)[] steps, Action<T, Node> fill)
        where T : Component, new() => BannerPopup<T>(key, picture, color, (popup, bg) =>
    {
        var strip = bg.Add(Kit.Inset("steps", 720, 158).At(0, -78));
        for (var i = 0; i < steps.Length; i++)
        {
            var x = (i - 1) * 238;
            strip.Add(Kit.Picture($"icon{i + 1}", steps[i].Icon, 84).At(x, 28));
            strip.Add(Kit.Label($"step{i + 1}", steps[i].Key, 21, 216, 54).At(x, -44));
            if (i > 0)
                strip.Add(Kit.Picture($"arrow{i}", "ui/arrow_right", 40).At(x - 119, 28));
        }
        fill(popup, bg);
    });

    /// <summary>The offer's contents and the button "take", in the column of a <see cref="SidePopup"/>.</summary>
    public static void AddOffer(Node bg, Offer offer, Action take, float lift = 0)
    {
        bg.Add(Kit.Inset("contents", ColumnWidth, 246).At(ColumnX, lift + 2)).Add(Goods(offer, ColumnWidth - 20, 232));
        bg.Add(TakeButton("take", take, 280, Kit.ButtonHeight).At(ColumnX, lift - 176).Breathing(1.03f));
    }

    /// <summary>Two offers side by side, "tier1" and "tier2", from <paramref name="top"/> down to a banner popup's foot.</summary>
    public static void AddTiers(Node bg, float top, (Offer Offer, Action Take) small, (Offer Offer, Action Take) big)
    {
        var height = top + 256;
        bg.Add(Tier("tier1", small.Offer, small.Take, 252, height, "ui/card").At(-234, top - height / 2));
        bg.Add(Tier("tier2", big.Offer, big.Take, 458, height, "ui/card_gold").At(131, top - height / 2));
    }

    public static Node TakeButton(string name, Action take, float width, float height) =>
        Kit.Button(name, "offer_take", take, ButtonColor.Green, width, height);

    /// <summary>One tile for each thing that the offer grants, as large as the box allows, in centred rows.</summary>
    public static Node Goods(Offer offer, float width, float height)
    {
        var count = offer.Rewards.Count + (offer.RemovesAds ? 1 : 0);
        float TileSize(int rows) => Math.Min(LargestTile, Math.Min(width / MathF.Ceiling((float)count / rows), height / rows) / TilePitch);

        // A further row has to make the tiles clearly larger.
        var rows = Enumerable.Range(1, 3).MaxBy(rows => TileSize(rows) * (1 - 0.1f * rows));
        var (size, columns) = (TileSize(rows), (count + rows - 1) / rows);

        var tiles = offer.Rewards.Select(reward => Kit.RewardTile($"reward{(int)reward.Key}", reward.Key, reward.Value, size)).ToList();
        if (offer.RemovesAds)
            tiles.Add(NoAdsTile(size));
        // The words under a tile may be wider than its picture, but not than its share of the row.
        var pitch = Math.Min((width - 2 * WordsMargin) / columns, size * 1.25f);
        foreach (var (row, line) in tiles.Chunk(columns).Index())
        {
            foreach (var (i, tile) in line.Index())
            {
                tile.At((i - (line.Length - 1) / 2f) * pitch, ((rows - 1) / 2f - row) * size * TilePitch);
                var words = tile.Child("Text");
                words.Size = new Vector2(Math.Min(words.Size.X, pitch - WordsMargin / 2), words.Size.Y);
            }
        }
        return Kit.Group("goods", tiles);
    }

    /// <summary>Pins a clock to the popup's picture and returns its text.</summary>
    public static Text AddTimer(Node bg, string timeLeft)
    {
        var timer = bg.Child("picture").Add(Kit.Timer("timer", 156).Anchored(Anchor.BottomLeft).At(114, 34));
        timer.SetText(timeLeft);
        return timer.TextOf();
    }

    /// <summary>A page of words and pictures straight on the veil, which a tap anywhere closes.</summary>
    public static Node TapPage<T>(Action<T, Node, Node> fill) where T : CoveringPopup, IClickHandler, new() => Kit.Screen<T>((page, root) =>
    {
        root.Tinted(Palette.DeepVeil);
        fill(page, root, root.Add(Kit.Group("bg")));
    });

    private static Node Tier(string name, Offer offer, Action take, float width, float height, string card) =>
        Kit.Card(name, width, height, card).Holding(
            Goods(offer, width - 28, height - 88).At(0, 35),
            TakeButton("take", take, 200, 64).At(0, 44 - height / 2));

    private static Node NoAdsTile(float size) => new Node("noAds").Sized(size, size).Holding(
        Kit.Picture("icon", "liveops/icons/no_ads", size * 0.82f).At(0, size * 0.07f),
        Kit.Title("Text", "offer_no_ads", Math.Max(17, size * 0.22f), size * 1.1f).At(0, -size * 0.37f));
}
