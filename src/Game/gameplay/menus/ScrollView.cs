namespace KitchenDays.Game;

/// <summary>The scene's scroll view, scrolled by other screens.</summary>
public class ScrollView : SingletonMono<ScrollView>
{
    public ScrollRect? scrollRect;

    protected override void Start() => scrollRect = GetComponent<ScrollRect>();

    public void SetDirection(float position)
    {
        if (scrollRect != null) scrollRect.verticalNormalizedPosition = position;
    }
}
