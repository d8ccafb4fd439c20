namespace KitchenDays.Content;

/// <summary>
/// Development check: renders a camera into a render texture, reads it back and logs whether the picture
/// came back the right way up ("render texture read-back: ok").
/// </summary>
public sealed class RenderTextureProbe : Behaviour
{
    public Camera? probeCamera;
    public int checkOnFrame = 3;
    int _frames;

    protected override void Update()
    {
        if (++_frames != checkOnFrame || probeCamera == null) return;
        var rt = new RenderTexture(64, 64, 24);
        probeCamera.targetTexture = rt;
        probeCamera.Render();
        probeCamera.targetTexture = null;
        RenderTexture.active = rt;
        var tex = new Texture2D(64, 64, TextureFormat.RGB24, false);
        tex.ReadPixels(new Rect(0, 0, 64, 64), 0, 0);
        tex.Apply();
        RenderTexture.active = null;
        rt.Release();
        var top = tex.GetPixel(32, 60);
        var bottom = tex.GetPixel(32, 3);
        bool ok = top.r > 0.6f && top.b < 0.4f && bottom.b > 0.6f && bottom.r < 0.4f;
        Log.Info(ok ? "render texture read-back: ok" : $"render texture read-back: wrong (top {top}, bottom {bottom})");
    }
}
