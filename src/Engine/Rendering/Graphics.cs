namespace KitchenDays.Engine;

/// <summary>Drawing operations outside cameras: copies between textures, through a material when given.</summary>
public static class Graphics
{
    /// <summary>The drawing backend, set by the window host; null in headless runs.</summary>
    public static IGraphicsDevice? device { get; set; }

    /// <summary>Copies <paramref name="source"/> into <paramref name="dest"/>, scaled to fit, tinted by the material's colour.</summary>
    public static void Blit(Texture source, RenderTexture dest, Material? material = null)
    {
        var tint = material != null ? material.color : Color.white;
        bool plain = tint == Color.white;
        for (int y = 0; y < dest.height; y++)
        {
            float v = (y + 0.5f) / dest.height;
            for (int x = 0; x < dest.width; x++)
            {
                float u = (x + 0.5f) / dest.width;
                var c = Sample(source, u, v);
                dest.WriteCpu(x, y, plain ? c : (Color32)(((Color)c) * tint));
            }
        }
        dest.TouchCpu();
    }

    static Color32 Sample(Texture t, float u, float v)
    {
        int x = Math.Clamp((int)(u * t.width), 0, t.width - 1), y = Math.Clamp((int)(v * t.height), 0, t.height - 1);
        return t switch
        {
            Texture2D t2 => t2.PixelSpan[y * t2.width + x],
            RenderTexture rt => rt.ReadPixel(x, y),
            _ => new Color32(0, 0, 0, 255),
        };
    }
}
