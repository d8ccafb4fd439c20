using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Base of everything drawn in the world. One material per submesh. <see cref="material"/> and <see cref="materials"/>
/// hand out this renderer's own copies on first access, so writes do not touch other objects; <see cref="sharedMaterial"/> does not copy.
/// </summary>
public abstract class Renderer : Component
{
    Material?[] _materials = [];
    [NonSerialized] bool[]? _owned;

    public bool castShadows = true;
    public bool receiveShadows = true;
    public int sortingOrder;
    public int sortingLayerID;

    public bool enabled { get => enabledState; set => enabledState = value; }

    public bool isVisible => enabled && gameObject != null && gameObject.activeInHierarchy;

    protected internal override void OnEnable() => RenderRegistry.Current?.Add(this);
    protected internal override void OnDisable() => RenderRegistry.Current?.Remove(this);

    public Material? sharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (_materials.Length == 0) _materials = new Material?[1];
            _materials[0] = value;
            if (_owned != null && _owned.Length > 0) _owned[0] = false;
        }
    }

    public Material?[] sharedMaterials
    {
        get => (Material?[])_materials.Clone();
        set { _materials = (Material?[])value.Clone(); _owned = null; }
    }

    /// <summary>This renderer's own copy of its first material (made on first access).</summary>
    public Material? material
    {
        get => Owned(0);
        set
        {
            sharedMaterial = value;
            Own(0);
        }
    }

    public Material?[] materials
    {
        get
        {
            var r = new Material?[_materials.Length];
            for (int i = 0; i < r.Length; i++) r[i] = Owned(i);
            return r;
        }
        set
        {
            _materials = (Material?[])value.Clone();
            _owned = new bool[_materials.Length];
            Array.Fill(_owned, true);
        }
    }

    /// <summary>The material that draws submesh <paramref name="index"/> (the last one repeats for extra submeshes).</summary>
    public Material? MaterialFor(int index) => _materials.Length == 0 ? null : _materials[Math.Min(index, _materials.Length - 1)];

    public int materialCount => _materials.Length;

    Material? Owned(int i)
    {
        if (i >= _materials.Length || _materials[i] == null) return null;
        if (_owned == null || _owned.Length != _materials.Length)
        {
            var o = new bool[_materials.Length];
            if (_owned != null) Array.Copy(_owned, o, Math.Min(_owned.Length, o.Length));
            _owned = o;
        }
        if (!_owned[i])
        {
            _materials[i] = _materials[i]!.Instance();
            _owned[i] = true;
        }
        return _materials[i];
    }

    void Own(int i)
    {
        if (_owned == null || _owned.Length != _materials.Length) _owned = new bool[_materials.Length];
        _owned[i] = true;
    }

    /// <summary>Bounds in the renderer's local space.</summary>
    public abstract Bounds localBounds { get; }

    /// <summary>World-space box around the renderer.</summary>
    public Bounds bounds
    {
        get
        {
            var b = localBounds;
            var m = transform.localToWorldMatrix;
            var min = b.min; var max = b.max;
            var r = new Bounds(Vector3.Transform(b.center, m), Vector3.Zero);
            for (int i = 0; i < 8; i++)
                r.Encapsulate(Vector3.Transform(new Vector3((i & 1) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 4) != 0 ? max.Z : min.Z), m));
            return r;
        }
    }
}
