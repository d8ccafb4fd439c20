namespace KitchenDays.Engine;

/// <summary>
/// A picture cameras can draw into. Its content lives on the GPU when a backend draws it and is copied
/// back lazily for <see cref="Texture2D.ReadPixels"/>; CPU writes (blits in headless runs) move <see cref="Texture.version"/>.
/// </summary>
public sealed class RenderTexture : Texture
{
    readonly int _width, _height;
    Color32[] _pixels;
    bool _created;
    internal bool gpuAhead;

    public int depth { get; }
    public TextureFormat format { get; }

    /// <summary>The render texture that pixel reads come from; none means the screen.</summary>
    public static RenderTexture? active { get; set; }

    public RenderTexture(int width, int height, int depth) : this(width, height, depth, TextureFormat.RGBA32) { }

    public RenderTexture(int width, int height, int depth, TextureFormat format)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Render texture size {width}x{height} must be positive");
        _width = width; _height = height;
        this.depth = depth;
        this.format = format;
        _pixels = new Color32[width * height];
    }

    public override int width => _width;
    public override int height => _height;

    public bool Create() { _created = true; return true; }
    public bool IsCreated() => _created;

    public void Release()
    {
        _created = false;
        gpuAhead = false;
        Graphics.device?.Release(this);
    }

    static readonly List<RenderTexture> Pool = [];

    public static RenderTexture GetTemporary(int width, int height, int depthBuffer = 0)
    {
        for (int i = 0; i < Pool.Count; i++)
        {
            var rt = Pool[i];
            if (rt._width == width && rt._height == height && rt.depth == depthBuffer)
            {
                Pool.RemoveAt(i);
                return rt;
            }
        }
        var t = new RenderTexture(width, height, depthBuffer) { name = "temporary" };
        t.Create();
        return t;
    }

    public static void ReleaseTemporary(RenderTexture texture)
    {
        if (active == texture) active = null;
        if (!Pool.Contains(texture)) Pool.Add(texture);
    }

    /// <summary>Marks that a GPU draw changed the content after the last read-back.</summary>
    internal void MarkDrawnOnGpu() => gpuAhead = true;

    internal ReadOnlySpan<Color32> CpuPixels { get { Sync(); return _pixels; } }

    internal Color32 ReadPixel(int x, int y)
    {
        Sync();
        if ((uint)x >= (uint)_width || (uint)y >= (uint)_height) return new Color32(0, 0, 0, 255);
        return _pixels[y * _width + x];
    }

    /// <summary>Fills the whole texture on the CPU (headless cameras clear this way).</summary>
    internal void FillCpu(Color32 c)
    {
        Array.Fill(_pixels, c);
        gpuAhead = false;
        version++;
    }

    internal void WriteCpu(int x, int y, Color32 c)
    {
        Sync();
        if ((uint)x < (uint)_width && (uint)y < (uint)_height) _pixels[y * _width + x] = c;
    }

    internal void TouchCpu() => version++;

    void Sync()
    {
        if (!gpuAhead) return;
        gpuAhead = false;
        Graphics.device?.ReadBack(this, _pixels);
    }
}
