namespace KitchenDays.Game;

/// <summary>A rising value against one perfect zone.</summary>
public class PanelRiseHeat : BarGauge
{
    public void Init(float perfectStart, float perfectEnd) => GaugeMath.SetInsets(PerfectImage, failWidth, perfectStart, perfectEnd);
}
