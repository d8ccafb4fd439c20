namespace KitchenDays.Engine;

/// <summary>Called when the mouse wheel turns over this object (<see cref="PointerEventData.scrollDelta"/>, notches, y up).</summary>
public interface IScrollHandler : IEventSystemHandler
{
    void OnScroll(PointerEventData eventData);
}
