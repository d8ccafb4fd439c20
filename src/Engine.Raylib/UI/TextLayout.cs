using System.Numerics;

namespace KitchenDays.Engine.Raylib;

/// <summary>Breaks text into lines that fit a width and places them by anchor; measuring is handed in, so this stays testable.</summary>
public static class TextLayout
{
    public readonly record struct Line(string text, float width);

    /// <summary>Splits at explicit newlines, then (when <paramref name="wrap"/>) between words so no line is wider than <paramref name="maxWidth"/>.</summary>
    public static List<Line> Break(string text, float maxWidth, bool wrap, Func<string, float> measure)
    {
        var lines = new List<Line>();
        foreach (var para in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (!wrap || measure(para) <= maxWidth) { lines.Add(new Line(para, measure(para))); continue; }
            var words = para.Split(' ');
            var current = "";
            foreach (var w in words)
            {
                var tryLine = current.Length == 0 ? w : current + " " + w;
                if (current.Length > 0 && measure(tryLine) > maxWidth)
                {
                    lines.Add(new Line(current, measure(current)));
                    current = w;
                }
                else current = tryLine;
            }
            lines.Add(new Line(current, measure(current)));
        }
        return lines;
    }

    /// <summary>Top-left corner of each line inside <paramref name="box"/> (x right, y down from the box's top-left).</summary>
    public static Vector2[] Place(IReadOnlyList<Line> lines, float lineHeight, float boxWidth, float boxHeight, TextAnchor anchor)
    {
        int col = (int)anchor % 3, row = (int)anchor / 3;
        float total = lines.Count * lineHeight;
        float top = row switch { 0 => 0, 1 => (boxHeight - total) / 2, _ => boxHeight - total };
        var r = new Vector2[lines.Count];
        for (int i = 0; i < lines.Count; i++)
        {
            float x = col switch { 0 => 0, 1 => (boxWidth - lines[i].width) / 2, _ => boxWidth - lines[i].width };
            r[i] = new Vector2(x, top + i * lineHeight);
        }
        return r;
    }
}
