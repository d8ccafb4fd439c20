namespace KitchenDays.Engine;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> draws. <see cref="mesh"/> gives this object's own copy on first access.</summary>
public sealed class MeshFilter : Component
{
    Mesh? _shared;
    [NonSerialized] bool _owned;

    public Mesh? sharedMesh
    {
        get => _shared;
        set { _shared = value; _owned = false; }
    }

    public Mesh? mesh
    {
        get
        {
            if (_shared == null) { _shared = new Mesh(); _owned = true; }
            if (!_owned) { _shared = _shared.Clone(); _owned = true; }
            return _shared;
        }
        set { _shared = value; _owned = true; }
    }
}
