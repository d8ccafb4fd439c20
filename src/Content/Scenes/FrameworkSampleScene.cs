namespace KitchenDays.Content;

/// <summary>
/// The framework sample's first scene: the persistent sound managers and scene loader, which shows its
/// loading panel while it loads the sample's menu scene.
/// </summary>
public static class FrameworkSampleScene
{
    public const string Name = "FrameworkSample";

    public static void Build(SceneBuilder s)
    {
        var cam = s.Create<Camera>("Main Camera");
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = Palette.Peach;

        SoundRig.CreateSoundManager();
        SoundRig.CreateSoundManagerExtends();
        FrameworkLoading.Create(s);

        var starter = s.Create<FrameworkSampleStarter>("Starter");
        starter.loadScene = FrameworkSampleMenuScene.Name;
        starter.delay = 0.1f;
        starter.duration = 0.8f;
    }
}
