/*
 * Checks that TextFit reports text that is cramped against edges, icons or badges, and that the
 * current widgets keep the same words clear. Each cramped layout is built twice, by Before with
 * hand-set sizes and by Now with the real widgets; Words fills in the text and Misfits measures
 * the result in a running game. A further test covers overhangs that are allowed.
 */
namespace Larkspur.Tests;

public sealed class TextFitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has a game of its own, which Dispose ends
    /// before the next one starts.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Layouts that read as cramped although every text fits its box, as they were built before they were mended.</summary>
    public static TheoryData<string, string> Cramped => new()
    {
        { "words that fill a round button", "Verlassen" },
        { "words that run into the heart and the plus of a counter", "満タン" },
        { "words under a badge on a button's shoulder", "Spielen" },
        { "a caption that fills a tile", "Playable" },
    };

    [Theory]
    [MemberData(nameof(Cramped))]
    public void Text_that_touches_its_edges_or_a_badge_is_clipped_and_the_kit_keeps_it_clear(string layout, string words)
    {
        var misfits = Misfits(Before(layout, words));
        // Exactly one misfit is expected, and it must name the words, so that a complaint about
        // another part of the layout does not pass.
        Assert.Single(misfits);
        Assert.Contains(words, misfits[0]);
        Assert.Empty(Misfits(Now(layout, words)));
    }

    [Fact]
    public void A_count_may_overhang_its_icon_and_a_list_may_cut_off_what_scrolls_out()
    {
        // The number is moved off the centre of the heart so that it sticks out, as a count on an
        // icon does.
        var heart = Kit.Picture("heart", Icons.Heart, 60).Holding(Kit.Number("Text", "30", 34).At(30, -26));
        // The button is wider than the list and shifted down past its edge, so the list's clipping
        // cuts it off; that must not count as a misfit.
        var list = new Node("list") { ClipsChildren = true }.Sized(200, 40).Holding(Kit.Button("half", "", null, width: 300).At(0, -30));
        list.Child("half").SetText("Cut off by the list, which scrolls");
        Assert.Empty(Misfits(Kit.Group("both", heart, list)));
    }

    private static Node Before(string layout, string words)
    {
        // The texts start empty and are filled by Words, just as in Now, so the two differ only in
        // layout.
        var fixture = layout switch
        {
            "words that fill a round button" => Kit.BlankButton("quit", null, ButtonColor.Teal, 204)
                .Holding(Kit.Title("Text", "", 37, 160, 0, Palette.OutlineOf(ButtonColor.Teal)).At(0, 6)),
            "words that run into the heart and the plus of a counter" => Kit.Sliced("lives", "ui/pill", 172, 56, new Insets(30, 0)).Holding(
                Kit.Label("Text", "", 27, 80).At(-2, 3),
                Kit.Picture("icon", Icons.Heart, 68).At(-78, 2),
                Kit.Picture("plus", "ui/plus").At(59, 1).Clickable(null)),
            "words under a badge on a button's shoulder" => Kit.BlankButton("video", null, ButtonColor.Teal, 240).Holding(
                Kit.Picture("icon", "ui/video", 56).At(-72, 6),
                Kit.Title("Text", "", 33, 137, 0, Palette.OutlineOf(ButtonColor.Teal)).At(30, 6),
                Kit.Picture("gift", Icons.Of(RewardKind.Rainbow), 62).At(112, 34)),
            _ => Kit.Picture("playable", "editor/tile").Sized(64, 68).Clickable(null).Holding(Kit.Label("Text", "", 13, 57).At(0, -18)),
        };
        return Words(fixture, words);
    }

    /// <summary>
    /// The names match those in Cramped, and the last one, the tile's caption, is the default case
    /// in both switches.
    /// </summary>
    private static Node Now(string layout, string words) => Words(layout switch
    {
        "words that fill a round button" => Kit.Button("quit", "", null, ButtonColor.Teal, 204),
        "words that run into the heart and the plus of a counter" => Kit.Counter("lives", Icons.Heart, 172, () => { }),
        "words under a badge on a button's shoulder" => StartLayer.FreeBoosterButton("", () => { }),
        _ => BrushTile.Build("playable", Resources.Sprite("editor/tile"), ObjectType.BORAD, 0),
    }, words);

    private static Node Words(Node fixture, string words)
    {
        var text = fixture.TextOf();
        text.Value = words;
        // Kana and Chinese characters lie above U+3000, so "満タン" is set as Japanese while
        // "Verlassen" keeps the style's own language.
        if (words.Any(letter => letter > 0x3000))
            text.Style = text.Style with { Language = "ja" };
        return fixture;
    }

    private List<string> Misfits(Node fixture)
    {
        // Text is measured only after the fixture is on the canvas and a frame has run. An earlier
        // fixture stays there, but only the tree of this one is examined.
        game.Canvas.Add(fixture);
        game.Step();
        return TextFit.Misfits(fixture.Tree());
    }
}
