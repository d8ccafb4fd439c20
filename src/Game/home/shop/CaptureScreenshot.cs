namespace KitchenDays.Game;

/// <summary>
/// A developer's tool for skin pictures: renders a camera with a see-through background and saves the PNG inside the
/// data folder. The game never calls it while playing. The two-pass capture renders on black and on white; a pixel's
/// alpha is how little the background shows through it, its colour the black render divided by that alpha.
/// </summary>
public static class CaptureScreenshot
{
    /// <summary>Renders on black and on white and keeps the difference as alpha; returns the full path written.</summary>
    public static string CaptureTransparentScreenshot(Camera camera, int width, int height, string path)
    {
        var bytes = Capture(camera, width, height, twoPasses: true);
        SafeFile.WriteAllBytes(path, bytes);
        return SafeFile.Resolve(SafeFile.root, path);
    }

    /// <summary>One render on a fully clear background, saved as it is.</summary>
    public static string SimpleCaptureTransparentScreenshot(Camera camera, int width, int height, string path)
    {
        var bytes = Capture(camera, width, height, twoPasses: false);
        SafeFile.WriteAllBytes(path, bytes);
        return SafeFile.Resolve(SafeFile.root, path);
    }

    /// <summary>
    /// The pixel seen over both backgrounds. Rounding and lighting can leave the raw maths outside 0..1 (a pixel
    /// brighter on black than on white), so alpha and colour are clamped; no alpha means a clear pixel.
    /// </summary>
    public static Color Unmatte(Color onBlack, Color onWhite)
    {
        float alpha = Mathx.Clamp01(onBlack.r - onWhite.r + 1);
        if (alpha <= 0) return new Color(0, 0, 0, 0);
        return new Color(Mathx.Clamp01(onBlack.r / alpha), Mathx.Clamp01(onBlack.g / alpha), Mathx.Clamp01(onBlack.b / alpha), alpha);
    }

    static byte[] Capture(Camera camera, int width, int height, bool twoPasses)
    {
        ArgumentNullException.ThrowIfNull(camera);
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "The picture needs a size");
        var previousTarget = camera.targetTexture;
        var previousClear = camera.clearFlags;
        var previousBackground = camera.backgroundColor;
        var previousActive = RenderTexture.active;
        var target = new RenderTexture(width, height, 24);
        var onBlack = new Texture2D(width, height, TextureFormat.RGBA32, false);
        var onWhite = twoPasses ? new Texture2D(width, height, TextureFormat.RGBA32, false) : null;
        var result = twoPasses ? new Texture2D(width, height, TextureFormat.RGBA32, false) : onBlack;
        try
        {
            RenderTexture.active = target;
            camera.targetTexture = target;
            camera.clearFlags = CameraClearFlags.SolidColor;
            Render(camera, onBlack, twoPasses ? Color.black : new Color(0, 0, 0, 0));
            if (onWhite != null)
            {
                Render(camera, onWhite, Color.white);
                var black = onBlack.GetPixels();
                var white = onWhite.GetPixels();
                var merged = new Color[black.Length];
                for (int i = 0; i < merged.Length; i++) merged[i] = Unmatte(black[i], white[i]);
                result.SetPixels(merged);
                result.Apply();
            }
            return result.EncodeToPNG();
        }
        finally
        {
            camera.targetTexture = previousTarget;
            camera.clearFlags = previousClear;
            camera.backgroundColor = previousBackground;
            RenderTexture.active = previousActive;
            target.Release();
            EngineObject.DestroyImmediate(target);
            EngineObject.DestroyImmediate(onBlack);
            if (onWhite != null) EngineObject.DestroyImmediate(onWhite);
            if (result != onBlack) EngineObject.DestroyImmediate(result);
        }
    }

    static void Render(Camera camera, Texture2D into, Color background)
    {
        camera.backgroundColor = background;
        camera.Render();
        into.ReadPixels(new Rect(0, 0, into.width, into.height), 0, 0);
        into.Apply();
    }
}
