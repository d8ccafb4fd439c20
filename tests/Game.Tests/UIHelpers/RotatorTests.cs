/*
 * Checks the two behaviours that turn things over time, the skybox and a plain object, by running
 * a set span and comparing the angle reached.
 */
namespace KitchenDays.Game.Tests.UIHelpers;

public class RotatorTests
{
    [Fact]
    public void Sky_turns_on_a_copy_of_the_shared_material()
    {
        using var host = ScreenKit.Host();
        var shared = Material.Lit(Color.white, "sky");
        RenderSettings.skybox = shared;
        new GameObject("sky").AddComponent<SkyboxAutoRotation>().speed = 2f;
        host.RunSeconds(1f);

        Assert.NotSame(shared, RenderSettings.skybox);
        // Passes if the shared material has no rotation property or still holds 0; either way it
        // was not turned.
        Assert.False(shared.HasProperty("_Rotation") && shared.GetFloat("_Rotation") != 0);
        Assert.InRange(RenderSettings.skybox!.GetFloat("_Rotation"), 1.9f, 2.1f);
        // RenderSettings is static, so the sky is cleared to keep it out of later tests.
        RenderSettings.skybox = null;
    }

    [Fact]
    public void Auto_rotation_turns_by_speed_per_hundredth_of_a_second_and_stops_when_paused()
    {
        using var host = ScreenKit.Host();
        var spinner = new GameObject("spinner").AddComponent<AutoRotation>();
        spinner.speed = new Vector3(0, 0.5f, 0);
        host.RunSeconds(1f);
        // One second is 100 hundredths, and 100 times 0.5 is 50 degrees.
        Assert.InRange(spinner.transform.eulerAngles.Y, 49f, 51f);

        Time.timeScale = 0;
        host.RunSeconds(1f);
        Assert.InRange(spinner.transform.eulerAngles.Y, 49f, 51f);
    }
}
