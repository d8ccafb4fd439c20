using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// The UI font's glyphs rasterised into an atlas with its mipmaps, on a worker thread: none of it needs the GL
/// context, so it is done while the window opens and the main thread only uploads the finished picture.
/// </summary>
public sealed unsafe class FontAtlas
{
    sealed class Prepared
    {
        public RL.GlyphInfo* glyphs;
        public RL.Rectangle* recs;
        public int count, width, height, levels;
        public RL.PixelFormat format;
        public byte[] chain = [];
    }

    const int Padding = 4;
    readonly Task<Prepared?> _job;
    readonly int _size;

    FontAtlas(string path, int size, int[] codepoints)
    {
        _size = size;
        _job = Task.Run(() => Rasterise(path, size, codepoints));
    }

    /// <summary>Starts rasterising the font at <paramref name="path"/> at <paramref name="size"/> pixels; null when there is no such file.</summary>
    public static FontAtlas? Start(string? path, int size, int[] codepoints) =>
        path != null && File.Exists(path) ? new FontAtlas(path, size, codepoints) : null;

    static Prepared? Rasterise(string path, int size, int[] codepoints)
    {
        var data = File.ReadAllBytes(path);
        var p = new Prepared { count = codepoints.Length };
        fixed (byte* file = data)
        fixed (int* cps = codepoints)
            p.glyphs = RL.Raylib.LoadFontData(file, data.Length, size, cps, codepoints.Length, RL.FontType.Default);
        if (p.glyphs == null) return null;
        RL.Rectangle* recs = null;
        var atlas = RL.Raylib.GenImageFontAtlas(p.glyphs, &recs, p.count, size, Padding, 0);
        p.recs = recs;
        p.width = atlas.Width;
        p.height = atlas.Height;
        p.format = atlas.Format;
        int channels = atlas.Format switch
        {
            RL.PixelFormat.UncompressedGrayAlpha => 2,
            RL.PixelFormat.UncompressedR8G8B8A8 => 4,
            RL.PixelFormat.UncompressedGrayscale => 1,
            _ => 0,
        };
        p.levels = channels > 0 ? MipChain.LevelCount(p.width, p.height) : 1;
        int baseBytes = p.width * p.height * Math.Max(1, channels);
        p.chain = new byte[channels > 0 ? MipChain.TotalBytes(p.width, p.height, channels) : baseBytes];
        new ReadOnlySpan<byte>(atlas.Data, baseBytes).CopyTo(p.chain);
        if (channels > 0) MipChain.Build(p.chain, p.width, p.height, channels);
        RL.Raylib.UnloadImage(atlas);
        return p;
    }

    /// <summary>Waits for the atlas and uploads it (main thread, window open); the default font when rasterising failed.</summary>
    public RL.Font Upload(out bool own)
    {
        var p = _job.Result;
        own = p != null;
        if (p == null) return RL.Raylib.GetFontDefault();
        RL.Texture2D texture;
        fixed (byte* pixels = p.chain)
            texture = RL.Raylib.LoadTextureFromImage(new RL.Image { Data = pixels, Width = p.width, Height = p.height, Mipmaps = p.levels, Format = p.format });
        if (p.levels == 1) RL.Raylib.GenTextureMipmaps(ref texture);
        RL.Raylib.SetTextureFilter(texture, RL.TextureFilter.Trilinear);
        p.chain = [];
        return new RL.Font { BaseSize = _size, GlyphCount = p.count, GlyphPadding = Padding, Texture = texture, Recs = p.recs, Glyphs = p.glyphs };
    }
}
