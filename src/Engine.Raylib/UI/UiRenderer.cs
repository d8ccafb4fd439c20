using System.Numerics;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Draws the UI model over the 3D view: canvases in draw order, images (plain, nine-slice, filled horizontal,
/// vertical and radial, tinted) and text in the bundled font, clipped by masks. Canvas space is the
/// 1080 x 1920 reference, scaled to the letterboxed view.
/// </summary>
public sealed partial class UiRenderer : IDisposable
{
    const int FontBaseSize = 96;
    readonly GpuTextureCache _textures;
    readonly List<Graphic> _graphics = [];
    int _first;
    readonly Vector3[] _corners = new Vector3[4];
    RL.Font _font;
    bool _ownFont;
    ViewportLayout _view;
    int _windowHeight;
    float _scale;

    /// <summary>Pass timing (benchmarks); null in play.</summary>
    public PassTimings? timings { get; set; }

    /// <summary>Starts rasterising the font at <paramref name="fontPath"/> for a renderer made once the window is open (null: no such file).</summary>
    // Latin-1 covers the game's labels; the atlas is rendered large and filtered down.
    public static FontAtlas? StartFont(string? fontPath) => FontAtlas.Start(fontPath, FontBaseSize, Enumerable.Range(32, 224).ToArray());

    /// <summary>A renderer drawing text in <paramref name="font"/> (see <see cref="StartFont"/>), or Raylib's own font without one.</summary>
    public UiRenderer(GpuTextureCache textures, FontAtlas? font)
    {
        _textures = textures;
        if (font != null) _font = font.Upload(out _ownFont);
        else _font = RL.Raylib.GetFontDefault();
    }

    /// <summary>The opacity of this frame's full-screen panels over the 3D view (see <see cref="ScreenCover.VeilOpacity"/>).</summary>
    public float veil { get; private set; }

    /// <summary>Takes this frame's draw list; true when a graphic in it hides the whole view (the 3D view need not be drawn).</summary>
    public bool Prepare(GameHost host)
    {
        ForgetDestroyedLabels();
        _graphics.Clear();
        _first = 0;
        veil = 0;
        var ui = host.FindSystem<UiSystem>();
        if (ui == null) return false;
        ui.GetDrawOrder(_graphics);
        int cover = ScreenCover.TopmostIndex(_graphics);
        _first = Math.Max(0, cover);
        veil = cover >= 0 ? 1 : ScreenCover.VeilOpacity(_graphics);
        return cover >= 0;
    }

    /// <summary>Draws the list <see cref="Prepare"/> took, from the topmost screen cover up.</summary>
    public void Draw(ViewportLayout view, int windowHeight)
    {
        _view = view;
        _windowHeight = windowHeight;
        _scale = view.width / UiSpace.ReferenceWidth;
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.DisableBackfaceCulling();
        RL.Rlgl.DisableDepthTest();
        // Nothing of the UI spills into the letterbox bars.
        var viewRect = new Rect(0, 0, UiSpace.ReferenceWidth, UiSpace.ReferenceHeight);
        Scissor(viewRect);
        for (int i = _first; i < _graphics.Count; i++)
        {
            var g = _graphics[i];
            if (g == null) continue;
            bool clipped = g.TryGetClipRect(out var clip);
            if (clipped) Scissor(Intersect(clip, viewRect));
            switch (g)
            {
                case Image img: MarkRun("ui images"); DrawImage(img); break;
                case Text txt: MarkRun(txt.outline ? "ui outlined text" : "ui text"); DrawText(txt); break;
                case RawImage raw: MarkRun("ui raw images"); DrawRaw(raw); break;
            }
            if (clipped) Scissor(viewRect);
        }
        RL.Raylib.EndScissorMode();
        MarkRun(null);
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.EnableBackfaceCulling();
    }

    string? _run;

    /// <summary>Marks a run of graphics of one kind as one pass (a wait per graphic would swamp what it measures).</summary>
    void MarkRun(string? kind)
    {
        if (timings == null || kind == _run) return;
        if (_run != null) timings.Mark(_run);
        _run = kind;
    }

    /// <summary>Clips drawing to a canvas-space rectangle.</summary>
    void Scissor(Rect canvas)
    {
        var a = ToWindow(new Vector2(canvas.xMin, canvas.yMax));
        var b = ToWindow(new Vector2(canvas.xMax, canvas.yMin));
        _scissor = ((int)MathF.Floor(a.X), (int)MathF.Floor(a.Y), Math.Max(0, (int)MathF.Ceiling(b.X - a.X)), Math.Max(0, (int)MathF.Ceiling(b.Y - a.Y)));
        RL.Raylib.BeginScissorMode(_scissor.x, _scissor.y, _scissor.w, _scissor.h);
    }

    (int x, int y, int w, int h) _scissor;

    static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    Vector2 ToWindow(Vector2 canvas) => new(_view.x + canvas.X * _scale, _windowHeight - (_view.y + canvas.Y * _scale));

    static RL.Color Rgba(Color c) => new((byte)Math.Clamp(c.r * 255f, 0, 255), (byte)Math.Clamp(c.g * 255f, 0, 255), (byte)Math.Clamp(c.b * 255f, 0, 255), (byte)Math.Clamp(c.a * 255f, 0, 255));

    // ---- images ---------------------------------------------------------------------------------------------

    void DrawImage(Image img)
    {
        var color = img.GetDrawColor();
        if (color.a <= 0.001f) return;
        img.rectTransform.GetWorldCorners(_corners);
        // Canvas-space frame of the rectangle: origin bottom-left, axes along its (possibly rotated) sides.
        var o = new Vector2(_corners[0].X, _corners[0].Y);
        var ax = new Vector2(_corners[3].X, _corners[3].Y) - o;
        var ay = new Vector2(_corners[1].X, _corners[1].Y) - o;
        var sprite = img.sprite;
        var tex = sprite != null ? _textures.Get(sprite.texture) : _textures.White;
        var uv = sprite != null ? SpriteUv(sprite) : new Rect(0, 0, 1, 1);
        var full = new Rect(0, 0, 1, 1);
        if (img.preserveAspect && sprite != null && (img.type == ImageType.Simple || img.type == ImageType.Filled))
            full = Fit(full, ax.Length(), ay.Length(), sprite.rect.width / sprite.rect.height);
        var rgba = Rgba(color);

        bool sliced = sprite != null && sprite.border != Vector4.Zero && (img.type == ImageType.Sliced || img.type == ImageType.SlicedFilled);
        if (img.isFilled && img.fillMethod == FillMethod.Radial360)
        {
            DrawRadial(img, tex, uv, full, o, ax, ay, rgba);
            return;
        }
        var part = full;
        if (img.isFilled)
        {
            var f = img.GetFilledRect(new Rect(0, 0, 1, 1));
            part = new Rect(full.x + f.x * full.width, full.y + f.y * full.height, f.width * full.width, f.height * full.height);
            if (part.width <= 0 || part.height <= 0) return;
        }
        if (sliced)
        {
            DrawSliced(img, sprite!, tex, uv, part, o, ax, ay, rgba, stretchUvWithFill: img.type == ImageType.Filled);
            return;
        }
        // Simple or filled: the sprite's UVs follow the drawn part (a bar reveals, it does not squash).
        var pu = img.isFilled ? new Rect(uv.x + (part.x - full.x) / full.width * uv.width, uv.y + (part.y - full.y) / full.height * uv.height,
            part.width / full.width * uv.width, part.height / full.height * uv.height) : uv;
        Quad(tex, o, ax, ay, part, pu, rgba);
    }

    /// <summary>A texture as it is (a camera's render texture, a loaded picture), through its UV rectangle.</summary>
    void DrawRaw(RawImage raw)
    {
        var color = raw.GetDrawColor();
        if (color.a <= 0.001f) return;
        raw.rectTransform.GetWorldCorners(_corners);
        var o = new Vector2(_corners[0].X, _corners[0].Y);
        var ax = new Vector2(_corners[3].X, _corners[3].Y) - o;
        var ay = new Vector2(_corners[1].X, _corners[1].Y) - o;
        Quad(_textures.Get(raw.texture), o, ax, ay, new Rect(0, 0, 1, 1), raw.uvRect, Rgba(color));
    }

    static Rect SpriteUv(Sprite s)
    {
        float w = s.texture.width, h = s.texture.height;
        return new Rect(s.rect.x / w, s.rect.y / h, s.rect.width / w, s.rect.height / h);
    }

    static Rect Fit(Rect r, float w, float h, float aspect)
    {
        if (w <= 0 || h <= 0) return r;
        float boxAspect = w / h;
        if (boxAspect > aspect) { float f = aspect / boxAspect; return new Rect((1 - f) / 2, 0, f, 1); }
        float g = boxAspect / aspect;
        return new Rect(0, (1 - g) / 2, 1, g);
    }

    void DrawSliced(Image img, Sprite sprite, RL.Texture2D tex, Rect uv, Rect part, Vector2 o, Vector2 ax, Vector2 ay, RL.Color rgba, bool stretchUvWithFill)
    {
        float w = ax.Length(), h = ay.Length();
        if (w <= 0 || h <= 0) return;
        // Border thickness in canvas units: sprite pixels at 100 per unit, over the multiplier.
        float k = 100f / sprite.pixelsPerUnit / Math.Max(0.01f, img.pixelsPerUnitMultiplier);
        var b = sprite.border; // left, bottom, right, top
        float l = b.X * k, bo = b.Y * k, r = b.Z * k, t = b.W * k;
        float pw = part.width * w, ph = part.height * h;
        float sx = Math.Min(1, pw / Math.Max(1e-3f, l + r)), sy = Math.Min(1, ph / Math.Max(1e-3f, bo + t));
        l *= sx; r *= sx; bo *= sy; t *= sy;
        float[] xs = [part.x, part.x + l / w, part.xMax - r / w, part.xMax];
        float[] ys = [part.y, part.y + bo / h, part.yMax - t / h, part.yMax];
        float tw = sprite.texture.width, th = sprite.texture.height;
        float[] us = [uv.x, uv.x + b.X / tw, uv.xMax - b.Z / tw, uv.xMax];
        float[] vs = [uv.y, uv.y + b.Y / th, uv.yMax - b.W / th, uv.yMax];
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !img.fillCenter) continue;
                var cell = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                if (cell.width <= 0 || cell.height <= 0) continue;
                Quad(tex, o, ax, ay, cell, new Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]), rgba);
            }
    }

    void DrawRadial(Image img, RL.Texture2D tex, Rect uv, Rect full, Vector2 o, Vector2 ax, Vector2 ay, RL.Color rgba)
    {
        var (start, sweep) = img.GetRadialSweep();
        if (MathF.Abs(sweep) < 0.01f) return;
        int steps = Math.Max(2, (int)(MathF.Abs(sweep) / 4));
        var centre = new Vector2(full.x + full.width / 2, full.y + full.height / 2);
        Vector2 Edge(float deg)
        {
            // Where a ray from the centre at this angle leaves the unit square, in 0..1 rect coordinates.
            float a = deg * MathF.PI / 180;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            float m = MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
            var p = d / m * 0.5f;
            return new Vector2(full.x + (p.X + 0.5f) * full.width, full.y + (p.Y + 0.5f) * full.height);
        }
        RL.Rlgl.SetTexture(tex.Id);
        RL.Rlgl.Begin((int)RL.DrawMode.Triangles);
        RL.Rlgl.Color4ub(rgba.R, rgba.G, rgba.B, rgba.A);
        var prev = Edge(start);
        for (int s = 1; s <= steps; s++)
        {
            var next = Edge(start + sweep * s / steps);
            Vertex(o, ax, ay, centre, uv, full);
            Vertex(o, ax, ay, prev, uv, full);
            Vertex(o, ax, ay, next, uv, full);
            prev = next;
        }
        RL.Rlgl.End();
        RL.Rlgl.SetTexture(0);
    }

    void Vertex(Vector2 o, Vector2 ax, Vector2 ay, Vector2 local, Rect uv, Rect full)
    {
        float u = uv.x + (local.X - full.x) / full.width * uv.width;
        float v = uv.y + (local.Y - full.y) / full.height * uv.height;
        var w = ToWindow(o + ax * local.X + ay * local.Y);
        RL.Rlgl.TexCoord2f(u, v);
        RL.Rlgl.Vertex2f(w.X, w.Y);
    }

    /// <summary>One textured quad over the part <paramref name="r"/> (0..1 of the rectangle) with the given UVs (v up).</summary>
    void Quad(RL.Texture2D tex, Vector2 o, Vector2 ax, Vector2 ay, Rect r, Rect uv, RL.Color c)
    {
        Vector2 P(float x, float y) => ToWindow(o + ax * x + ay * y);
        var bl = P(r.x, r.y); var tl = P(r.x, r.yMax); var tr = P(r.xMax, r.yMax); var br = P(r.xMax, r.y);
        RL.Rlgl.SetTexture(tex.Id);
        RL.Rlgl.Begin((int)RL.DrawMode.Quads);
        RL.Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        RL.Rlgl.TexCoord2f(uv.x, uv.yMax); RL.Rlgl.Vertex2f(tl.X, tl.Y);
        RL.Rlgl.TexCoord2f(uv.x, uv.y); RL.Rlgl.Vertex2f(bl.X, bl.Y);
        RL.Rlgl.TexCoord2f(uv.xMax, uv.y); RL.Rlgl.Vertex2f(br.X, br.Y);
        RL.Rlgl.TexCoord2f(uv.xMax, uv.yMax); RL.Rlgl.Vertex2f(tr.X, tr.Y);
        RL.Rlgl.End();
        RL.Rlgl.SetTexture(0);
    }

    // ---- text -----------------------------------------------------------------------------------------------

    /// <summary>A label's lines as last laid out, kept until its text, box or font settings change.</summary>
    sealed class LaidText
    {
        public string text = "";
        public float boxW, boxH, rectScale;
        public int fontSize, minSize, maxSize;
        public bool bestFit, wrap;
        public float lineSpacing;
        public TextAnchor alignment;
        public float drawnSize;
        /// <summary>Moves at every new layout (a label picture made from an older one is stale).</summary>
        public int version;
        public List<TextLayout.Line> lines = [];
        public Vector2[] places = [];
        /// <summary>Each line as zero-terminated UTF-8, so drawing it marshals nothing.</summary>
        public byte[][] utf8 = [];

        public bool Matches(Text t, float w, float h, float scale) =>
            string.Equals(text, t.text, StringComparison.Ordinal) && boxW == w && boxH == h && rectScale == scale && fontSize == t.fontSize
            && bestFit == t.resizeTextForBestFit && minSize == t.resizeTextMinSize && maxSize == t.resizeTextMaxSize
            && wrap == t.wrap && lineSpacing == t.lineSpacing && alignment == t.alignment;
    }

    readonly Dictionary<Text, LaidText> _laid = new(ReferenceEqualityComparer.Instance);
    long _frames;

    /// <summary>Drops the layouts of labels that no longer exist.</summary>
    void ForgetDestroyedLabels()
    {
        if (++_frames % 600 != 0) return;
        foreach (var t in _laid.Keys.Where(t => t == null).ToList()) _laid.Remove(t);
        ForgetLabelPictures();
    }

    LaidText Layout(Text txt, float boxW, float boxH, float rectScale)
    {
        if (_laid.TryGetValue(txt, out var laid) && laid.Matches(txt, boxW, boxH, rectScale)) return laid;
        laid ??= new LaidText();
        _laid[txt] = laid;
        float fontSize = txt.fontSize * rectScale;
        const float spacing = 0;
        List<TextLayout.Line> lines;
        float Measure(string s, float fs) => RL.Raylib.MeasureTextEx(_font, s, fs, spacing).X;
        if (txt.resizeTextForBestFit)
        {
            fontSize = txt.resizeTextMaxSize * rectScale;
            float min = txt.resizeTextMinSize * rectScale;
            while (true)
            {
                float fs = fontSize;
                lines = TextLayout.Break(txt.text, boxW, txt.wrap, s => Measure(s, fs));
                bool fits = lines.All(l => l.width <= boxW + 0.5f) && lines.Count * fs * txt.lineSpacing <= boxH + 0.5f;
                if (fits || fontSize <= min) break;
                fontSize = Math.Max(min, fontSize - 2 * rectScale);
            }
        }
        else
        {
            float fs = fontSize;
            lines = TextLayout.Break(txt.text, boxW, txt.wrap, s => Measure(s, fs));
        }
        laid.text = txt.text; laid.boxW = boxW; laid.boxH = boxH; laid.rectScale = rectScale; laid.fontSize = txt.fontSize;
        laid.bestFit = txt.resizeTextForBestFit; laid.minSize = txt.resizeTextMinSize; laid.maxSize = txt.resizeTextMaxSize;
        laid.wrap = txt.wrap; laid.lineSpacing = txt.lineSpacing; laid.alignment = txt.alignment;
        laid.drawnSize = fontSize;
        laid.lines = lines;
        laid.places = TextLayout.Place(lines, fontSize * txt.lineSpacing, boxW, boxH, txt.alignment);
        laid.utf8 = [.. lines.Select(l => System.Text.Encoding.UTF8.GetBytes(l.text + "\0"))];
        laid.version++;
        return laid;
    }

    unsafe void DrawText(Text txt)
    {
        if (txt.text.Length == 0) return;
        var color = txt.GetDrawColor();
        if (color.a <= 0.001f) return;
        txt.rectTransform.GetWorldCorners(_corners);
        var bl = new Vector2(_corners[0].X, _corners[0].Y);
        var tr = new Vector2(_corners[2].X, _corners[2].Y);
        float boxW = MathF.Abs(tr.X - bl.X), boxH = MathF.Abs(tr.Y - bl.Y);
        // Scale of the rect relative to its own size (a pressed button's 1.1 grows its label too).
        var size = txt.rectTransform.rect.size;
        float rectScale = size.X > 0 ? boxW / size.X : 1;
        var laid = Layout(txt, boxW, boxH, rectScale);
        var topLeft = ToWindow(new Vector2(MathF.Min(bl.X, tr.X), MathF.Max(bl.Y, tr.Y)));
        if (txt.outline && TryDrawPicture(txt, laid, topLeft, color)) return;
        DrawLines(txt, laid, topLeft, color);
    }

    /// <summary>The label's lines with its shadow, outline and bold copies, straight into the current target.</summary>
    unsafe void DrawLines(Text txt, LaidText laid, Vector2 topLeft, Color color)
    {
        const float spacing = 0;
        float px = laid.drawnSize * _scale;
        var main = Rgba(color);
        for (int i = 0; i < laid.lines.Count; i++)
        {
            var at = topLeft + laid.places[i] * _scale;
            fixed (byte* bytes = laid.utf8[i])
            {
                var line = (sbyte*)bytes;
                if (txt.shadow)
                {
                    var sc = txt.shadowColor; sc.a *= color.a;
                    RL.Raylib.DrawTextEx(_font, line, at + new Vector2(txt.shadowOffset.X, -txt.shadowOffset.Y) * _scale, px, spacing, Rgba(sc));
                }
                if (txt.outline)
                {
                    var oc = Rgba(new Color(txt.outlineColor.r, txt.outlineColor.g, txt.outlineColor.b, txt.outlineColor.a * color.a));
                    float ow = txt.outlineWidth * _scale;
                    for (int k = 0; k < 8; k++)
                    {
                        float a = k * MathF.PI / 4;
                        RL.Raylib.DrawTextEx(_font, line, at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * ow, px, spacing, oc);
                    }
                }
                RL.Raylib.DrawTextEx(_font, line, at, px, spacing, main);
                if (txt.fontStyle == FontStyle.Bold && !_ownFont)
                    RL.Raylib.DrawTextEx(_font, line, at + new Vector2(1, 0), px, spacing, main);
            }
        }
    }

    public void Dispose()
    {
        DisposeLabelPictures();
        if (_ownFont) RL.Raylib.UnloadFont(_font);
    }
}
