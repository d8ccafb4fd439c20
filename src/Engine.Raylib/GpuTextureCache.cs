using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>GPU copies of textures and the GPU side of render textures, uploaded again when a texture's version moves.</summary>
public sealed class GpuTextureCache : IDisposable
{
    sealed class Entry
    {
        public int version = int.MinValue;
        public int width, height;
        public RL.Texture2D texture;
        public RL.RenderTexture2D target;
        public bool isTarget;
        public long lastFrame;
    }

    readonly Dictionary<Texture, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    RL.Texture2D _white;
    long _frame;

    /// <summary>Frees GPU copies not used for ten seconds (their CPU pixels remain; a render texture whose only copy is on the GPU stays).</summary>
    public void NextFrame()
    {
        _frame++;
        if (_frame % 600 != 0) return;
        foreach (var kv in _entries.Where(kv => _frame - kv.Value.lastFrame > 600 && !(kv.Key is RenderTexture { gpuAhead: true }) && !ReferenceEquals(kv.Key, Texture2D.whiteTexture)).ToList())
        {
            Free(kv.Value);
            _entries.Remove(kv.Key);
        }
    }

    public RL.Texture2D White
    {
        get
        {
            if (_white.Id == 0) _white = Get(Texture2D.whiteTexture);
            return _white;
        }
    }

    /// <summary>The texture to sample for <paramref name="texture"/> (white when none).</summary>
    public RL.Texture2D Get(Texture? texture)
    {
        if (texture == null) return White;
        if (texture is RenderTexture rt) return Target(rt).Texture;
        var e = EntryOf(texture);
        if (e.version != texture.version && texture is Texture2D t2)
        {
            if (e.texture.Id != 0 && (e.width != t2.width || e.height != t2.height))
            {
                RL.Raylib.UnloadTexture(e.texture);
                e.texture = default;
            }
            // Mipmaps keep tiled patterns calm when they are seen small or at a slant.
            bool mipmapped = t2.filterMode != FilterMode.Point && t2.width > 8 && t2.height > 8;
            if (e.texture.Id != 0 && t2.TryGetDirtyRegion(e.version, out var region))
            {
                // A painted texture changes a few texels a frame, and only those go up. It keeps no mipmaps: the GPU
                // would rebuild them after every stroke (6-9 ms a frame for a 1024 texture on a software rasterizer,
                // after a 150-190 ms first compile), and painted food is seen up close.
                if (e.texture.Mipmaps > 1)
                {
                    RL.Raylib.UnloadTexture(e.texture);
                    e.texture = Create(t2, mipmapped: false);
                }
                else UploadRegion(e.texture, t2, region);
            }
            else
            {
                // Whole pictures go up with their mipmaps made here (see MipChain).
                if (e.texture.Id != 0) RL.Raylib.UnloadTexture(e.texture);
                e.texture = Create(t2, mipmapped);
            }
            t2.ClearDirtyRegion();
            e.width = t2.width; e.height = t2.height;
            e.version = texture.version;
            ApplySampler(e.texture, texture);
        }
        return e.texture;
    }

    Color32[] _regionBuffer = [];

    /// <summary>Uploads only the texels painted since the last upload (a painted 1024² texture would be 4 MB a frame).</summary>
    void UploadRegion(RL.Texture2D gpu, Texture2D t2, PixelRect r)
    {
        int count = r.width * r.height;
        if (_regionBuffer.Length < count) _regionBuffer = new Color32[count];
        var src = t2.PixelSpan;
        for (int y = 0; y < r.height; y++)
            src.Slice((r.yMin + y) * t2.width + r.xMin, r.width).CopyTo(_regionBuffer.AsSpan(y * r.width, r.width));
        RL.Raylib.UpdateTextureRec(gpu, new RL.Rectangle(r.xMin, r.yMin, r.width, r.height), (ReadOnlySpan<Color32>)_regionBuffer.AsSpan(0, count));
    }

    /// <summary>The framebuffer behind a render texture; CPU writes to it are uploaded first.</summary>
    public RL.RenderTexture2D Target(RenderTexture rt)
    {
        var e = EntryOf(rt);
        if (!e.isTarget)
        {
            e.target = RL.Raylib.LoadRenderTexture(rt.width, rt.height);
            e.isTarget = true;
            ApplySampler(e.target.Texture, rt);
        }
        if (e.version != rt.version)
        {
            if (!rt.gpuAhead) RL.Raylib.UpdateTexture(e.target.Texture, rt.CpuPixels);
            e.version = rt.version;
        }
        return e.target;
    }

    public void Release(Texture texture)
    {
        if (!_entries.Remove(texture, out var e)) return;
        Free(e);
    }

    Entry EntryOf(Texture t)
    {
        if (!_entries.TryGetValue(t, out var e)) _entries[t] = e = new Entry();
        e.lastFrame = _frame;
        return e;
    }

    byte[] _chain = [];

    unsafe RL.Texture2D Create(Texture2D t, bool mipmapped)
    {
        if (!mipmapped)
            fixed (Color32* p = t.PixelSpan)
                return Upload(p, t.width, t.height, 1);
        int bytes = MipChain.TotalBytes(t.width, t.height, 4);
        if (_chain.Length < bytes) _chain = new byte[bytes];
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(t.PixelSpan).CopyTo(_chain);
        MipChain.Build(_chain.AsSpan(0, bytes), t.width, t.height, 4);
        fixed (byte* p = _chain)
            return Upload(p, t.width, t.height, MipChain.LevelCount(t.width, t.height));
    }

    static unsafe RL.Texture2D Upload(void* pixels, int width, int height, int levels)
    {
        var image = new RL.Image { Data = pixels, Width = width, Height = height, Mipmaps = levels, Format = RL.PixelFormat.UncompressedR8G8B8A8 };
        return RL.Raylib.LoadTextureFromImage(image);
    }

    static void ApplySampler(RL.Texture2D gpu, Texture t)
    {
        RL.Raylib.SetTextureFilter(gpu, t.filterMode == FilterMode.Point ? RL.TextureFilter.Point
            : gpu.Mipmaps > 1 ? RL.TextureFilter.Trilinear : RL.TextureFilter.Bilinear);
        RL.Raylib.SetTextureWrap(gpu, t.wrapMode switch
        {
            TextureWrapMode.Repeat => RL.TextureWrap.Repeat,
            TextureWrapMode.Mirror => RL.TextureWrap.MirrorRepeat,
            _ => RL.TextureWrap.Clamp,
        });
    }

    static void Free(Entry e)
    {
        if (e.isTarget) RL.Raylib.UnloadRenderTexture(e.target);
        else if (e.texture.Id != 0) RL.Raylib.UnloadTexture(e.texture);
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Free(e);
        _entries.Clear();
    }
}
