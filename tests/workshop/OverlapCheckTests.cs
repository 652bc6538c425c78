/*
 * Draws a badge or a second word over a wide label and checks that OverlapCheck reports it only
 * where it crosses the letters, not the empty ends of the box.
 */
namespace Larkspur.Tests;

public class OverlapCheckTests
{
    [Theory]
    [InlineData("badge", 40, true)]
    [InlineData("badge", 230, false)]
    [InlineData("badge", 170, false)]
    [InlineData("word", 20, true)]
    [InlineData("veiled badge", 40, false)]
    public void A_thing_drawn_across_a_words_letters_is_found(string over, float x, bool found)
    {
        using var game = new TestGame(new RunOptions());

        // A wide box whose short word leaves its ends empty, on a screen of its own.
        var sheet = Scenes.Canvas.Add(Image.Solid("sheet", Color.White));
        sheet.Add(Text.Create("label", "Play", new TextStyle { FontSize = 40 }, Palette.Ink).Sized(400, 60));
        // Children are drawn in the order they are added, so the veil lies over the label and
        // under the badge.
        if (over == "veiled badge")
            sheet.Add(Image.Solid("veil", Palette.Veil));
        sheet.Add(over == "word"
            ? Text.Create("word", "Again", new TextStyle { FontSize = 40 }, Palette.Ink).Sized(200, 60).At(x, 10)
            : Kit.Badge("badge", "+1").At(x, 10));
        // The check needs a frame to have passed with the new nodes in place.
        game.Step();

        Assert.Equal(found, OverlapCheck.Faults("sheet").Any(fault => fault.Contains("sheet/label")));
    }
}
