/*
 * Builds a framebuffer with a depth texture and no colour attachment, wrapped as a raylib render
 * texture so it can be drawn into and then sampled through depth. Check valid after construction,
 * since a failed setup does not throw.
 */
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
        // Id 0 marks an incomplete framebuffer, which is what valid tests. The colour texture has
        // no GL object, but its size must be filled in because raylib's texture mode takes the
        // viewport from it.
        target = new RL.RenderTexture2D
        {
            Id = ok ? fbo : 0,
            Texture = new RL.Texture2D { Id = 0, Width = size, Height = size, Mipmaps = 1, Format = RL.PixelFormat.UncompressedR8G8B8A8 },
            Depth = new RL.Texture2D { Id = tex, Width = size, Height = size, Mipmaps = 1, Format = (RL.PixelFormat)19 },
        };
    }

    public bool valid => target.Id != 0;

    public void Dispose()
    {
        if (target.Id != 0) RL.Rlgl.UnloadFramebuffer(target.Id);
        if (target.Depth.Id != 0) RL.Rlgl.UnloadTexture(target.Depth.Id);
    }
}
