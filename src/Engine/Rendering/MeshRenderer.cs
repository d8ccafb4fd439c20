namespace KitchenDays.Engine;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? drawnMesh => GetComponent<MeshFilter>()?.sharedMesh;

    public override Bounds localBounds => drawnMesh?.bounds ?? default;
}
