using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Menus;

public class EndingPhotoCameraTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]   // the ending may stop game time; the exposure runs on real time
    public void The_photo_camera_draws_from_the_photo_moment_for_its_exposure_then_keeps_the_picture(float timeScale)
    {
        using var rig = new LoopRig();
        Camera? photo = null;
        var texture = new RenderTexture(64, 64, 24);
        SceneManager.Register("PhotoTest", b =>
        {
            var main = b.Create<Camera>("Main Camera");
            main.gameObject.tag = Camera.MainCameraTag;
            photo = new GameObject("EndingPhotoCamera", main.transform).AddComponent<Camera>();
            photo.gameObject.AddComponent<EndingPhotoCamera>().texture = texture;
        });
        SceneManager.LoadScene("PhotoTest");
        rig.Frames(3);
        Assert.False(photo!.enabled);

        Time.timeScale = timeScale;
        EventManager.Instance.TriggerEvent(new GameEvents.OnMenuEndingShowup());
        Assert.True(photo.enabled);
        Assert.Same(texture, photo.targetTexture);
        rig.Seconds(0.2f);
        Assert.True(photo.enabled);
        rig.Seconds(0.2f);
        Assert.False(photo.enabled);
        Assert.Same(texture, photo.targetTexture); // the menu keeps showing the last picture
        rig.Seconds(1);
        Assert.False(photo.enabled);
    }
}
