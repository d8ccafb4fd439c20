/*
 * Checks when PixelsAhead puts drawn pictures into their textures: at once outside a batch, or at
 * the end of the outermost batch. It also checks that a picture started early under a key is used
 * by the later Fill with that key.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Kit;

public class PixelsAheadTests
{
    /// <summary>
    /// Sixteen pixels, to match the 4 by 4 textures that the tests fill.
    /// </summary>
    static Color[] Solid(Color c) => Enumerable.Repeat(c, 4 * 4).ToArray();

    [Fact]
    public void Inside_a_batch_pictures_are_set_in_their_textures_only_when_it_ends()
    {
        var a = new Texture2D(4, 4);
        var b = new Texture2D(4, 4);
        using (PixelsAhead.Batch())
        {
            PixelsAhead.Fill(a, (nameof(PixelsAheadTests), "a"), () => Solid(Color.red));
            using (PixelsAhead.Batch()) PixelsAhead.Fill(b, (nameof(PixelsAheadTests), "b"), () => Solid(Color.blue));
            // A nested batch hands its pictures to the open one: nothing is set before the outer batch ends.
            Assert.Equal(default, (Color32)a.GetPixel(1, 1));
            Assert.Equal(default, (Color32)b.GetPixel(1, 1));
        }
        Assert.Equal((Color32)Color.red, (Color32)a.GetPixel(1, 1));
        Assert.Equal((Color32)Color.blue, (Color32)b.GetPixel(2, 3));
    }

    [Fact]
    public void Outside_a_batch_a_picture_is_set_at_once_and_one_started_ahead_is_taken_not_drawn_again()
    {
        var now = new Texture2D(4, 4);
        PixelsAhead.Fill(now, (nameof(PixelsAheadTests), "now"), () => Solid(Color.green));
        Assert.Equal((Color32)Color.green, (Color32)now.GetPixel(0, 0));

        // Start and Fill are joined only by this equal key. The drawer given to Fill throws, so
        // the test passes only if the picture from Start is taken.
        var key = (nameof(PixelsAheadTests), "ahead");
        PixelsAhead.Start(key, () => Solid(Color.white));
        var ahead = new Texture2D(4, 4);
        PixelsAhead.Fill(ahead, key, () => throw new InvalidOperationException("drawn twice"));
        Assert.Equal((Color32)Color.white, (Color32)ahead.GetPixel(3, 3));
    }
}
