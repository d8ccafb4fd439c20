namespace KitchenDays.Content;

/// <summary>A sandbox for the renderer: red above, blue below, seen by a probe camera that checks read-back orientation.</summary>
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
        MeshObject.Create(s, "bottom", Shapes.Quad(8, 4), new Vector3(0, -2, 0), 0, blue);
        var check = s.Create<RenderTextureProbe>("probe");
        check.probeCamera = probe;
        check.movingMesh = top.GetComponent<MeshFilter>();
    }
}
