namespace KitchenDays.Content;

/// <summary>
/// Development check: renders a camera into a render texture, reads it back and logs whether the picture
/// came back the right way up ("render texture read-back: ok"); then moves the vertices of <see cref="movingMesh"/>
/// down over the lower half and checks the change reaches the GPU ("mesh re-upload: ok").
/// </summary>
public sealed class RenderTextureProbe : Behaviour
{
    public Camera? probeCamera;
    public MeshFilter? movingMesh;
    public int checkOnFrame = 3;
    int _frames;

    protected override void Update()
    {
        _frames++;
        if (probeCamera == null) return;
        if (_frames == checkOnFrame) CheckOrientation();
        if (_frames == checkOnFrame + 2 && movingMesh != null) CheckReupload();
    }

    void CheckReupload()
    {
        var mesh = movingMesh!.sharedMesh!;
        var v = mesh.vertices;
        for (int i = 0; i < v.Length; i++) v[i].Y -= 4;
        mesh.vertices = v;
        var tex = Capture();
        var bottom = tex.GetPixel(32, 3);
        Log.Info(bottom.r > 0.6f && bottom.b < 0.4f ? "mesh re-upload: ok" : $"mesh re-upload: stale (bottom {bottom})");
        for (int i = 0; i < v.Length; i++) v[i].Y += 4;
        mesh.vertices = v;
    }

    Texture2D Capture()
    {
        var cam = probeCamera!;
        var rt = new RenderTexture(64, 64, 24);
        cam.targetTexture = rt;
        cam.Render();
        cam.targetTexture = null;
        RenderTexture.active = rt;
        var tex = new Texture2D(64, 64, TextureFormat.RGB24, false);
        tex.ReadPixels(new Rect(0, 0, 64, 64), 0, 0);
        tex.Apply();
        RenderTexture.active = null;
        rt.Release();
        return tex;
    }

    void CheckOrientation()
    {
        var tex = Capture();
        var top = tex.GetPixel(32, 60);
        var bottom = tex.GetPixel(32, 3);
        bool ok = top.r > 0.6f && top.b < 0.4f && bottom.b > 0.6f && bottom.r < 0.4f;
        Log.Info(ok ? "render texture read-back: ok" : $"render texture read-back: wrong (top {top}, bottom {bottom})");
    }
}
