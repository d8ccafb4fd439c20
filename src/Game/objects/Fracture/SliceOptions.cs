namespace KitchenDays.Game;

/// <summary>How a model is sliced along a plane and whether its halves can be sliced again.</summary>
public sealed class SliceOptions
{
    public bool enableReslicing;
    public int maxResliceCount = 1;
    public bool detectFloatingFragments;
    public Material? insideMaterial;
    public Vector2 textureScale = Vector2.One;
    public Vector2 textureOffset = Vector2.Zero;
    public bool invokeCallbacks;
}
