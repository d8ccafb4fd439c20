namespace KitchenDays.Engine;

/// <summary>Trails behind particles (drawn with the renderer's trail material).</summary>
[Serializable]
public sealed class TrailModule
{
    public bool enabled;
    /// <summary>Trail length as a fraction of the particle's lifetime.</summary>
    public float lifetime = 0.2f;
    public MinMaxCurve widthOverTrail = 1f;

    internal TrailModule Clone() => (TrailModule)MemberwiseClone();
}
