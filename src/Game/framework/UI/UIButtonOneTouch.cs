namespace KitchenDays.Game;

/// <summary>Runs <see cref="OnTouch"/> on the first pointer-down only, then forgets its listeners.</summary>
public class UIButtonOneTouch : Behaviour, IPointerDownHandler
{
    public UiEvent OnTouch = new();

    public void OnPointerDown(PointerEventData eventData)
    {
        OnTouch.Invoke();
        OnTouch.Clear();
    }
}
