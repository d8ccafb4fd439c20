namespace KitchenDays.Content;

/// <summary>A sandbox helper: opens one screen over a scene a few frames after it starts (for looking at screens alone).</summary>
public sealed class ScreenPreview : Behaviour
{
    public Action? open;
    public int afterFrames = 2;
    int frames;

    protected override void Update()
    {
        if (++frames != afterFrames) return;
        open?.Invoke();
    }
}
