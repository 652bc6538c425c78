/*
 * Builds the goal bar and, on the way, fills the text, image and node fields through which the HUD
 * methods later change it. BuildGoalBar must therefore run before SetMove, SetEnergy or
 * ShowGoalCount, which use those fields without a null check. Some parts start hidden and are
 * found by name instead: ChangeCoinTarget looks up "bonus" and, inside it, "coin" and "Text", so
 * these names must match on both sides.
 */
namespace Larkspur.Game;

// The template of the bar on the left.
public sealed partial class GameControl
{
    private const string HudPictures = "m3game/hud/";
    /// <summary>
    /// Shared by the live gauge and the locked one, so that the locked one, added later, lies
    /// exactly over it.
    /// </summary>
    private const float GaugeY = -174;

    private Node BuildGoalBar()
    {
        // Boxes and texts keep the same order, because ShowGoalCount uses one index for both. With
        // a single goal, CenterFirstGoal moves the first box to the mean height, (84 - 34) / 2 =
        // 25.
        Node[] boxes = [GoalBox("target1", 84), GoalBox("target2", -34)];
        m_targetBox = [.. boxes.Select(box => box.Get<Image>())];
        m_targeText = [.. boxes.Select(box => box.Child("Text").Get<Text>())];

        // Pivoted on its left edge and 200 wide, the bar starts outside the screen, from -260 to
        // -60.
        var bar = new Node("targetBg").Sized(200, 680).Anchored(Anchor.Left).Pivoted(Anchor.Left).At(-260, 0).Holding(
            Kit.Panel("panel", 180, 528).At(0, -2),
            Kit.Inset("inset", 132, 256).At(0, 22),
            boxes[0],
            boxes[1],
            BonusCounter().At(0, 22).Hidden(),
            BuildGauge().At(0, GaugeY),
            LockedGauge().At(0, GaugeY).Hidden(),
            DifficultyImage.Build().Sized(30, 30).At(-50, 173));
        m_lvText = bar.Add(Kit.Label("level", "", 27, 96).Sized(96, 40).At(16, 174).With(new EditorDoor(OnEditerScene))).Get<Text>();
        bar.Add(BuildMoves().At(0, 266));

        // Tokens fly to one place, and the counter that takes them comes out on top.
        m_christmasText = bar.Add(TokenCounter("christmas", BaseBox.Tokens[2])).Child("Text").Get<Text>();
        m_ghostText = bar.Add(TokenCounter("ghost", BaseBox.Tokens[1])).Child("Text").Get<Text>();
        m_bearText = bar.Add(TokenCounter("bear", BaseBox.Tokens[0])).Child("Text").Get<Text>();
        bar.Add(Jiangpai.Build().At(88, 150).Hidden());
        return bar;
    }

    private Node BuildMoves()
    {
        // The number itself bumps here, since SetMove passes its own node to ShowCount; for a
        // goal, the box bumps with its number.
        var count = Kit.Number("moveText", "", 62, 116, Palette.Teal).Bumping().At(0, -15);
        m_moveText = count.Get<Text>();
        var title = Kit.Title("title", "hud_moves", 24, 112, 0, Palette.Teal).At(0, 35);
        return Image.Create("moves", HudPictures + "moves").Holding(title, count);
    }

    private Node BuildGauge()
    {
        // Starts empty and rises from the bottom: SetEnergy fills it to m_energy / 1000, so 250
        // gives a quarter. The glass is added after it and covers it.
        m_energyImage = Image.Create("fill", HudPictures + "gauge_fill").Get<Image>();
        (m_energyImage.Fill, m_energyImage.FillAmount) = (Fill.FromBottom, 0);
        m_timeFlyObj = Image.Create("flyer", HudPictures + "flyer")
            .Playing(new Clip("sway", 3, loops: true).Rotate("", (0, -14), (1.5f, 14), (3, -14)));
        twoFlySp = Resources.Sprite(HudPictures + "flyer_pair");
        return Image.Create("juduBg", HudPictures + "gauge")
            .Holding(m_energyImage.Node, Image.Create("glass", HudPictures + "gauge_glass"), m_timeFlyObj);
    }

    private static Node LockedGauge() => Image.Create("lock", HudPictures + "gauge").Holding(
        Image.Create("flyer", HudPictures + "flyer").Faded(0.3f),
        Image.Create("padlock", "ui/lock").Sized(42, 52));

    /// <summary>What fills the goals' inset in the bonus phase: the coins won so far, in a coin's light.</summary>
    private static Node BonusCounter() => Kit.Group(
        "bonus",
        new Node("light") { ClipsChildren = true }.Sized(124, 248).Holding(Kit.Rays("rays", 230).At(0, 40)),
        Fx.Picture(GoalPicture(Goal.Coins), 112, "coin").Bumping().At(0, 40),
        Kit.Number("Text", "", 44, 120).At(0, -64));

    private static Node GoalBox(string name, float y) => Fx.Picture(GoalPicture(PieceColor.First), 88, name).Bumping().At(0, y).Holding(
        Kit.Number("Text", "", 36, 84).Anchored(Anchor.BottomRight).At(-20, 4),
        Image.Create("gou", "ui/tick").Anchored(Anchor.BottomRight).At(-16, 16).Hidden());

    /// <summary>
    /// AddBearNum bumps the parent of the counter's text, so the text must stay directly under the
    /// node that has the bump.
    /// </summary>
    private static Node TokenCounter(string name, string picture) => Kit.Counter(name, picture, 100).Bumping().At(66, -308).Hidden();
}
