namespace KitchenDays.Engine;

/// <summary>A light. The look uses one directional sun: the first enabled directional light (or <see cref="RenderSettings.sun"/>).</summary>
public sealed class Light : Behaviour
{
    public LightType type = LightType.Directional;
    public Color color = Color.white;
    public float intensity = 1f;
    public LightShadows shadows = LightShadows.Soft;
    public float shadowStrength = 1f;
    public float range = 10f;

    protected internal override void OnEnable() => RenderRegistry.Current?.Add(this);
    protected internal override void OnDisable() => RenderRegistry.Current?.Remove(this);
}
