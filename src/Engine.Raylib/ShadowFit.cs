using System.Numerics;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Fits the sun's shadow map to what the camera sees: the part of the view volume out to <see cref="Distance"/>,
/// trimmed to the visible receivers, seen along the sun. Casters whose footprint misses that area are left out of
/// the shadow pass; those between it and the sun stay in, even when the camera does not see them. All in GL space.
/// </summary>
public sealed class ShadowFit
{
    /// <summary>How far from the camera shadows are drawn, in world units (the kitchen sets sit within 1-2 units).</summary>
    public const float Distance = 4f;

    public Matrix4x4 view, projection;
    /// <summary>World size of one shadow-map texel (the larger side); the normal offset that keeps surfaces off their own shadow scales with it.</summary>
    public float texelWorldSize;
    Vector2 _lo, _hi;
    float _zLo, _zHi;
    /// <summary>Whether any of the view area is left to cover after trimming.</summary>
    public bool any { get; private set; }

    /// <summary>Light view for <paramref name="sunDirectionGl"/> (pointing from the sun) and the area to cover.</summary>
    public void Begin(Vector3 sunDirectionGl, ReadOnlySpan<Vector3> viewCornersGl, Bounds receiversGl, bool haveReceivers)
    {
        var d = Vector3.Normalize(sunDirectionGl);
        var up = MathF.Abs(d.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        view = Matrix4x4.CreateLookAt(Vector3.Zero, d, up);
        var (flo, fhi) = LightBox(viewCornersGl);
        var lo = new Vector2(flo.X, flo.Y);
        var hi = new Vector2(fhi.X, fhi.Y);
        if (haveReceivers)
        {
            var (rlo, rhi) = LightBox(receiversGl);
            lo = Vector2.Max(lo, new Vector2(rlo.X, rlo.Y));
            hi = Vector2.Min(hi, new Vector2(rhi.X, rhi.Y));
        }
        any = lo.X < hi.X && lo.Y < hi.Y;
        _lo = lo; _hi = hi;
        _zLo = float.MaxValue; _zHi = float.MinValue;
    }

    /// <summary>Whether a caster with these world bounds can throw a shadow into the area; if so its depth range counts.</summary>
    public bool Admit(Bounds casterGl)
    {
        if (!any) return false;
        var (lo, hi) = LightBox(casterGl);
        if (hi.X < _lo.X || lo.X > _hi.X || hi.Y < _lo.Y || lo.Y > _hi.Y) return false;
        _zLo = MathF.Min(_zLo, lo.Z);
        _zHi = MathF.Max(_zHi, hi.Z);
        return true;
    }

    /// <summary>Closes the fit once every caster was offered; false when nothing casts into the area.</summary>
    public bool End(int mapSize)
    {
        if (!any || _zLo > _zHi) return false;
        // A small margin so filtering at the edge reads inside the map.
        var pad = (_hi - _lo) * 0.02f + new Vector2(0.01f);
        var lo = _lo - pad; var hi = _hi + pad;
        texelWorldSize = MathF.Max(hi.X - lo.X, hi.Y - lo.Y) / mapSize;
        // Eye space looks down -z, so near/far come from the negated z range.
        var proj = Matrix4x4.CreateOrthographicOffCenter(lo.X, hi.X, lo.Y, hi.Y, -_zHi - 0.1f, -_zLo + 0.1f);
        // System.Numerics maps depth to 0..1; GL wants -1..1.
        projection = proj * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        return true;
    }

    (Vector3 lo, Vector3 hi) LightBox(ReadOnlySpan<Vector3> points)
    {
        var lo = new Vector3(float.MaxValue); var hi = new Vector3(float.MinValue);
        foreach (var p in points)
        {
            var q = Vector3.Transform(p, view);
            lo = Vector3.Min(lo, q); hi = Vector3.Max(hi, q);
        }
        return (lo, hi);
    }

    (Vector3 lo, Vector3 hi) LightBox(Bounds b)
    {
        Span<Vector3> c = stackalloc Vector3[8];
        var min = b.min; var max = b.max;
        for (int i = 0; i < 8; i++) c[i] = new Vector3((i & 1) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 4) != 0 ? max.Z : min.Z);
        return LightBox(c);
    }

    /// <summary>The eight corners of a camera's view volume from its near plane to <paramref name="distance"/>, in GL space.</summary>
    public static void ViewCorners(in CameraSetup cam, float distance, Span<Vector3> into)
    {
        float far = MathF.Min(cam.far, distance);
        var world = Matrix4x4.CreateFromQuaternion(cam.rotation) * Matrix4x4.CreateTranslation(cam.position);
        int k = 0;
        foreach (float z in (ReadOnlySpan<float>)[cam.near, far])
        {
            float h = cam.orthographic ? cam.orthographicSize : z * MathF.Tan(cam.fieldOfView * MathF.PI / 360f);
            float w = h * cam.aspect;
            for (int i = 0; i < 4; i++)
            {
                var local = new Vector3((i & 1) != 0 ? w : -w, (i & 2) != 0 ? h : -h, z);
                into[k++] = GlMatrices.ToGl(Vector3.Transform(local, world));
            }
        }
    }
}
