/*
 * Builds the tool buttons and the video tool below them; GameTool.InitTool later finds each
 * button's icon, stock and padlock by child name.
 */
namespace Larkspur.Game;

// The template of the bar on the right.
public sealed partial class GameControl
{
    private const float ToolPitch = 106;

    private Node BuildToolBar()
    {
        toolBtns = [.. Enumerable.Range(0, ToolSlot.Count).Select(BuildToolButton)];
        m_videoTool = VideoTool.Build().At(0, -292);
        return Kit.Panel("toolBg", 128, 470).Anchored(Anchor.Right).Pivoted(Anchor.Right).At(200, 0).Holding([.. toolBtns, m_videoTool]);
    }

    /// <summary>
    /// Slots run downwards, 106 apart: slot 0 is at y 161, slot 1 at 55.
    /// </summary>
    private Node BuildToolButton(int slot) => Kit.Picture($"tool{slot}", "level/slot", 98)
        .At(0, 2 + (1.5f - slot) * ToolPitch)
        .Clickable(() => OnToolClick(slot))
        .Holding(
            Kit.Picture("icon", Booster.Tool(slot).Icon, 68).At(0, 1),
            StockBadge.Build(32, -30),
            DialogParts.Padlock(Booster.Tool(slot).UnlockLevel));
}
