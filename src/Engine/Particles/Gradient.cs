/*
 * Keeps colour and alpha as two independent key lists, each sorted by time, and samples them
 * separately before joining the results. Evaluate relies on that order, which the Add methods
 * maintain; code that edits the public lists directly must keep it too.
 */
namespace KitchenDays.Engine;

/// <summary>Colour along 0..1 from colour keys and alpha keys, blended linearly between keys.</summary>
public sealed class Gradient
{
    public readonly List<(float time, Color color)> colorKeys = new();
    public readonly List<(float time, float alpha)> alphaKeys = new();

    public Gradient() { }

    public Gradient(Color from, Color to)
    {
        colorKeys.Add((0f, from));
        colorKeys.Add((1f, to));
        // The alpha of each colour is copied into its own key because Evaluate ignores the alpha
        // stored in colour keys.
        alphaKeys.Add((0f, from.a));
        alphaKeys.Add((1f, to.a));
    }

    public Gradient AddColor(float time, Color color) { Insert(colorKeys, (time, color), k => k.time); return this; }
    public Gradient AddAlpha(float time, float alpha) { Insert(alphaKeys, (time, alpha), k => k.time); return this; }

    static void Insert<T>(List<T> list, T item, Func<T, float> time)
    {
        // Stops after keys of equal time, so duplicates stay in the order they were added.
        int i = 0;
        while (i < list.Count && time(list[i]) <= time(item)) i++;
        list.Insert(i, item);
    }

    public Color Evaluate(float t)
    {
        var rgb = Color.white;
        if (colorKeys.Count > 0)
        {
            // This first key remains the answer when t lies before it, or when it is the only key.
            rgb = colorKeys[0].color;
            if (t >= colorKeys[^1].time) rgb = colorKeys[^1].color;
            else
                for (int i = 0; i + 1 < colorKeys.Count; i++)
                {
                    var (t0, c0) = colorKeys[i];
                    var (t1, c1) = colorKeys[i + 1];
                    if (t < t0 || t > t1) continue;
                    rgb = Color.LerpUnclamped(c0, c1, t1 > t0 ? (t - t0) / (t1 - t0) : 1f);
                    break;
                }
        }
        float a = 1f;
        if (alphaKeys.Count > 0)
        {
            a = alphaKeys[0].alpha;
            if (t >= alphaKeys[^1].time) a = alphaKeys[^1].alpha;
            else
                for (int i = 0; i + 1 < alphaKeys.Count; i++)
                {
                    var (t0, a0) = alphaKeys[i];
                    var (t1, a1) = alphaKeys[i + 1];
                    if (t < t0 || t > t1) continue;
                    // With alpha 1 at time 0 and alpha 0 at time 1, t 0.25 gives 1 + (0 - 1) *
                    // 0.25 = 0.75. Two keys at the same time would divide by zero, so the later
                    // one is taken.
                    a = a0 + (a1 - a0) * (t1 > t0 ? (t - t0) / (t1 - t0) : 1f);
                    break;
                }
        }
        return rgb.WithAlpha(a);
    }
}
