using System.Numerics;

namespace KitchenDays.Engine.Raylib;

/// <summary>The light and sky one camera's drawing uses, in our world's axes.</summary>
public sealed record SceneLighting
{
    /// <summary>Direction the sunlight travels (from the sun into the scene).</summary>
    public Vector3 sunDirection = Vector3.Normalize(new Vector3(0.4f, -1f, 0.6f));
    public Color sunColor = new(1f, 0.95f, 0.85f);
    public float sunIntensity = 1f;
    public bool shadows = true;
    public float shadowStrength = 1f;
    public Color skyAmbient = new(0.75f, 0.8f, 0.9f);
    public Color groundAmbient = new(0.55f, 0.45f, 0.4f);
    public Color skyZenith = new(0.55f, 0.75f, 0.95f);
    public Color skyHorizon = new(1f, 0.9f, 0.8f);
    public Color skyGround = new(0.8f, 0.7f, 0.6f);
    public float skyRotation;
    public Color skyTint = Color.white;
}
