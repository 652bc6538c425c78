/*
 * Told of a click when press and release resolve to one node.
 */
namespace Larkspur.Engine;

public interface IClickHandler
{
    void OnClick(Pointer pointer);
}
