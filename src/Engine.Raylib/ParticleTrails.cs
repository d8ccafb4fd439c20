/*
 * Rebuilds the given mesh from scratch on each call, with four vertices and two triangles per
 * streak. The vertices are in world space, so SceneRenderer.AddParticles draws the mesh with an
 * identity matrix and rebuilds it for each camera. Skipped particles add nothing, so the mesh can
 * end up empty and the caller checks its vertex count.
 */
using System.Numerics;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Streaks behind moving particles: a camera-facing strip from each particle back along its velocity, as long as
/// the distance covered in the trail's share of its lifetime, fading out towards the tail.
/// </summary>
public static class ParticleTrails
{
    public static void Build(ParticleSystem system, Vector3 viewer, Mesh into)
    {
        var ps = system.particles;
        var trails = system.trails;
        var v = new List<Vector3>(ps.Length * 4);
        var c = new List<Color>(ps.Length * 4);
        var uv = new List<Vector2>(ps.Length * 4);
        var n = new List<Vector3>(ps.Length * 4);
        var idx = new List<int>(ps.Length * 6);
        bool local = system.main.simulationSpace == ParticleSystemSimulationSpace.Local;
        foreach (var p in ps)
        {
            var head = system.ToWorld(p.position);
            var vel = local ? system.transform.TransformVector(p.velocity) : p.velocity;
            // Speed 4, trail lifetime 0.25 and start lifetime 2 give a streak 2 units long.
            float length = vel.Length() * trails.lifetime * MathF.Max(0, p.startLifetime);
            // Also keeps the division by speed below away from zero.
            if (length < 1e-5f) continue;
            var dir = vel / vel.Length();
            var tail = head - dir * length;
            var toView = Mathx.Normalized(viewer - head);
            var side = Mathx.Normalized(Vector3.Cross(dir, toView));
            // Motion straight along the line of sight has a zero cross product, so the strip has
            // no width direction.
            if (side == Vector3.Zero) continue;
            float half = MathF.Max(0, p.size) * trails.widthOverTrail.Evaluate(0) * 0.5f;
            // Taken from the list, not the particle index, because skipped particles leave no
            // vertices.
            int o = v.Count;
            v.Add(head - side * half); v.Add(head + side * half); v.Add(tail + side * half * 0.3f); v.Add(tail - side * half * 0.3f);
            var headColour = p.color; var tailColour = p.color.WithAlpha(0);
            c.Add(headColour); c.Add(headColour); c.Add(tailColour); c.Add(tailColour);
            uv.Add(new(0, 0)); uv.Add(new(0, 1)); uv.Add(new(1, 1)); uv.Add(new(1, 0));
            for (int k = 0; k < 4; k++) n.Add(toView);
            // Keep our clockwise-towards-the-viewer rule whichever way the side vector came out.
            bool flip = Vector3.Dot(Vector3.Cross(v[o + 1] - v[o], v[o + 2] - v[o]), toView) < 0;
            // Swapping the last two corners of each triangle reverses its winding.
            if (flip) idx.AddRange([o, o + 2, o + 1, o, o + 3, o + 2]);
            else idx.AddRange([o, o + 1, o + 2, o, o + 2, o + 3]);
        }
        into.Clear();
        into.SetVertices(v);
        into.SetColors(c);
        into.SetUVs(uv);
        into.SetNormals(n);
        into.triangles = [.. idx];
        into.RecalculateBounds();
    }
}
