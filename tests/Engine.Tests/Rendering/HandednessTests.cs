/*
 * Guards the conversion from the engine's left-handed, clockwise-front convention to GL's
 * counter-clockwise one. GlSignedArea sends a triangle through MeshSplitter and the GlMatrices
 * chain, as drawing would, and the sign tells which way it faces. The remaining tests check that
 * the picture is not flipped and that recalculated normals agree with the same winding rule.
 * Changing the winding or the mirror alone would turn front faces into back faces.
 */
using KitchenDays.Engine.Raylib;

namespace KitchenDays.Engine.Tests.Rendering;

public class HandednessTests
{
    /// <summary>Signed area in normalised device coordinates of a triangle as GL would rasterise it (positive = counter-clockwise = GL front).</summary>
    static float GlSignedArea(Mesh mesh, Matrix4x4 world, Vector3 camPos, Quaternion camRot)
    {
        var chunk = MeshSplitter.Split(mesh).Single();
        // Vectors are rows here, so the transforms apply from left to right: model, view, then
        // projection.
        var mvp = GlMatrices.GlModel(world) * GlMatrices.GlView(camPos, camRot) * GlMatrices.Perspective(60, 9f / 16f, 0.1f, 100);
        var p = chunk.indices.Select(i => Vector4.Transform(new Vector4(chunk.positions[i], 1), mvp)).Select(v => new Vector2(v.X / v.W, v.Y / v.W)).ToArray();
        // This cross product of two edges is twice the area, but callers read only its sign. For
        // the unrotated clockwise triangle, before perspective scaling, Split's order is (0, 1),
        // (-1, -1), (1, -1), giving (-1)(-2) - (1)(-2) = 4, so positive.
        return (p[1].X - p[0].X) * (p[2].Y - p[0].Y) - (p[2].X - p[0].X) * (p[1].Y - p[0].Y);
    }

    static Mesh Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var m = new Mesh();
        m.vertices = [a, b, c];
        m.triangles = [0, 1, 2];
        return m;
    }

    /// <summary>
    /// Pitch and yaw in degrees; turned views catch a mirror that works only along the world axes.
    /// </summary>
    public static TheoryData<float, float> Views => new() { { 0, 0 }, { 35, 0 }, { 20, 90 }, { -10, 200 } };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_clockwise_triangle_faces_the_camera_after_the_mirror(float pitch, float yaw)
    {
        var rot = Mathx.Euler(pitch, yaw, 0);
        var fwd = Vector3.Transform(Vector3.UnitZ, rot);
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var right = Vector3.Transform(Vector3.UnitX, rot);
        var camPos = new Vector3(1, 2, 3);
        // Building the triangle from the camera's own axes, 4 units ahead, keeps it in view and
        // facing the camera for any rotation.
        var centre = camPos + fwd * 4;
        // Seen from the camera: up, then right-down, then left-down: clockwise.
        var cw = Triangle(centre + up, centre + right - up, centre - right - up);
        var ccw = Triangle(centre + up, centre - right - up, centre + right - up);

        Assert.True(GlSignedArea(cw, Matrix4x4.Identity, camPos, rot) > 0, "clockwise front face reaches GL counter-clockwise");
        Assert.True(GlSignedArea(ccw, Matrix4x4.Identity, camPos, rot) < 0, "a back face stays a back face");
    }

    [Fact]
    public void The_picture_is_not_mirrored()
    {
        var camPos = new Vector3(0, 0, -5);
        var mvp = GlMatrices.GlModel(Matrix4x4.Identity) * GlMatrices.GlView(camPos, Quaternion.Identity) * GlMatrices.Perspective(60, 1, 0.1f, 100);
        var right = Vector4.Transform(new Vector4(1, 0, 0, 1), mvp);
        var up = Vector4.Transform(new Vector4(0, 1, 0, 1), mvp);
        var ahead = Vector4.Transform(new Vector4(0, 0, 0, 1), mvp);
        Assert.True(right.X / right.W > 0, "+x is on the right of the screen");
        Assert.True(up.Y / up.W > 0, "+y is up");
        // GL clips depth to -1..1 after the divide by w, so the origin, 5 units ahead, must fall
        // inside that range.
        Assert.InRange(ahead.Z / ahead.W, -1f, 1f);
    }

    [Fact]
    public void Recalculated_normals_point_out_of_clockwise_faces()
    {
        // The edges from the first vertex are (0, 1, 0) and (1, 0, 0), and their cross product is
        // (0, 0, -1).
        var m = Triangle(new Vector3(0, 0, 0), new Vector3(0, 1, 0), new Vector3(1, 0, 0));
        m.RecalculateNormals();
        // Clockwise seen from -z, so the face looks towards -z.
        Assert.True(m.normals[0].Z < -0.99f);
    }
}
