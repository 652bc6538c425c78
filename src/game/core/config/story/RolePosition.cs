namespace Larkspur.Game;

/// <summary>Where a dialog line is spoken; the middle is the narrator's.</summary>
public enum RolePosition
{
    left,
    right,
    middle,
}
