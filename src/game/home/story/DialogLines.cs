namespace Larkspur.Game;

public static class DialogLines
{
    // What the mood of a narrator's line stands for.
    private const int Transition = 0, Picture = 1;

    public static bool IsSpoken(this DialogStep line) => line.position is RolePosition.left or RolePosition.right;

    public static bool IsTransition(this DialogStep line) => !line.IsSpoken() && line.mood == Transition;

    public static string NameKey(this DialogStep line) => "name_" + line.roleId.ToString().ToLowerInvariant();

    public static string PortraitPath(this DialogStep line) => $"dialog/role{(int)line.roleId}_{line.mood}";

    /// <summary>Why the script could not be played to its end; null if it can.</summary>
    public static string? Fault(this DialogConfig? script) => script?.stepList switch
    {
        null => "the dialog is missing",
        [] => "the dialog has no lines",
        [.., var last] when last.IsTransition() => "the dialog ends in a transition",
        var lines when !lines.TrueForAll(line => line.IsSpoken() || line.IsTransition() || line is { mood: Picture, bgImage: not null }) =>
            "a narrator's line is neither a transition nor a picture",
        _ => null,
    };
}
