/*
 * Told when the pointer, with nothing pressed, moves in or out.
 */
namespace Larkspur.Engine;

public interface IHoverHandler
{
    void OnHover(bool inside);
}
