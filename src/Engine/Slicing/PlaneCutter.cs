namespace KitchenDays.Engine;

/// <summary>
/// A scene plane that cuts objects handed to it: the plane runs through this object's position, facing its up
/// direction. The upper hull is the side up points to.
/// </summary>
public sealed class PlaneCutter : Behaviour
{
    public Material? crossSectionMaterial;
    public TextureRegion textureRegion = TextureRegion.Full;

    /// <summary>Cuts <paramref name="target"/> into two hull objects, [upper, lower]; null when the plane misses it.</summary>
    public GameObject[]? Cut(GameObject target) =>
        PlaneSlicer.SliceInstantiate(target, transform.position, transform.up, textureRegion, crossSectionMaterial);

    /// <summary>Only the hull meshes, for callers that build their own objects.</summary>
    public SlicedHull? Slice(GameObject target) => PlaneSlicer.Slice(target, transform.position, transform.up, textureRegion);
}
