using System.Numerics;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Outlined labels drawn once into a picture of their own and then as one quad a frame. An outline is eight offset
/// copies of every glyph under the label itself, so a big title cost nine times its area in blended pixels each frame
/// (on a software renderer a tenth of Home's frame). A label whose look changes from one frame to the next (counting,
/// pulsing, growing) is drawn directly until it holds still; fading only tints the picture.
/// </summary>
public sealed partial class UiRenderer
{
    const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    const int PictureForgetFrames = 600;

    readonly record struct PictureKey(int layout, float scale, Color outline, float outlineWidth, Color main, bool shadow, Color shadowColor, Vector2 shadowOffset, bool bold);

    sealed class LabelPicture
    {
        public PictureKey key;
        public bool drawn;           // the texture holds the picture of key
        public RL.RenderTexture2D target;
        /// <summary>Window pixels from the label's top-left to the picture's top-left.</summary>
        public Vector2 offset;
        public long lastFrame;
    }

    readonly Dictionary<Text, LabelPicture> _pictures = new(ReferenceEqualityComparer.Instance);

    bool TryDrawPicture(Text txt, LaidText laid, Vector2 topLeft, Color color)
    {
        var opaque = new Color(color.r, color.g, color.b, 1);
        var key = new PictureKey(laid.version, _scale, txt.outlineColor, txt.outlineWidth, opaque, txt.shadow, txt.shadowColor, txt.shadowOffset,
            txt.fontStyle == FontStyle.Bold && !_ownFont);
        if (!_pictures.TryGetValue(txt, out var pic)) _pictures[txt] = pic = new LabelPicture { key = key };
        pic.lastFrame = _frames;
        if (pic.key != key)
        {
            // Changed since the last frame: draw it as it is now, and make a picture only once it stays.
            pic.key = key;
            pic.drawn = false;
            return false;
        }
        if (!pic.drawn && !MakePicture(txt, laid, pic)) return false;

        var t = pic.target.Texture;
        var at = new Vector2(MathF.Round(topLeft.X + pic.offset.X), MathF.Round(topLeft.Y + pic.offset.Y));
        byte a = (byte)Math.Clamp(color.a * 255f, 0, 255);
        // The picture holds premultiplied colour; a fade scales all four channels.
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.SetBlendMode(RL.BlendMode.AlphaPremultiply);
        RL.Raylib.DrawTexturePro(t, new RL.Rectangle(0, 0, t.Width, -t.Height), new RL.Rectangle(at.X, at.Y, t.Width, t.Height), Vector2.Zero, 0, new RL.Color(a, a, a, a));
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.SetBlendMode(RL.BlendMode.Alpha);
        return true;
    }

    /// <summary>Draws the label at full opacity into its picture, sized to the lines plus the outline and shadow.</summary>
    bool MakePicture(Text txt, LaidText laid, LabelPicture pic)
    {
        if (laid.lines.Count == 0) return false;
        float px = laid.drawnSize * _scale;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < laid.lines.Count; i++)
        {
            var at = laid.places[i] * _scale;
            minX = MathF.Min(minX, at.X); minY = MathF.Min(minY, at.Y);
            maxX = MathF.Max(maxX, at.X + laid.lines[i].width * _scale); maxY = MathF.Max(maxY, at.Y + px);
        }
        float margin = MathF.Ceiling(txt.outlineWidth * _scale + (txt.shadow ? txt.shadowOffset.Length() * _scale : 0)) + 3;
        int w = (int)MathF.Ceiling(maxX - minX + 2 * margin), h = (int)MathF.Ceiling(maxY - minY + 2 * margin);
        if (w <= 0 || h <= 0 || w > 4096 || h > 4096) return false;
        if (pic.target.Id == 0 || pic.target.Texture.Width != w || pic.target.Texture.Height != h)
        {
            if (pic.target.Id != 0) RL.Raylib.UnloadRenderTexture(pic.target);
            pic.target = RL.Raylib.LoadRenderTexture(w, h);
            if (pic.target.Id == 0) return false;
            RL.Raylib.SetTextureFilter(pic.target.Texture, RL.TextureFilter.Bilinear);
        }
        pic.offset = new Vector2(minX - margin, minY - margin);

        // The window's clip would cut the picture's own drawing: off while drawing into it, then back.
        RL.Raylib.EndScissorMode();
        RL.Raylib.BeginTextureMode(pic.target);
        RL.Rlgl.ClearColor(0, 0, 0, 0);
        RL.Rlgl.ClearScreenBuffers();
        // Colour blended as usual, coverage added as "over": the picture comes out premultiplied.
        RL.Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        RL.Rlgl.SetBlendMode(RL.BlendMode.CustomSeparate);
        // Drawn where it sits relative to the picture's whole-pixel corner, so a still label looks as drawn directly.
        DrawLines(txt, laid, -pic.offset, new Color(pic.key.main.r, pic.key.main.g, pic.key.main.b, 1));
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.SetBlendMode(RL.BlendMode.Alpha);
        RL.Raylib.EndTextureMode();
        RL.Raylib.BeginScissorMode(_scissor.x, _scissor.y, _scissor.w, _scissor.h);
        pic.drawn = true;
        return true;
    }

    /// <summary>Frees the pictures of labels that no longer exist or have not been drawn for a while.</summary>
    void ForgetLabelPictures()
    {
        foreach (var (t, pic) in _pictures.Where(kv => kv.Key == null || _frames - kv.Value.lastFrame > PictureForgetFrames).ToList())
        {
            if (pic.target.Id != 0) RL.Raylib.UnloadRenderTexture(pic.target);
            _pictures.Remove(t);
        }
    }

    void DisposeLabelPictures()
    {
        foreach (var pic in _pictures.Values)
            if (pic.target.Id != 0) RL.Raylib.UnloadRenderTexture(pic.target);
        _pictures.Clear();
    }
}
