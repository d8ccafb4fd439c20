/*
 * Checks that switching on a camera point sends the main camera to it. Rig makes a camera at the
 * origin, point a with default timing and point b with its own delay and field of view, and links
 * them through CameraSwitcher. The tests activate a point's object, run time forward and read the
 * camera.
 */
namespace KitchenDays.Game.Tests.Levels;

public class CameraSwitchTests
{
    static (CameraSwitcher switcher, Camera cam, MovingCamera a, MovingCamera b) Rig()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.fieldOfView = 60;
        var a = new GameObject("point a").AddComponent<MovingCamera>();
        a.transform.position = new Vector3(0, 2, -4);
        a.transform.rotation = Mathx.Euler(30, 0, 0);
        var b = new GameObject("point b").AddComponent<MovingCamera>();
        b.transform.position = new Vector3(3, 1, -2);
        b.DelayTime = 1;
        b.FieldOfView = 50;
        var switcher = cam.gameObject.AddComponent<CameraSwitcher>();
        // The points must be assigned before Init is called.
        switcher.cameraPoints = [a, b];
        switcher.Init();
        return (switcher, cam, a, b);
    }

    [Fact]
    public void A_default_point_moves_turns_and_zooms_the_camera_in_two_seconds_and_switches_itself_off()
    {
        using var rig = new LevelRig();
        var (_, cam, a, _) = Rig();
        a.gameObject.SetActive(true);
        // Activation serves only as a trigger: the point is off again at once, before any frame
        // has run, so it can be activated again later.
        Assert.False(a.gameObject.activeSelf);
        rig.host.RunSeconds(1);
        Assert.NotEqual(new Vector3(0, 2, -4), cam.transform.position);
        // Together with the first second this makes 2.05, just past the two-second move.
        rig.host.RunSeconds(1.05f);
        Assert.True(Vector3.Distance(new Vector3(0, 2, -4), cam.transform.position) < 1e-3f);
        Assert.Equal(40, cam.fieldOfView, 2);
        Assert.True(Quaternion.Dot(cam.transform.rotation, a.transform.rotation) > 0.9999f);
    }

    [Fact]
    public void A_delayed_point_waits_to_move_but_zooms_at_once_and_a_later_switch_takes_over_the_move()
    {
        using var rig = new LevelRig();
        var (_, cam, a, b) = Rig();
        b.gameObject.SetActive(true);
        rig.host.RunSeconds(0.9f);
        // At 0.9 seconds the one-second delay of b still holds the move back, while the zoom from
        // 60 towards 50 is already under way.
        Assert.Equal(Vector3.Zero, cam.transform.position);
        Assert.True(cam.fieldOfView < 60);

        a.gameObject.SetActive(true);
        // The delay of b would run out 0.1 seconds into this stretch. The camera must still end at
        // a, so the newer switch has replaced the waiting move.
        rig.host.RunSeconds(2.1f);
        Assert.True(Vector3.Distance(new Vector3(0, 2, -4), cam.transform.position) < 1e-3f);
    }
}
