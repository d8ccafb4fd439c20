namespace KitchenDays.Engine;

/// <summary>Why a cut piece is no solid: such pieces get no collider or body.</summary>
public enum MeshDefect
{
    None = 0,
    /// <summary>No triangles (or no vertices).</summary>
    Empty = 1,
    /// <summary>All points lie in one plane.</summary>
    Flat = 2,
    /// <summary>Spread out in space but encloses no volume (open or self-cancelling surface).</summary>
    ZeroVolume = 3,
}
