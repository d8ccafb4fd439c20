using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Keyframed curves on the animator's object and its children, plus timed events. Built fluently:
/// <code>
/// AnimationClip.Create("Push", 1f)
///     .Move("Hand", 0f, Vector3.Zero).Move("Hand", 0.5f, new Vector3(0, 0, 0.3f))
///     .Rotate("Hand", 0.5f, new Vector3(0, 0, -20)).Event(0.5f, "OnHandPush")
///     .Smooth();
/// </code>
/// </summary>
public sealed class AnimationClip
{
    public string name;
    float explicitLength;
    public bool isLooping;
    KeyInterpolation interpolation = KeyInterpolation.Linear;
    readonly List<ClipTrack> trackList = new();
    readonly List<AnimationEvent> eventList = new();

    public AnimationClip(string name, float length = 0f)
    {
        this.name = name;
        explicitLength = MathF.Max(0f, length);
    }

    /// <summary>A new clip; its length is <paramref name="length"/> or, when 0, the time of its last key or event.</summary>
    public static AnimationClip Create(string name, float length = 0f) => new(name, length);

    /// <summary>Seconds. Never below a tiny positive value, so normalised times stay finite.</summary>
    public float length
    {
        get
        {
            if (explicitLength > 0f) return explicitLength;
            float t = 0f;
            foreach (var tr in trackList) foreach (var c in tr.channels) t = MathF.Max(t, c.Duration);
            foreach (var e in eventList) t = MathF.Max(t, e.time);
            return MathF.Max(t, 1e-4f);
        }
        set => explicitLength = MathF.Max(0f, value);
    }

    public IReadOnlyList<ClipTrack> tracks => trackList;
    public IReadOnlyList<AnimationEvent> events => eventList;
    public KeyInterpolation Interpolation => interpolation;

    public ClipTrack? FindTrack(string path, ClipTrackKind kind, string? property = null)
    {
        foreach (var t in trackList)
            if (t.path == path && t.kind == kind && (property == null || t.property == property)) return t;
        return null;
    }

    ClipTrack Track(string path, ClipTrackKind kind, string property = "")
    {
        path ??= "";
        var t = FindTrack(path, kind, property);
        if (t != null) return t;
        t = new ClipTrack(path, kind, property) { interpolation = interpolation };
        trackList.Add(t);
        return t;
    }

    /// <summary>Local position key of the object at <paramref name="path"/>.</summary>
    public AnimationClip Move(string path, float time, Vector3 localPosition)
    {
        Track(path, ClipTrackKind.LocalPosition).AddKey(time, localPosition.X, localPosition.Y, localPosition.Z);
        return this;
    }

    /// <summary>Local Euler angles key (degrees; channels are interpolated, so 0 to 360 is a full turn).</summary>
    public AnimationClip Rotate(string path, float time, Vector3 localEuler)
    {
        Track(path, ClipTrackKind.LocalEuler).AddKey(time, localEuler.X, localEuler.Y, localEuler.Z);
        return this;
    }

    public AnimationClip Scale(string path, float time, Vector3 localScale)
    {
        Track(path, ClipTrackKind.LocalScale).AddKey(time, localScale.X, localScale.Y, localScale.Z);
        return this;
    }

    public AnimationClip Scale(string path, float time, float uniformScale) => Scale(path, time, new Vector3(uniformScale));

    public AnimationClip Active(string path, float time, bool active)
    {
        Track(path, ClipTrackKind.Active).AddKey(time, active ? 1f : 0f);
        return this;
    }

    /// <summary>Material colour key on the renderer at <paramref name="path"/>.</summary>
    public AnimationClip Tint(string path, float time, Color color, string property = "_BaseColor")
    {
        Track(path, ClipTrackKind.MaterialColor, property).AddKey(time, color.r, color.g, color.b, color.a);
        return this;
    }

    /// <summary>UI opacity key: the canvas group at <paramref name="path"/>, or its graphic's colour alpha.</summary>
    public AnimationClip Fade(string path, float time, float alpha)
    {
        Track(path, ClipTrackKind.Alpha).AddKey(time, alpha);
        return this;
    }

    public AnimationClip Event(float time, string functionName) =>
        AddEvent(new AnimationEvent { time = time, functionName = functionName });

    public AnimationClip Event(float time, string functionName, string argument) =>
        AddEvent(new AnimationEvent { time = time, functionName = functionName, stringParameter = argument, argument = AnimationEventArgument.String });

    public AnimationClip Event(float time, string functionName, int argument) =>
        AddEvent(new AnimationEvent { time = time, functionName = functionName, intParameter = argument, argument = AnimationEventArgument.Int });

    public AnimationClip Event(float time, string functionName, float argument) =>
        AddEvent(new AnimationEvent { time = time, functionName = functionName, floatParameter = argument, argument = AnimationEventArgument.Float });

    public AnimationClip AddEvent(AnimationEvent e)
    {
        int i = 0;
        while (i < eventList.Count && eventList[i].time <= e.time) i++;
        eventList.Insert(i, e);
        return this;
    }

    public AnimationClip Loop(bool loop = true)
    {
        isLooping = loop;
        return this;
    }

    /// <summary>Curves pass smoothly through their keys (instead of straight segments).</summary>
    public AnimationClip Smooth()
    {
        SetInterpolation(KeyInterpolation.Smooth);
        return this;
    }

    public AnimationClip Linear()
    {
        SetInterpolation(KeyInterpolation.Linear);
        return this;
    }

    void SetInterpolation(KeyInterpolation mode)
    {
        interpolation = mode;
        foreach (var t in trackList) { t.interpolation = mode; t.dirty = true; }
    }
}
