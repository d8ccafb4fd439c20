namespace KitchenDays.Engine;

/// <summary>Clips every graphic below it (drawing and pointer hits) to its own rectangle.</summary>
public sealed class RectMask2D : Behaviour
{
    public RectTransform rectTransform
    {
        get
        {
            var rt = gameObject.GetComponent<RectTransform>();
            return rt != null ? rt : gameObject.AddComponent<RectTransform>();
        }
    }
}
