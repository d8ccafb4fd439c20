using System.Numerics;

namespace KitchenDays.Engine.Raylib;

/// <summary>Camera-facing quads for a particle system's live particles, in world space, one colour per particle.</summary>
public static class ParticleBillboards
{
    /// <summary>Fills <paramref name="into"/> with one quad per particle, wound clockwise towards the camera.</summary>
    public static void Build(ParticleSystem system, Vector3 cameraRight, Vector3 cameraUp, Mesh into, float maxSize = float.MaxValue)
    {
        var ps = system.particles;
        int n = ps.Length;
        var v = new Vector3[n * 4];
        var c = new Color[n * 4];
        var uv = new Vector2[n * 4];
        var nrm = new Vector3[n * 4];
        var idx = new int[n * 6];
        var facing = Vector3.Cross(cameraUp, cameraRight); // towards the camera in our left-handed axes
        for (int i = 0; i < n; i++)
        {
            var p = ps[i];
            var centre = system.ToWorld(p.position);
            float half = MathF.Min(MathF.Max(0, p.size), maxSize) * 0.5f;
            float cos = MathF.Cos(p.rotation * MathF.PI / 180), sin = MathF.Sin(p.rotation * MathF.PI / 180);
            var r = (cameraRight * cos + cameraUp * sin) * half;
            var u = (cameraUp * cos - cameraRight * sin) * half;
            int o = i * 4;
            v[o] = centre - r - u; v[o + 1] = centre - r + u; v[o + 2] = centre + r + u; v[o + 3] = centre + r - u;
            uv[o] = new(0, 0); uv[o + 1] = new(0, 1); uv[o + 2] = new(1, 1); uv[o + 3] = new(1, 0);
            for (int k = 0; k < 4; k++) { c[o + k] = p.color; nrm[o + k] = facing; }
            // bottom-left, top-left, top-right: clockwise seen from the camera.
            idx[i * 6] = o; idx[i * 6 + 1] = o + 1; idx[i * 6 + 2] = o + 2;
            idx[i * 6 + 3] = o; idx[i * 6 + 4] = o + 2; idx[i * 6 + 5] = o + 3;
        }
        into.Clear();
        into.vertices = v;
        into.colors = c;
        into.uv = uv;
        into.normals = nrm;
        into.triangles = idx;
        into.RecalculateBounds();
    }
}
