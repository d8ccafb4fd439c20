namespace KitchenDays.Engine;

/// <summary>Called when the pointer was released after dragging this object.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
