namespace Larkspur.Game;

/// <summary>One step of a level's tutorial. Cells are (column, row).</summary>
public sealed class GuideStep
{
    /// <summary>Shown when the language table has no text for the step.</summary>
    public string guideText = "";

    /// <summary>The cells that the dimmer leaves uncovered.</summary>
    public List<Vector2> showPoints = [];

    /// <summary>The cells that may be touched. The hand drags from the first to the second, or taps an only one.</summary>
    public List<Vector2> swapPoints = [];

    /// <summary>The step ends with a tap anywhere.</summary>
    public bool isShowTap;

    /// <summary>Where the text box stands, or the rectangular highlight in a step that has one.</summary>
    public Vector2 maskPos;

    /// <summary>The size of the rectangular highlight.</summary>
    public Vector2 maskRect;
}
