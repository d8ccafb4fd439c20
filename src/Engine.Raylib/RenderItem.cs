using System.Numerics;

namespace KitchenDays.Engine.Raylib;

/// <summary>One submesh to draw with one material at one place. Out-of-view items still cast shadows into the view.</summary>
public readonly record struct RenderItem(Mesh mesh, int submesh, Material material, Matrix4x4 localToWorld, bool castShadows = true, int sortingOrder = 0, bool inView = true, int layer = 0);
