namespace KitchenDays.Engine;

/// <summary>Sizes its rectangle to the preferred size of the layout group on the same object (scroll content).</summary>
public sealed class ContentSizeFitter : Behaviour
{
    public enum FitMode { Unconstrained = 0, PreferredSize = 1 }

    public FitMode horizontalFit = FitMode.Unconstrained;
    public FitMode verticalFit = FitMode.Unconstrained;

    /// <summary>Applies the fit now.</summary>
    public void Fit()
    {
        var group = gameObject.GetComponent<LayoutGroup>();
        var rt = gameObject.GetComponent<RectTransform>();
        if (group == null || rt == null) return;
        var size = group.GetPreferredSize();
        if (horizontalFit == FitMode.PreferredSize) rt.SetSizeWithCurrentAnchors(0, size.X);
        if (verticalFit == FitMode.PreferredSize) rt.SetSizeWithCurrentAnchors(1, size.Y);
    }
}
