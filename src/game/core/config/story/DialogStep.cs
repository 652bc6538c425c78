namespace Larkspur.Game;

/// <summary>One line of a story dialog.</summary>
public sealed class DialogStep
{
    public RolePosition position;
    public RoleId roleId;

    /// <summary>Which of the speaker's pictures shows; for the narrator, how the line is presented.</summary>
    public int mood;

    /// <summary>The text key of the line.</summary>
    public string contents = "";

    /// <summary>The background from this line on; none keeps the current one.</summary>
    public Sprite? bgImage;
}
