using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// One animated property of one object, addressed by its path below the animator ("" = the animator's own
/// object, "Arm/Hand" = a grandchild). Vector tracks keep one curve per channel.
/// </summary>
public sealed class ClipTrack
{
    public readonly string path;
    public readonly ClipTrackKind kind;
    /// <summary>Material colour tracks: the colour property ("_BaseColor" is also the main colour).</summary>
    public readonly string property;
    internal readonly AnimationCurve[] channels;
    internal bool dirty = true;
    internal KeyInterpolation interpolation;

    internal ClipTrack(string path, ClipTrackKind kind, string property)
    {
        this.path = path ?? "";
        this.kind = kind;
        this.property = property;
        int n = kind switch { ClipTrackKind.Active or ClipTrackKind.Alpha => 1, ClipTrackKind.MaterialColor => 4, _ => 3 };
        channels = new AnimationCurve[n];
        for (int i = 0; i < n; i++) channels[i] = new AnimationCurve();
    }

    internal void AddKey(float time, float a, float b = 0, float c = 0, float d = 0)
    {
        Span<float> v = stackalloc float[] { a, b, c, d };
        for (int i = 0; i < channels.Length; i++) channels[i].AddKey(time, v[i]);
        dirty = true;
    }

    void Prepare()
    {
        if (!dirty) return;
        dirty = false;
        if (kind == ClipTrackKind.Active) return;
        foreach (var c in channels)
        {
            if (interpolation == KeyInterpolation.Smooth) c.SetSmooth(); else c.SetLinear();
        }
    }

    public Vector3 SampleVector(float time)
    {
        Prepare();
        return new Vector3(channels[0].Evaluate(time), channels[1].Evaluate(time), channels[2].Evaluate(time));
    }

    public float SampleFloat(float time)
    {
        Prepare();
        return channels[0].Evaluate(time);
    }

    public Color SampleColor(float time)
    {
        Prepare();
        return new Color(channels[0].Evaluate(time), channels[1].Evaluate(time), channels[2].Evaluate(time), channels[3].Evaluate(time));
    }

    /// <summary>Active flags step: the last key at or before the time wins (the first key before it).</summary>
    public bool SampleActive(float time)
    {
        var curve = channels[0];
        if (curve.length == 0) return true;
        float v = curve[0].value;
        for (int i = 0; i < curve.length && curve[i].time <= time; i++) v = curve[i].value;
        return v >= 0.5f;
    }
}
