namespace KitchenDays.Game.Tests.Smoke;

/// <summary>A test that needs a virtual display: skipped when xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (AppProcess.FindOnPath("xvfb-run") == null) Skip = "xvfb-run is not installed";
    }
}
