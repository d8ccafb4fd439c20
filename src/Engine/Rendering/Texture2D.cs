using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A CPU-side picture. Pixel (0, 0) is the bottom-left corner and rows run upwards, as in our screen space.
/// Writes show on screen after <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D : Texture
{
    int _width, _height;
    Color32[] _pixels;

    public TextureFormat format { get; private set; }
    public bool mipChain { get; }

    public Texture2D(int width, int height) : this(width, height, TextureFormat.RGBA32, false) { }

    public Texture2D(int width, int height, TextureFormat format, bool mipChain)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture size {width}x{height} must be positive");
        _width = width; _height = height;
        this.format = format;
        this.mipChain = mipChain;
        _pixels = new Color32[width * height];
    }

    public override int width => _width;
    public override int height => _height;

    public static Texture2D whiteTexture => White.Value;
    static readonly Lazy<Texture2D> White = new(() =>
    {
        var t = new Texture2D(4, 4) { name = "white" };
        t.Fill(new Color32(255, 255, 255, 255));
        t.Apply();
        return t;
    });

    /// <summary>Pixels in bottom-up row order, without copying (for the backend).</summary>
    public ReadOnlySpan<Color32> PixelSpan => _pixels;

    public Color GetPixel(int x, int y) => _pixels[Index(x, y)];

    /// <summary>Writes outside the picture are ignored.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x < (uint)_width && (uint)y < (uint)_height) _pixels[y * _width + x] = c;
    }

    /// <summary>Bilinear sample at normalised coordinates, clamped at the edges.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        float fx = Math.Clamp(u * _width - 0.5f, 0, _width - 1), fy = Math.Clamp(v * _height - 0.5f, 0, _height - 1);
        int x0 = (int)fx, y0 = (int)fy, x1 = Math.Min(x0 + 1, _width - 1), y1 = Math.Min(y0 + 1, _height - 1);
        float tx = fx - x0, ty = fy - y0;
        var bottom = Color.LerpUnclamped(GetPixel(x0, y0), GetPixel(x1, y0), tx);
        var top = Color.LerpUnclamped(GetPixel(x0, y1), GetPixel(x1, y1), tx);
        return Color.LerpUnclamped(bottom, top, ty);
    }

    public Color[] GetPixels()
    {
        var r = new Color[_pixels.Length];
        for (int i = 0; i < r.Length; i++) r[i] = _pixels[i];
        return r;
    }

    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        var r = new Color[blockWidth * blockHeight];
        for (int j = 0; j < blockHeight; j++)
            for (int i = 0; i < blockWidth; i++)
                r[j * blockWidth + i] = _pixels[(y + j) * _width + x + i];
        return r;
    }

    public Color32[] GetPixels32() => (Color32[])_pixels.Clone();

    public void SetPixels(Color[] colors)
    {
        if (colors.Length != _pixels.Length) throw new ArgumentException($"Expected {_pixels.Length} colours, got {colors.Length}");
        for (int i = 0; i < colors.Length; i++) _pixels[i] = colors[i];
    }

    public void SetPixels(int x, int y, int blockWidth, int blockHeight, Color[] colors)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        if (colors.Length < blockWidth * blockHeight) throw new ArgumentException("Too few colours for the block");
        for (int j = 0; j < blockHeight; j++)
            for (int i = 0; i < blockWidth; i++)
                _pixels[(y + j) * _width + x + i] = colors[j * blockWidth + i];
    }

    public void SetPixels32(Color32[] colors)
    {
        if (colors.Length != _pixels.Length) throw new ArgumentException($"Expected {_pixels.Length} colours, got {colors.Length}");
        colors.CopyTo(_pixels, 0);
    }

    public void Fill(Color32 c) => Array.Fill(_pixels, c);

    /// <summary>Makes the pixel writes visible to the renderer.</summary>
    public void Apply(bool updateMipmaps = true, bool makeNoLongerReadable = false)
    {
        _dirty = PixelRect.Empty;
        version++;
    }

    /// <summary>
    /// Makes writes inside <paramref name="region"/> visible; the renderer then uploads only the union of the regions
    /// applied since its last upload instead of the whole texture (a 1024² texture is 4 MB).
    /// </summary>
    public void ApplyRegion(PixelRect region)
    {
        region = region.Clip(_width, _height);
        if (region.isEmpty) return;
        if (_dirty.isEmpty) _dirtyBase = version;
        _dirty = _dirty.Union(region);
        version++;
    }

    PixelRect _dirty = PixelRect.Empty;
    int _dirtyBase = int.MinValue;

    /// <summary>
    /// The region changed since version <paramref name="uploadedVersion"/>, when only regions were applied since;
    /// false when the whole texture must go up. The one consumer (the renderer) clears it with <see cref="ClearDirtyRegion"/>.
    /// </summary>
    internal bool TryGetDirtyRegion(int uploadedVersion, out PixelRect region)
    {
        region = _dirty;
        return !_dirty.isEmpty && uploadedVersion == _dirtyBase;
    }

    internal void ClearDirtyRegion() => _dirty = PixelRect.Empty;

    /// <summary>The pixels for in-place writes by engine painters (row-major, row 0 at v = 0); call Apply after.</summary>
    internal Color32[] pixelsForWrite => _pixels;

    /// <summary>Changes the size; the old pixels are dropped.</summary>
    public bool Reinitialize(int width, int height)
    {
        if (width <= 0 || height <= 0) return false;
        _width = width; _height = height;
        _pixels = new Color32[width * height];
        version++;
        return true;
    }

    /// <summary>Copies a block of the active render texture (or the last drawn screen) to (destX, destY); needs <see cref="Apply"/>.</summary>
    public void ReadPixels(Rect source, int destX, int destY, bool recalculateMipMaps = true)
    {
        var rt = RenderTexture.active;
        int sx = (int)source.x, sy = (int)source.y, w = (int)source.width, h = (int)source.height;
        for (int j = 0; j < h; j++)
        {
            int dy = destY + j;
            if ((uint)dy >= (uint)_height) continue;
            for (int i = 0; i < w; i++)
            {
                int dx = destX + i;
                if ((uint)dx >= (uint)_width) continue;
                _pixels[dy * _width + dx] = rt != null ? rt.ReadPixel(sx + i, sy + j) : new Color32(0, 0, 0, 255);
            }
        }
    }

    /// <summary>PNG bytes of the picture; RGB24 textures are saved without alpha.</summary>
    public byte[] EncodeToPNG()
    {
        var rgba = new byte[_width * _height * 4];
        for (int y = 0; y < _height; y++)
        {
            int src = (_height - 1 - y) * _width; // files store the top row first
            for (int x = 0; x < _width; x++)
            {
                var p = _pixels[src + x];
                int d = (y * _width + x) * 4;
                rgba[d] = p.r; rgba[d + 1] = p.g; rgba[d + 2] = p.b; rgba[d + 3] = format == TextureFormat.RGB24 ? (byte)255 : p.a;
            }
        }
        return PngCodec.Encode(rgba, _width, _height, withAlpha: format != TextureFormat.RGB24);
    }

    /// <summary>Replaces size and pixels from PNG bytes; false (and the texture untouched) when the bytes are not a picture.</summary>
    public bool LoadImage(byte[] data, bool markNonReadable = false)
    {
        if (data == null || !PngCodec.TryDecode(data, out var rgba, out int w, out int h)) return false;
        _width = w; _height = h;
        _pixels = new Color32[w * h];
        for (int y = 0; y < h; y++)
        {
            int dst = (h - 1 - y) * w;
            for (int x = 0; x < w; x++)
            {
                int s = (y * w + x) * 4;
                _pixels[dst + x] = new Color32(rgba[s], rgba[s + 1], rgba[s + 2], rgba[s + 3]);
            }
        }
        version++;
        return true;
    }

    int Index(int x, int y)
    {
        // Out-of-range reads clamp like a clamped sampler instead of throwing deep inside game code.
        x = Math.Clamp(x, 0, _width - 1);
        y = Math.Clamp(y, 0, _height - 1);
        return y * _width + x;
    }

    void CheckBlock(int x, int y, int w, int h)
    {
        if (x < 0 || y < 0 || w < 0 || h < 0 || x + w > _width || y + h > _height)
            throw new ArgumentException($"Block ({x}, {y}, {w}, {h}) does not fit a {_width}x{_height} texture");
    }
}
