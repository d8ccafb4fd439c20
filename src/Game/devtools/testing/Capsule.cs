namespace KitchenDays.Game;

/// <summary>
/// Caches its mesh, vertices and triangles when it starts, for looking at them; the game has no editor scene view, so
/// the markers an editor would draw at each vertex are not drawn.
/// </summary>
public class Capsule : Behaviour
{
    public Mesh? _mesh;
    public Vector3[] _vertices = [];
    public int[] _triangles = [];
    public Vector3 _maxYVertex, _minYVertex, _maxXVertex, _minXVertex;

    protected override void Start()
    {
        _mesh = GetComponent<MeshFilter>()?.sharedMesh;
        if (_mesh == null) return;
        _vertices = _mesh.vertices;
        _triangles = _mesh.triangles;
    }
}
