namespace KitchenDays.Game;

/// <summary>
/// Draws an outline around its model: a child copy of the mesh drawn with the outline material (pushed out along
/// its normals, inside faces only). The copy holds only a mesh and a renderer: no behaviours, colliders or bodies
/// that could act twice or be stepped by physics.
/// </summary>
public class OutlineScript : Behaviour
{
    public Material? outlineMaterial;
    public float outlineScaleFactor = 0.02f;
    public Color outlineColor = Color.black;
    public Renderer? outlineRenderer;
    public Rigidbody? rigBod;
    public Collider? theCollider;

    protected override void Start()
    {
        outlineRenderer = CreateOutline(outlineMaterial, outlineScaleFactor, outlineColor);
        if (outlineRenderer != null) outlineRenderer.enabled = true;
    }

    Renderer? CreateOutline(Material? material, float scaleFactor, Color color)
    {
        var filter = GetComponent<MeshFilter>();
        if (material == null || filter == null || filter.sharedMesh == null)
        {
            Log.Warning("OutlineScript: " + name + " has no outline material or mesh");
            return null;
        }
        var copy = new GameObject(name + " outline", transform) { layer = gameObject.layer };
        copy.transform.localPosition = Vector3.Zero;
        copy.transform.localRotation = Quaternion.Identity;
        copy.transform.localScale = Vector3.One;
        copy.AddComponent<MeshFilter>().sharedMesh = filter.sharedMesh;
        var renderer = copy.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = material;
        var instance = renderer.material!;
        instance.SetColor(Shader.OutlineColorProperty, color);
        instance.SetFloat(Shader.OutlineScaleProperty, scaleFactor);
        renderer.castShadows = false;
        renderer.enabled = false;
        return renderer;
    }
}
