/*
 * Names a ribbon's picture by lowercased member, Rose excepted, and picks its outline.
 */
namespace Larkspur.Game;

public enum RibbonColor
{
    Rose,
    Teal,
    Violet,
    Orange,
    Green,
}
