using System.Numerics;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>A depth-only framebuffer the sun's view is drawn into.</summary>
public sealed class ShadowMap : IDisposable
{
    public readonly int size;
    public RL.RenderTexture2D target;
    public RL.Texture2D depth => target.Depth;

    public ShadowMap(int size)
    {
        this.size = size;
        uint fbo = RL.Rlgl.LoadFramebuffer();
        uint tex = RL.Rlgl.LoadTextureDepth(size, size, false);
        RL.Rlgl.EnableFramebuffer(fbo);
        RL.Rlgl.FramebufferAttach(fbo, tex, RL.FramebufferAttachType.Depth, RL.FramebufferAttachTextureType.Texture2D, 0);
        bool ok = RL.Rlgl.FramebufferComplete(fbo);
        RL.Rlgl.DisableFramebuffer();
        target = new RL.RenderTexture2D
        {
            Id = ok ? fbo : 0,
            Texture = new RL.Texture2D { Id = 0, Width = size, Height = size, Mipmaps = 1, Format = RL.PixelFormat.UncompressedR8G8B8A8 },
            Depth = new RL.Texture2D { Id = tex, Width = size, Height = size, Mipmaps = 1, Format = (RL.PixelFormat)19 },
        };
    }

    public bool valid => target.Id != 0;

    /// <summary>Light view and projection (GL space, row-vector order) that fit every caster's world bounds.</summary>
    public static (Matrix4x4 view, Matrix4x4 projection) Fit(Vector3 sunDirectionGl, Bounds castersGl)
    {
        var d = Vector3.Normalize(sunDirectionGl);
        var up = MathF.Abs(d.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        float radius = Math.Max(0.5f, castersGl.extents.Length());
        var eye = castersGl.center - d * radius * 2;
        var view = Matrix4x4.CreateLookAt(eye, castersGl.center, up);
        var lo = new Vector3(float.MaxValue); var hi = new Vector3(float.MinValue);
        var min = castersGl.min; var max = castersGl.max;
        for (int i = 0; i < 8; i++)
        {
            var c = new Vector3((i & 1) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 4) != 0 ? max.Z : min.Z);
            var p = Vector3.Transform(c, view);
            lo = Vector3.Min(lo, p); hi = Vector3.Max(hi, p);
        }
        // Eye space looks down -z, so near/far come from the negated z range.
        var proj = Matrix4x4.CreateOrthographicOffCenter(lo.X, hi.X, lo.Y, hi.Y, -hi.Z - 0.1f, -lo.Z + 0.1f);
        // System.Numerics maps depth to 0..1; GL wants -1..1.
        proj = proj * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        return (view, proj);
    }

    public void Dispose()
    {
        if (target.Id != 0) RL.Rlgl.UnloadFramebuffer(target.Id);
        if (target.Depth.Id != 0) RL.Rlgl.UnloadTexture(target.Depth.Id);
    }
}
