namespace KitchenDays.Content;

/// <summary>
/// A sandbox for the renderer: red above, blue below, seen by a probe camera that checks read-back orientation,
/// and by a camera drawing into a render texture shown in a raw image at the bottom of the screen.
/// </summary>
public static class RenderCheckScene
{
    public const string Name = "RenderCheck";

    public static void Build(SceneBuilder s)
    {
        RenderSettings.Reset();
        var cam = s.Create<Camera>("Main Camera");
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.transform.position = new Vector3(0, 0, -3);
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = Color.black;

        var probe = s.Create<Camera>("probe camera");
        probe.transform.position = new Vector3(0, 0, -3);
        probe.clearFlags = CameraClearFlags.SolidColor;
        probe.backgroundColor = Color.black;
        probe.enabled = false; // drawn only on request

        var red = new Material(Shader.Unlit) { color = Color.red };
        var blue = new Material(Shader.Unlit) { color = Color.blue };
        var top = MeshObject.Create(s, "top", Shapes.Quad(8, 4), new Vector3(0, 2, -0.1f), 0, red);
        // Mirrored on purpose: a negative scale must not make the quad vanish.
        MeshObject.Create(s, "bottom", Shapes.Quad(8, 4), new Vector3(0, -2, 0), 0, blue).transform.localScale = new Vector3(-1, 1, 1);
        var live = s.Create<Camera>("picture camera");
        live.transform.position = new Vector3(0, 0, -3);
        live.clearFlags = CameraClearFlags.SolidColor;
        live.backgroundColor = Color.black;
        live.targetTexture = new RenderTexture(128, 128, 24) { name = "picture" };
        var canvas = UiParts.Canvas(s, "UI").transform;
        var go = s.Create("picture", canvas);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0);
        rt.sizeDelta = new Vector2(400, 400);
        rt.anchoredPosition = new Vector2(0, 400);
        go.AddComponent<RawImage>().texture = live.targetTexture;

        var check = s.Create<RenderTextureProbe>("probe");
        check.probeCamera = probe;
        check.movingMesh = top.GetComponent<MeshFilter>();
    }
}
