using System.Numerics;
using System.Runtime.InteropServices;

namespace KitchenDays.Engine;

/// <summary>
/// The vertex layout of every cut mesh (32 bytes). Two vertices are equal when their positions are exactly equal;
/// normal and UV do not take part.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex : IEquatable<MeshVertex>
{
    public Vector3 position;
    public Vector3 normal;
    public Vector2 uv;

    public MeshVertex(Vector3 position)
    {
        this.position = position;
        normal = Vector3.Zero;
        uv = Vector2.Zero;
    }

    public MeshVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        this.position = position;
        this.normal = normal;
        this.uv = uv;
    }

    public readonly bool Equals(MeshVertex other) => position.Equals(other.position);
    public override readonly bool Equals(object? obj) => obj is MeshVertex v && Equals(v);
    public override readonly int GetHashCode() => position.GetHashCode();
    public static bool operator ==(MeshVertex a, MeshVertex b) => a.Equals(b);
    public static bool operator !=(MeshVertex a, MeshVertex b) => !a.Equals(b);

    public override readonly string ToString() => $"Position = {position}, Normal = {normal}, UV = {uv}";
}
