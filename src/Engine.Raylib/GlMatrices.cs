using System.Numerics;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// The one place where our left-handed, z-forward world meets OpenGL's right-handed one: a z mirror.
/// The mirror also turns our clockwise front faces into GL's counter-clockwise ones. Matrices here use
/// System.Numerics' row-vector order; <see cref="ToRaylib"/> transposes for Raylib's column-vector order.
/// </summary>
public static class GlMatrices
{
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 ToGl(Vector3 p) => new(p.X, p.Y, -p.Z);

    /// <summary>World to camera space of our world (x right, y up, z forward); scale of the camera is ignored.</summary>
    public static Matrix4x4 EngineView(Vector3 position, Quaternion rotation)
    {
        var world = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(world, out var view);
        return view;
    }

    /// <summary>Mirrored world to GL eye space (looking down -z).</summary>
    public static Matrix4x4 GlView(Vector3 position, Quaternion rotation) => Mirror * EngineView(position, rotation) * Mirror;

    public static Matrix4x4 GlModel(Matrix4x4 localToWorld) => localToWorld * Mirror;

    /// <summary>OpenGL perspective (depth -1..1), vertical field of view in degrees.</summary>
    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fovDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
    }

    /// <summary>OpenGL orthographic projection with the given half height.</summary>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far)
    {
        float w = halfHeight * aspect;
        return new Matrix4x4(
            1 / w, 0, 0, 0,
            0, 1 / halfHeight, 0, 0,
            0, 0, -2 / (far - near), 0,
            0, 0, -(far + near) / (far - near), 1);
    }

    public static Matrix4x4 ToRaylib(Matrix4x4 m) => Matrix4x4.Transpose(m);
}
