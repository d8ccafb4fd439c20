namespace KitchenDays.Game;

/// <summary>An object the blade can cut into two real halves, with the flags of its cut.</summary>
public class Sliceable : BaseBehaviour
{
    public GameObject? CuttingVfx;
    public bool _isSolid = true;
    public bool _reverseWindTriangles;
    public bool _useGravity;
    public bool _shareVertices;
    public bool _smoothVertices;

    /// <summary>Caps the cut (a solid never gets back faces).</summary>
    public bool IsSolid { get => _isSolid; set => _isSolid = value; }
    /// <summary>Adds back faces to a hollow object's halves.</summary>
    public bool ReverseWireTriangles { get => _reverseWindTriangles; set => _reverseWindTriangles = value; }
    public bool UseGravity { get => _useGravity; set => _useGravity = value; }
    public bool ShareVertices { get => _shareVertices; set => _shareVertices = value; }
    public bool SmoothVertices { get => _smoothVertices; set => _smoothVertices = value; }

    public void SpawnVfx()
    {
        if (CuttingVfx == null) return;
        var copy = Instantiate(CuttingVfx, transform.position, Quaternion.Identity);
        copy.SetActive(true);
        Destroy(copy, 3);
    }
}
