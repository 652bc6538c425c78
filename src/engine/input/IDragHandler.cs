namespace Larkspur.Engine;

/// <summary>Drag events stay with the node that was pressed, wherever the pointer goes.</summary>
public interface IDragHandler
{
    /// <summary>Canvas units that the pointer must move before a drag begins. The largest on a node holds.</summary>
    float DragThreshold => 0;

    void OnDragBegin(Pointer pointer)
    {
    }

    void OnDrag(Pointer pointer)
    {
    }

    void OnDragEnd(Pointer pointer)
    {
    }
}
