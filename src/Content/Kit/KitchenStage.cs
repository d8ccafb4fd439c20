namespace KitchenDays.Content;

/// <summary>The house look every kitchen scene shares: the warm sky, soft ambient light, a main camera and the sun.</summary>
public static class KitchenStage
{
    /// <summary>Resets the render settings to the warm kitchen sky and ambient light.</summary>
    public static void WarmSky()
    {
        RenderSettings.Reset();
        RenderSettings.skybox = Materials.WarmSky();
        RenderSettings.ambientSkyColor = Palette.AmbientSky;
        RenderSettings.ambientGroundColor = Palette.AmbientGround;
        RenderSettings.pipeline = KitchenPipeline.Asset();
    }

    /// <summary>The scene's main camera at <paramref name="position"/> with <paramref name="rotation"/>, clearing to the sky.</summary>
    public static Camera MainCamera(SceneBuilder s, Vector3 position, Quaternion rotation, float fieldOfView, float far = 60)
    {
        var cam = s.Create<Camera>("Main Camera");
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.transform.position = position;
        cam.transform.rotation = rotation;
        cam.fieldOfView = fieldOfView;
        cam.nearClipPlane = 0.05f;
        cam.farClipPlane = far;
        cam.clearFlags = CameraClearFlags.Skybox;
        return cam;
    }

    /// <summary>The warm directional sun shining along <paramref name="direction"/>.</summary>
    public static Light Sun(SceneBuilder s, Vector3 direction)
    {
        var sun = s.Create<Light>("Sun");
        sun.type = LightType.Directional;
        sun.color = Palette.Sun;
        sun.transform.rotation = Mathx.LookRotation(direction, Vector3.UnitY);
        return sun;
    }
}
