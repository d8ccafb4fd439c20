/*
 * Checks how long the ending's photo camera keeps rendering to its texture. The camera is off
 * until the photo moment event, stays on until it has been still for a short real time, and then
 * leaves its last picture in the texture. Rig builds the scene and raises that event through
 * PhotoMoment.
 */
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Menus;

public class EndingPhotoCameraTests
{
    sealed class Rig : IDisposable
    {
        public readonly LoopRig loop = new();
        public Camera main = null!, photo = null!;
        public readonly RenderTexture texture = new(64, 64, 24);

        public Rig()
        {
            SceneManager.Register("PhotoTest", b =>
            {
                main = b.Create<Camera>("Main Camera");
                main.gameObject.tag = Camera.MainCameraTag;
                // A child of the main camera, so moving the main camera moves the photo camera
                // too.
                photo = new GameObject("EndingPhotoCamera", main.transform).AddComponent<Camera>();
                photo.gameObject.AddComponent<EndingPhotoCamera>().texture = texture;
            });
            SceneManager.LoadScene("PhotoTest");
            loop.Frames(3);
        }

        public void PhotoMoment() => EventManager.Instance.TriggerEvent(new GameEvents.OnMenuEndingShowup());
        public void Dispose() => loop.Dispose();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]   // the ending may stop game time; the exposure runs on real time
    public void The_photo_camera_draws_from_the_photo_moment_until_it_has_held_still_then_keeps_the_picture(float timeScale)
    {
        using var rig = new Rig();
        Assert.False(rig.photo.enabled);

        Time.timeScale = timeScale;
        rig.PhotoMoment();
        Assert.True(rig.photo.enabled);
        Assert.Same(rig.texture, rig.photo.targetTexture);
        // Still exposing after 0.2 seconds and off after 0.4 in total, so the hold time lies
        // between the two.
        rig.loop.Seconds(0.2f);
        Assert.True(rig.photo.enabled);
        rig.loop.Seconds(0.2f);
        Assert.False(rig.photo.enabled);
        Assert.Same(rig.texture, rig.photo.targetTexture); // the menu keeps showing the last picture
        rig.loop.Seconds(1);
        Assert.False(rig.photo.enabled);
    }

    [Fact]
    public void While_the_main_camera_still_flies_to_its_end_point_the_photo_stays_live()
    {
        using var rig = new Rig();
        rig.PhotoMoment();
        for (int i = 0; i < 60; i++)
        {
            // Even a step of 0.01 counts as movement and must keep the camera on in that frame.
            rig.main.transform.position += new Vector3(0, 0, 0.01f);
            rig.loop.Frames(1);
            Assert.True(rig.photo.enabled);
        }
        // Counted from the last move, since the still time starts again with each one.
        rig.loop.Seconds(0.4f);
        Assert.False(rig.photo.enabled);
    }
}
