using System.Numerics;

namespace KitchenDays.Engine.Raylib;

/// <summary>One drawable piece of a mesh: one submesh's triangles over at most 65 535 vertices, 16-bit indices.</summary>
public sealed record MeshChunk(int submesh, Vector3[] positions, Vector3[] normals, Vector2[] uvs, Color32[] colors, ushort[] indices);
