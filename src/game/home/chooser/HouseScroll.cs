/*
 * Passes drags and wheel turns on to the registered handlers and moves nothing itself. Handlers
 * add up, and without one the input is dropped.
 */
namespace Larkspur.Game;

/// <summary>Stands beside the strip's scroll view and tells the chooser what the hand does to it.</summary>
public sealed class HouseScroll : Component, IDragHandler, IWheelHandler
{
    private Action? onHouseScrollDragBegin, onHouseScrollDragEnd;

    public event Action<float>? Wheeled;

    public void AddBeginDragHandle(Action handle) => onHouseScrollDragBegin += handle;

    /// <summary>
    /// Takes away only a delegate equal to the one added, so a lambda must be kept by its owner to
    /// be removed.
    /// </summary>
    public void RemoveBeginDragHandle(Action handle) => onHouseScrollDragBegin -= handle;

    public void AddEndDragHandle(Action handle) => onHouseScrollDragEnd += handle;

    public void RemoveEndDragHandle(Action handle) => onHouseScrollDragEnd -= handle;

    public void OnDragBegin(Pointer pointer) => onHouseScrollDragBegin?.Invoke();

    public void OnDragEnd(Pointer pointer) => onHouseScrollDragEnd?.Invoke();

    public void OnWheel(float notches) => Wheeled?.Invoke(notches);
}
