namespace Larkspur.Game;

/// <summary>How one step of a tutorial is shown and ended.</summary>
public enum Lesson
{
    /// <summary>Only the step's cells can be touched, until the move is made or the tool is used there.</summary>
    Move,

    /// <summary>Points at the button of the tool that the level unlocks, until it is tapped.</summary>
    Tool,

    /// <summary>Frames a part of the screen, until a tap anywhere.</summary>
    Information,

    /// <summary>Frames the full energy gauge; the tap launches its flyer.</summary>
    Energy,

    /// <summary>Shows the step's cells, until a tap anywhere.</summary>
    Cells,
}
