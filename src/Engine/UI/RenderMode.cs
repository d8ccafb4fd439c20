namespace KitchenDays.Engine;

/// <summary>How a canvas is shown. Camera canvases are drawn first (under), overlay canvases last (on top).</summary>
public enum RenderMode
{
    ScreenSpaceOverlay = 0,
    ScreenSpaceCamera = 1,
}
