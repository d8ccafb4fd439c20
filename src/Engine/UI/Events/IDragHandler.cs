namespace KitchenDays.Engine;

/// <summary>Called when the pointer moved while this object is being dragged.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
