/*
 * Runs the side panel and dimmer that accompany a selected tool. GameControl.SelectTool sets the
 * tool index and calls ShowPanel, which lifts the tool's button above the dimmer and slides the
 * frame in. HidePanel, reached from the cancel button, a second tap or the tool's use, undoes this
 * and clears the selection. The goal bar is off while the panel is shown.
 */
namespace Larkspur.Game;

/// <summary>Dims all but the board while a tool is selected, and says what the tool does in place of the goal bar.</summary>
public sealed class ToolPanelCtrl : Component
{
    private const float ShownX = 110;
    private const float ParkedX = -125;

    /// <summary>The board's wooden frame, which stays bright with it.</summary>
    private const float BoardRim = 13;

    private GameControl gameControl = null!;
    private Dimmer dimmer = null!;
    private Node frame = null!;
    private Image toolImage = null!;
    private Text nameText = null!;
    private Text detailText = null!;

    /// <summary>The tool button that is lifted above the dimmer.</summary>
    private Node? toolBg;

    public static ToolPanelCtrl Build(GameControl control)
    {
        var panel = new ToolPanelCtrl { gameControl = control };
        var holes = new Node("holes");
        // The dimmer takes no hits, so taps on the board still get through.
        panel.dimmer = new Dimmer { Holes = holes, Color = Palette.Veil.WithAlpha(0), TakesHits = false };
        panel.frame = Kit.Panel("frame", 204, 440).Anchored(Anchor.Left).At(ParkedX, 0).Holding(
            Kit.Rays("rays", 190).Anchored(Anchor.Top).At(0, -92),
            Kit.Picture("icon", Icons.Coin, 120).Anchored(Anchor.Top).At(0, -92).Bobbing(),
            Kit.Title("name", "", 32, 166, 0, Palette.Teal).Anchored(Anchor.Top).At(0, -180),
            Kit.Label("detail", "", 23, 160, 130).Anchored(Anchor.Top).At(0, -272),
            Kit.Button("cancel", "cancel", panel.HidePanel, ButtonColor.Teal, 156, 60).Anchored(Anchor.Bottom).At(0, 64));
        panel.toolImage = panel.frame.Child("icon").Get<Image>();
        panel.nameText = panel.frame.Child("name").Get<Text>();
        panel.detailText = panel.frame.Child("detail").Get<Text>();
        new Node("toolPanel").Stretched().Hidden().With(panel.dimmer).With(panel).Holding(holes, panel.frame);
        return panel;
    }

    public void ShowPanel(int slot, Node button)
    {
        var tool = Booster.Tool(slot);
        toolImage.Sprite = Resources.Sprite(tool.Icon);
        nameText.Value = LanguageMgr.Text(tool.Key);
        detailText.Value = LanguageMgr.Text(tool.DetailKey);
        frame.Child("cancel").Active = gameControl.CanPutToolBack;
        // A tool granted by a video cannot be cancelled, so the button goes and the frame shrinks
        // from 440 to 370.
        frame.Size = frame.Size with { Y = gameControl.CanPutToolBack ? 440 : 370 };

        UncoverBoard();
        Node.Active = true;
        // A button still lifted from an earlier selection goes back before the field is
        // overwritten; otherwise it would stay on the panel.
        LowerButton();
        toolBg = button;
        button.SetParent(Node);

        // A slide-out may still be running, and its end would deactivate the panel that has just
        // been shown.
        frame.KillTweens();
        dimmer.FadeTo(0.5f, 0.1f);
        frame.Scaled(ScreenFit.Factor).AnchorXTo(ShownX, 0.3f).SetEase(Ease.InSine);
        gameControl.m_targetBg.Active = false;
    }

    public void HidePanel()
    {
        // A granted tool must be used. GameTool.UseTool turns the grant to Used before GameControl
        // calls this, so the panel does close after use.
        if (gameControl.videooftoolnum == FreeTool.Granted)
            return;
        LowerButton();
        gameControl.m_toolIndex = ToolSlot.None;
        frame.KillTweens();
        dimmer.FadeTo(0, 0.1f);
        // The node stays active until the frame has slid out, or the movement would not be seen.
        frame.AnchorXTo(ParkedX, 0.3f).SetEase(Ease.OutSine).OnComplete(() => Node.Active = false);
        gameControl.m_targetBg.Active = true;
    }

    private void UncoverBoard()
    {
        // Each hole is 26 larger than a cell, so neighbours overlap and the outer ones uncover the
        // rim.
        const float size = GameControl.CellSize + 2 * BoardRim;
        var holes = Node.Child("holes").Scaled(gameControl.m_winScale);
        // The holes are made on the first showing only; later ones just renew the scale.
        if (holes.Children.Count > 0)
            return;
        foreach (var (r, c) in gameControl.CellsByLine.Where(cell => gameControl.IsPlayable(cell.R, cell.C)))
            holes.Add(new Node("hole").Sized(size, size).At(gameControl.GetPoint(r, c)));
    }

    /// <summary>
    /// Returns the lifted button to the tool bar, and does nothing when none is lifted.
    /// </summary>
    private void LowerButton()
    {
        toolBg?.SetParent(gameControl.m_toolBg);
        toolBg = null;
    }
}
