/*
 * Checks line breaking and anchoring with a fixed-width measure passed in as a function, so
 * expected results follow from character counts and need no font.
 */
using KitchenDays.Engine.Raylib;

namespace KitchenDays.Engine.Tests.Rendering;

public class TextLayoutTests
{
    static float Width(string s) => s.Length * 10; // ten units per character

    /// <summary>
    /// "Slice the" measures 90 and fits in 100; with " tomatoes" it would be 180, so the break
    /// falls before that word.
    /// </summary>
    [Theory]
    [InlineData("Slice the tomatoes", 100, true, new[] { "Slice the", "tomatoes" })]
    [InlineData("Slice the tomatoes", 1000, true, new[] { "Slice the tomatoes" })]
    [InlineData("Slice the tomatoes", 100, false, new[] { "Slice the tomatoes" })]
    [InlineData("Day\n1", 1000, true, new[] { "Day", "1" })]
    [InlineData("Supercalifragilistic", 50, true, new[] { "Supercalifragilistic" })] // a long word keeps its own line
    public void Lines_break_between_words_at_the_width(string text, float width, bool wrap, string[] expected)
    {
        Assert.Equal(expected, TextLayout.Break(text, width, wrap, Width).Select(l => l.text));
    }

    /// <summary>
    /// In the 100 x 100 box the centre leaves (100 - 30) / 2 = 35 and (100 - 20) / 2 = 40; y grows
    /// downwards.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.MiddleCenter, 35, 40)]
    [InlineData(TextAnchor.LowerRight, 70, 80)]
    public void Lines_sit_by_the_anchor(TextAnchor anchor, float x, float y)
    {
        var lines = TextLayout.Break("abc", 1000, true, Width); // 30 wide, one line of 20
        var at = TextLayout.Place(lines, 20, 100, 100, anchor);
        Assert.Equal(new Vector2(x, y), at[0]);
    }
}
