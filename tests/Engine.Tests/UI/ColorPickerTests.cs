/*
 * Checks the mapping from a position on the colour field to a colour, and that pointer input
 * drives it. The first test calls the static ColorAt with normalised coordinates; the second
 * presses and drags on a 600 x 200 picker in a hosted canvas, ticking after each input so that it
 * is processed.
 */
namespace KitchenDays.Engine.Tests.UI;

public class ColorPickerTests
{
    [Theory]
    // x = hue, y = 1 white .. 0.5 full .. 0 black
    [InlineData(0f, 0.5f, 1f, 0f, 0f)]
    [InlineData(1f / 3f, 0.5f, 0f, 1f, 0f)]
    [InlineData(2f / 3f, 0.5f, 0f, 0f, 1f)]
    [InlineData(1f / 6f, 0.5f, 1f, 1f, 0f)]
    [InlineData(0.4f, 1f, 1f, 1f, 1f)]
    [InlineData(0.9f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0.25f, 0.5f, 0f, 0f)]
    public void Field_colours(float x, float y, float r, float g, float b)
    {
        var c = ColorPicker.ColorAt(new Vector2(x, y));
        Assert.Equal(r, c.r, 3);
        Assert.Equal(g, c.g, 3);
        Assert.Equal(b, c.b, 3);
    }

    [Fact]
    public void Pressing_and_dragging_pick_the_colour_under_the_pointer_and_move_the_knob()
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var picker = UiKit.Control<ColorPicker>(c.transform, "picker", 100, 100, 600, 200);
        var knob = new GameObject("knob", picker.transform).AddComponent<RectTransform>();
        knob.sizeDelta = new Vector2(20, 20);
        picker.knob = knob;
        var seen = new List<Color>();
        picker.onColorChanged.AddListener(seen.Add);
        var p = UiKit.Pointer(host);

        // The tiny offset keeps the press just inside the left edge, where the hue is red; y 200
        // is the middle of 100 to 300, so the colour is full.
        p.Press(new Vector2(100 + 0.0001f, 200)); host.Tick();
        Assert.Equal(1f, picker.color.r, 2);
        Assert.Equal(0f, picker.color.g, 2);
        p.MoveTo(new Vector2(300, 200)); host.Tick();   // a third across: green
        p.MoveTo(new Vector2(500, 200)); host.Tick();   // two thirds: blue
        p.Release(); host.Tick();

        Assert.Equal(1f, picker.color.b, 2);
        Assert.Equal(0f, picker.color.r, 2);
        // One change for the press and one for each move; the release adds none.
        Assert.Equal(3, seen.Count);
        Assert.Equal(500, knob.GetCanvasRect().center.X, 1);
        Assert.Equal(200, knob.GetCanvasRect().center.Y, 1);
    }
}
