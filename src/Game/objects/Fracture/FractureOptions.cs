namespace KitchenDays.Game;

/// <summary>
/// How a model breaks: into how many pieces, along which axes cut normals vary, and how cut faces are mapped.
/// Not [Serializable] on purpose: the fracture components of fragments share the record of the model they came from.
/// </summary>
public sealed class FractureOptions
{
    public int fragmentCount = 10;
    public bool xAxis = true;
    public bool yAxis = true;
    public bool zAxis = true;
    /// <summary>Split pieces that fell apart into separate fragments.</summary>
    public bool detectFloatingFragments;
    /// <summary>One cut per frame instead of all at once.</summary>
    public bool asynchronous;
    /// <summary>Material of the cut faces (the fragments' second submesh).</summary>
    public Material? insideMaterial;
    public Vector2 textureScale = Vector2.One;
    public Vector2 textureOffset = Vector2.Zero;
}
