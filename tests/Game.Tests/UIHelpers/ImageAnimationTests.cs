/*
 * Checks the order and pace of the two sprite animations by ticking a host and recording each
 * change of the image's sprite with its frame number.
 */
namespace KitchenDays.Game.Tests.UIHelpers;

public class ImageAnimationTests
{
    /// <summary>
    /// Ping-pong turns round without showing the end sprite twice: 3 is followed by 2, and 0 by 1.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 3, 2, 1, 0, 1 })]
    [InlineData(false, new[] { 0, 1, 2, 3, 0, 1, 2, 3 })]
    public void Frames_run_in_order_every_quarter_second(bool pingPong, int[] expected)
    {
        using var host = ScreenKit.Host();
        var c = ScreenKit.Canvas("c");
        var go = new GameObject("anim", c.transform);
        var image = go.AddComponent<Image>();
        var sprites = Enumerable.Range(0, 4).Select(i => new Sprite { name = "s" + i }).ToArray();
        if (pingPong) { var a = go.AddComponent<UIImageAnimationPingPong>(); a.duration = 1; a.sprites = sprites; }
        else { var a = go.AddComponent<UIImageAnimationRestart>(); a.duration = 1; a.sprites = sprites; }

        var shown = new List<int>();
        var frames = new List<int>();
        Sprite? last = null;
        // The cap of 180 frames makes a stalled animation fail the comparison instead of looping
        // forever.
        for (int f = 0; f < 60 * 3 && shown.Count < expected.Length; f++)
        {
            host.Tick();
            if (image.sprite != null && image.sprite != last)
            {
                last = image.sprite;
                shown.Add(Array.IndexOf(sprites, last));
                frames.Add(f);
            }
        }

        Assert.Equal(expected, shown);
        // One second over four sprites is 0.25 seconds each, about 15 frames at 60 per second.
        for (int i = 1; i < frames.Count; i++) Assert.InRange(frames[i] - frames[i - 1], 14, 17);
    }
}
