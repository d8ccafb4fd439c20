namespace KitchenDays.Game;

/// <summary>Turns the scene's sky slowly: a copy of the sky material whose "_Rotation" follows the time since the scene loaded.</summary>
public class SkyboxAutoRotation : Behaviour
{
    public float speed = 0.25f;
    public Material? _skybox;

    protected override void Start()
    {
        var sky = RenderSettings.skybox;
        if (sky == null) return;
        // A copy, so the shared sky asset is not changed for other scenes.
        _skybox = new Material(sky);
        RenderSettings.skybox = _skybox;
    }

    protected override void Update()
    {
        if (_skybox != null) _skybox.SetFloat("_Rotation", Time.timeSinceLevelLoad * speed);
    }
}
