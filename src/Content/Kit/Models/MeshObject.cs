namespace KitchenDays.Content;

/// <summary>Places a procedural mesh in a scene as an object with a mesh filter and renderer.</summary>
public static class MeshObject
{
    public static GameObject Create(SceneBuilder scene, string name, Mesh mesh, Vector3 position, float yaw, params Material[] materials) =>
        Create(scene, name, mesh, position, Mathx.Euler(0, yaw, 0), null, materials);

    public static GameObject Create(SceneBuilder scene, string name, Mesh mesh, Vector3 position, Quaternion rotation, Transform? parent, params Material[] materials)
    {
        var go = scene.Create(name, parent);
        go.transform.localPosition = position;
        go.transform.localRotation = rotation;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterials = materials;
        return go;
    }
}
