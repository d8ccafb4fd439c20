/*
 * Pins down the camera's mapping between world and screen, and how Camera.main is chosen. The
 * projection cases send a world point to the screen, then come back by two routes, a ray and a
 * direct inverse, and both must meet the starting point. A separate case fixes absolute pixel
 * values, because a round trip alone would also pass if both directions shared the same flipped
 * axis.
 */
namespace KitchenDays.Engine.Tests.Rendering;

public class CameraProjectionTests
{
    public static TheoryData<float, float, float, float, float, float, float, float, float> Cases => new()
    {
        // camera position, pitch/yaw (degrees), fov, world point
        { 0, 1, -3, 0, 0, 60, 0.5f, 0.2f, 1 },
        { 0, 0.72f, -0.72f, 42, 0, 50, -0.1f, 0.03f, 0.05f },
        { 2, 3, 1, 30, -70, 40, -1, 0.5f, 1.5f },
        { -1, 0.5f, 4, 10, 180, 75, -0.5f, 0.4f, 1.2f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Screen_point_of_a_world_point_casts_a_ray_through_it(float cx, float cy, float cz, float pitch, float yaw, float fov, float px, float py, float pz)
    {
        // The screen size is set before projecting because pixel coordinates and the aspect ratio
        // depend on it.
        using var host = new GameHost(HostOptions.ForTests());
        host.SetScreenSize(540, 960);
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(cx, cy, cz);
        cam.transform.rotation = Mathx.Euler(pitch, yaw, 0);
        cam.fieldOfView = fov;
        var world = new Vector3(px, py, pz);

        // Z carries the depth in front of the camera, which ScreenToWorldPoint needs below to
        // recover one point rather than a line.
        var screen = cam.WorldToScreenPoint(world);
        Assert.True(screen.Z > 0, "the point is in front of the camera");
        var ray = cam.ScreenPointToRay(screen);
        var toPoint = world - ray.origin;
        // Projecting onto the direction gives the foot of the perpendicular from the point to the
        // ray, which holds only if ray.direction has unit length.
        float along = Vector3.Dot(toPoint, ray.direction);
        var closest = ray.origin + ray.direction * along;
        Assert.True(Vector3.Distance(closest, world) < 1e-3f, $"ray misses by {Vector3.Distance(closest, world)}");

        var back = cam.ScreenToWorldPoint(screen);
        Assert.True(Vector3.Distance(back, world) < 1e-3f, $"round trip lands {Vector3.Distance(back, world)} away");
    }

    [Fact]
    public void Screen_axes_are_bottom_left_origin_y_up_and_right_is_right()
    {
        using var host = new GameHost(HostOptions.ForTests());
        host.SetScreenSize(540, 960);
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -5);

        // The unrotated camera looks along +z from z = -5, so the origin lands at 540 / 2 = 270
        // and 960 / 2 = 480 with depth 5.
        var centre = cam.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(270, centre.X, 2);
        Assert.Equal(480, centre.Y, 2);
        Assert.Equal(5, centre.Z, 3);
        Assert.True(cam.WorldToScreenPoint(new Vector3(1, 0, 0)).X > 270, "+x appears on the right");
        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 1, 0)).Y > 480, "+y appears higher on screen");
    }

    [Fact]
    public void Main_camera_is_the_enabled_one_tagged_MainCamera()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var other = new GameObject("other").AddComponent<Camera>();
        var main = new GameObject("main").AddComponent<Camera>();
        main.gameObject.tag = Camera.MainCameraTag;
        Assert.True(Camera.main == main);
        // The other camera is still enabled but untagged, so it must not step in as a fallback.
        main.enabled = false;
        Assert.True(Camera.main == null);
        Assert.True(other != null);
    }
}
