namespace KitchenDays.Engine;

/// <summary>
/// A float curve through keys (cubic Hermite between neighbours). Before the first key and after the
/// last one the curve holds the end values.
/// </summary>
public sealed class AnimationCurve
{
    readonly List<Keyframe> keyList = new();

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var k in keys) AddKey(k);
    }

    public Keyframe[] keys => keyList.ToArray();
    public int length => keyList.Count;
    public Keyframe this[int index] => keyList[index];

    /// <summary>Time of the last key (0 for an empty curve).</summary>
    public float Duration => keyList.Count == 0 ? 0f : keyList[^1].time;

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new(new Keyframe(timeStart, valueStart, slope, slope), new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>Flat tangents at both ends: slow in, slow out.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>Adds a key, keeping keys sorted; a key at an existing time replaces it. Returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        int i = 0;
        while (i < keyList.Count && keyList[i].time < key.time) i++;
        if (i < keyList.Count && keyList[i].time == key.time) { keyList[i] = key; return i; }
        keyList.Insert(i, key);
        return i;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    /// <summary>Straight segments between keys.</summary>
    public AnimationCurve SetLinear()
    {
        for (int i = 0; i < keyList.Count; i++)
        {
            var k = keyList[i];
            k.inTangent = i > 0 ? Slope(keyList[i - 1], k) : 0f;
            k.outTangent = i < keyList.Count - 1 ? Slope(k, keyList[i + 1]) : 0f;
            if (i == 0) k.inTangent = k.outTangent;
            if (i == keyList.Count - 1 && i > 0) k.outTangent = k.inTangent;
            keyList[i] = k;
        }
        return this;
    }

    /// <summary>Smooth tangents through every key (flat at the first and last key).</summary>
    public AnimationCurve SetSmooth()
    {
        for (int i = 0; i < keyList.Count; i++)
        {
            var k = keyList[i];
            float tangent = 0f;
            if (i > 0 && i < keyList.Count - 1)
            {
                var a = keyList[i - 1];
                var b = keyList[i + 1];
                tangent = b.time == a.time ? 0f : (b.value - a.value) / (b.time - a.time);
            }
            k.inTangent = k.outTangent = tangent;
            keyList[i] = k;
        }
        return this;
    }

    static float Slope(Keyframe a, Keyframe b) => b.time == a.time ? 0f : (b.value - a.value) / (b.time - a.time);

    public float Evaluate(float time)
    {
        int n = keyList.Count;
        if (n == 0) return 0f;
        if (n == 1 || time <= keyList[0].time) return keyList[0].value;
        if (time >= keyList[n - 1].time) return keyList[n - 1].value;

        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keyList[mid].time <= time) lo = mid; else hi = mid;
        }
        var k0 = keyList[lo];
        var k1 = keyList[hi];
        float dt = k1.time - k0.time;
        if (dt <= 0f) return k1.value;
        if (float.IsInfinity(k0.outTangent) || float.IsInfinity(k1.inTangent)) return k0.value; // stepped key

        float t = (time - k0.time) / dt;
        float t2 = t * t, t3 = t2 * t;
        float h00 = 2 * t3 - 3 * t2 + 1;
        float h10 = t3 - 2 * t2 + t;
        float h01 = -2 * t3 + 3 * t2;
        float h11 = t3 - t2;
        return h00 * k0.value + h10 * dt * k0.outTangent + h01 * k1.value + h11 * dt * k1.inTangent;
    }
}
