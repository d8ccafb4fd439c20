namespace KitchenDays.Game;

/// <summary>Runs <see cref="OnTouch"/> whenever the pointer goes down on it.</summary>
public class UIToucher : Behaviour, IPointerDownHandler
{
    public UiEvent OnTouch = new();

    public void OnPointerDown(PointerEventData eventData) => OnTouch.Invoke();

    public void ClearListeners() => OnTouch.Clear();
}
